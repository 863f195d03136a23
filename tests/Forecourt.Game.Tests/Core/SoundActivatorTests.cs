/*
 * Checks that SoundActivator fades the local sound in and the main one out while a body is inside
 * its trigger, and fades back once the body leaves.
 */
namespace Forecourt.Game.Tests;

public sealed class SoundActivatorTests : GameTest
{
    [Fact]
    public void TheLocalSoundTakesOverWhileSomethingIsInside()
    {
        var zone = new Entity("Zone");
        var (local, main) = (zone.Add(new SoundSource { Volume = 0 }), zone.Add(new SoundSource()));
        zone.Add(new BoxCollider { Size = new(4), IsTrigger = true });
        zone.Add(
            new SoundActivator
            {
                AudioSrc = local,
                AudioMain = main,
                SoundDownSpeed = 0.5f,
            }
        );
        var visitor = new Entity("Visitor");
        visitor.Add(new BoxCollider { Size = Vector3.One });
        visitor.Add(new Body { UsesGravity = false });

        TickSeconds(1.2f);
        // At a speed of 0.5, one second outside brings the main volume from 0 back to about 0.5.
        Assert.Equal((1f, 0f), (local.Volume, main.Volume));

        visitor.Position = new(20, 0, 0);
        TickSeconds(1);
        Assert.Equal(0.5f, main.Volume, 0.05f);
    }
}

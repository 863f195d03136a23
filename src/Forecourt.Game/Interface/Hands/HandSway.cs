/*
 * Moves the hands' local position towards a target made up of the walking bob and the pull of a
 * throw. A change of carried item or equipment slot first drops them to Lowered, from where the
 * same blend raises them.
 */
namespace Forecourt.Game.Interface;

/// <summary>Gives the hands weight: they bob with the stride, rise with what they take, and draw back for a throw.</summary>
public sealed class HandSway : Component
{
    const float StrideDegreesPerMetre = 90;
    const float FollowRate = 14;

    static readonly Vector2 Bob = new(0.009f, 0.006f);
    static readonly Vector3 Lowered = new(0.03f, -0.25f, 0);
    static readonly Vector3 DrawnBackPerForce = new(0.03f, 0.02f, -0.05f);

    (Pickable? Carried, int Slot) held = (null, -1);
    float stride;

    protected override void Tick()
    {
        if (held != (Pickable.current, PlayerEquipment.current))
        {
            held = (Pickable.current, PlayerEquipment.current);
            Entity.LocalPosition = Lowered;
        }
        var walker = PlayerController.instance.walker;
        // In the air the pace is zero, which stops the stride and takes the bob out of the target.
        var pace = walker.IsGrounded ? walker.Velocity.Flat.Length() : 0;
        stride = Scalar.Wrap(stride + pace * Clock.Delta * StrideDegreesPerMetre, 360);
        // At 90 degrees a metre the sideways swing repeats every 4 metres and the vertical one, at
        // twice the angle, every 2.
        var bob = Bob * new Vector2(Scalar.Sin(stride), Scalar.Cos(stride * 2)) * pace / walker.WalkSpeed;
        var target = new Vector3(bob, 0) + DrawnBackPerForce * PlayerPicking.instance.throwForce;
        Entity.LocalPosition = Entity.LocalPosition.Blend(target, FollowRate * Clock.Delta);
    }
}

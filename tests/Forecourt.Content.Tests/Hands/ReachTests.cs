namespace Forecourt.Content.Tests.Hands;

public sealed class ReachTests : HandsTest
{
    /// <summary>What lies on the ground three or four steps ahead shows its prompt, and the key then takes it.</summary>
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(3.4f, true)]
    [InlineData(4.5f, false)]
    public void WhatShowsAPromptAnswersTheKey(float ahead, bool inReach)
    {
        var box = Box.Create(
            Products.Cola.Order,
            1,
            Player.Position + Player.Entity.Forward * ahead + Vector3.Up * 0.2f
        );
        TickSeconds(1);
        var eye = Player.playerCamera.Entity;
        Player.walker.View.TargetRotation = Quaternion.Facing(box.Position - eye.Position);
        TickSeconds(0.2f);

        Assert.Equal(inReach, UIManager.instance.interactText.Text.Length > 0);
        InputQueue.Press(Key.E);
        Tick();
        InputQueue.Release(Key.E);
        TickSeconds(0.3f);

        Assert.Equal(inReach, Pickable.current == box.Pickable);
    }
}

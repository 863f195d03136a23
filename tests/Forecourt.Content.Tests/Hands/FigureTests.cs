/*
 * Checks that the player's figure looks where the player looks, disappears with the body and is in
 * view of security cameras but not of the player's own.
 */
namespace Forecourt.Content.Tests.Hands;

public sealed class FigureTests : HandsTest
{
    [Fact]
    public void TheSecurityCamerasSeeAFigureThatLooksWhereThePlayerLooksAndThePlayersEyesDoNot()
    {
        var figure = Player.Entity.FindChild("Figure")!;
        Assert.NotNull(figure.Get<PlayerAnimator>());
        Player.walker.View.TargetRotation = Quaternion.FromAngles(20, 135, 0);
        TickSeconds(0.5f);

        var eye = Player.playerCamera.Entity;
        var gaze = figure.Require<Animator>().Gaze;
        // The target lies 10 ahead of the eye along its forward direction, so the figure follows
        // pitch as well as yaw.
        Assert.Equal(0, gaze.Target.DistanceTo(eye.Position + eye.Forward * 10), 0.01);
        Assert.Equal((1f, 1f, 0f), (gaze.Weight, gaze.BodyWeight, gaze.Restraint));
        Assert.False(Player.playerCamera.Sees.Contains(GameLayers.PlayerFigure));
        Assert.True(figure.GetInChildren<SkinnedRenderer>()!.Entity.Layer == GameLayers.PlayerFigure);

        // Seated in a car, the body is left behind, and so must its figure and its shadow be.
        Player.walker.Body.IsEnabled = false;
        Tick();
        Assert.False(figure.FindChild("Body")!.Active);
        Player.walker.Body.IsEnabled = true;
        Tick();
        Assert.True(figure.FindChild("Body")!.Active);

        var security = SecurityTemplates.SecurityCamera.Template.Instantiate(Nearby, Quaternion.Identity);
        // Inactive children are searched too, so the check does not depend on the camera being
        // switched on.
        Assert.True(security.GetInChildren<Camera>(includeInactive: true)!.Sees.Contains(GameLayers.PlayerFigure));
    }
}

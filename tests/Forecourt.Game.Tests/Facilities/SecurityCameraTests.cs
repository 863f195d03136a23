/*
 * Tests security cameras: their registration list, the search for the nearest, how they guard
 * goods from thieves, and the view shown on a screen. The camera template has a panning head
 * driven by a looping animator and a separate eye that starts switched off. Guarding and panning
 * both stop while an electric bill is unpaid, which the tests arrange by adding one to the shared
 * bill list.
 */
namespace Forecourt.Game.Tests.Facilities;

public sealed class SecurityCameraTests : CoreTest
{
    static readonly Template Wall = new(
        "Wall Camera",
        root =>
        {
            root.AddChild("Head").Add(new Animator(AnimationGraph.Playing(new Clip(1) { Loops = true })));
            var eye = root.AddChild("Eye");
            eye.Active = false;
            root.Add(new SecurityCamera { cam = eye.Add<Camera>() });
        }
    );

    static readonly Template Goods = new("Goods", root => root.Add<Stolenable>());

    static SecurityCamera Hang(float x) =>
        Wall.Instantiate(new Vector3(x, 0, 0), Quaternion.Identity).Require<SecurityCamera>();

    static void CutPower() =>
        BillsManager.bills.Add(new BillsManager.Bill { billType = BillsManager.BillType.Electric, payout = 1 });

    [Fact]
    public void CamerasRegisterInOrderAndTheNearestCountsOnlyStrictlyWithinTolerance()
    {
        // The farther camera is hung first, so the list shows order of creation and not of
        // distance.
        var (far, near) = (Hang(10), Hang(3));
        Tick();
        Assert.Equal([far, near], SecurityCamera.Cameras);
        Assert.Same(near, SecurityCamera.GetNearest(Vector3.Zero, 20));
        // The near camera is exactly 3 away, so a tolerance of 3 excludes it and 3.01 lets it in.
        Assert.Null(SecurityCamera.GetNearest(Vector3.Zero, 3));
        Assert.Same(near, SecurityCamera.GetNearest(Vector3.Zero, 3.01f));

        near.Entity.Destroy();
        Tick();
        Assert.Equal([far], SecurityCamera.Cameras);
    }

    /// <summary>
    /// Watching ends at exactly 16 units. The last row is well inside that, so only the unpaid bill
    /// can make it fail.
    /// </summary>
    [Theory]
    [InlineData(15.9f, false, true)]
    [InlineData(16, false, false)]
    [InlineData(2, true, false)]
    public void ACameraWithinRangeAndAMetreKeepsThievesAwayWhileThePowerIsPaid(
        float distance,
        bool unpaid,
        bool watched
    )
    {
        Hang(distance);
        var goods = Goods.Instantiate(Vector3.Zero, Quaternion.Identity).Require<Stolenable>();
        if (unpaid)
            CutPower();
        Tick();
        Assert.Equal(watched, goods.IsWatched());
    }

    [Fact]
    public void AnUnpaidBillStopsThePanningUntilItIsPaid()
    {
        var camera = Hang(0);
        // Sixty ticks are one second, which gives the camera time to check the bill and switch its
        // animator.
        Tick(60);
        Assert.True(camera.animator!.IsEnabled);
        CutPower();
        Tick(60);
        Assert.False(camera.animator.IsEnabled);
        BillsManager.bills.Clear();
        Tick(60);
        Assert.True(camera.animator.IsEnabled);
    }

    [Fact]
    public void WatchingSwitchesTheCameraOnIntoThePictureAndBackOff()
    {
        var camera = Hang(0);
        Tick();
        var picture = new Texture(8, 4);
        // Watch both aims the camera at the texture and wakes the eye; passing null puts the eye
        // back to sleep, so it renders only while watched.
        camera.Watch(picture);
        Assert.True(camera.cam!.Entity.Active);
        Assert.Same(picture, camera.cam.Target);
        camera.Watch(null);
        Assert.False(camera.cam.Entity.Active);
    }
}

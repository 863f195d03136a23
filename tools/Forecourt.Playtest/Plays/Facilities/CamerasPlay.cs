/*
 * Checks a security camera and the tablet page that shows it, in two independent launches that
 * each prepare their own slot. Watch follows the camera from its still picture to the live view
 * and back, comparing the panel's slots with the camera object. Unpaid starts with an electricity
 * bill already owing and expects the camera stopped and the page empty. Both get the camera
 * through OnlyCamera, which also proves that exactly one was loaded.
 */
namespace Forecourt.Playtest;

sealed class CamerasPlay : Play
{
    const float BillAmount = 45;

    public override string Name => "cameras";
    public override string Summary =>
        "A security camera on the wall shows its picture on the tablet, still and then live, and keeps thieves from the "
        + "goods near it; an unpaid electricity bill blanks the page and lets thieves in.";
    public override Action<Tester>[] Launches => [Watch, Unpaid];

    static SecurityCamera OnlyCamera(Tester me)
    {
        // The count is checked before indexing, so a missing or doubled camera fails here and not
        // in a later step.
        me.ExpectEqual(1, SecurityCamera.Cameras.Count);
        return SecurityCamera.Cameras[0];
    }

    static void Watch(Tester me)
    {
        me.OpenGame(
            new PreparedSlot()
                .Part(SecurityTemplates.SecurityCamera)
                .With(SaveManager.DateKey, new DateTime(2025, 1, 3, 10, 0, 0))
                .With("BillDay", 3)
        );
        var camera = OnlyCamera(me);

        me.Step("the camera hangs on its bracket and pans");
        me.WalkTo(camera.Entity.ToWorld(new(0.6f, 0, 2.2f)) with { Y = me.Player.Position.Y }, within: 1.2f);
        me.LookAt(camera.Entity.ToWorld(new(0, -0.1f, 0.2f)));
        me.Wait(1);
        me.Shot("camera");
        me.Expect(camera.animator is { IsEnabled: true });
        // The picture-taking camera entity must be inactive while nobody watches; it is expected
        // active only during the live view below.
        me.Expect(camera.cam is { Entity.Active: false });

        me.Step("the tablet's security page shows the camera's still picture");
        me.OpenTablet("Security");
        me.WaitToSee("Cam 0");
        me.Wait(1);
        var panel = SecurityPanel.instance!;
        me.Expect(panel.cameraSlots[0].securityCamera == camera);
        me.Expect(panel.cameraSlots[0].rawImage.Sprite?.Texture is not null);
        me.Expect(!panel.noCameraInfoObject.Active);
        me.Shot("security-page");

        me.Step("tapping it shows the camera live");
        me.Click("Cam 0");
        me.Wait(1);
        me.Expect(panel.playCameraPanel.Active);
        // The live view must draw into the very texture that belongs to this camera's slot, or the
        // panel would show another picture.
        me.Expect(camera.cam is { Entity.Active: true } && camera.cam.Target == panel.cameraSlots[0].renderTexture);
        me.Shot("live");
        // Presses the first button found in the live panel, which is expected to close it and
        // switch the camera entity off again.
        me.Click(panel.playCameraPanel.GetInChildren<Button>()!);
        me.Wait(0.3f);
        me.Expect(!panel.playCameraPanel.Active);
        me.Expect(camera.cam is { Entity.Active: false });
        me.PutTabletAway();
        me.CloseWindow();
    }

    static void Unpaid(Tester me)
    {
        // The bill is dated the day before the slot's date, so it is already outstanding when the
        // game opens.
        BillsManager.Bill[] unpaid =
        [
            new()
            {
                billType = BillsManager.BillType.Electric,
                payout = BillAmount,
                date = new DateTime(2025, 1, 2),
            },
        ];
        me.OpenGame(
            new PreparedSlot()
                .Part(SecurityTemplates.SecurityCamera)
                .With("Bills", unpaid)
                .With("BillDay", 3)
                .With(SaveManager.DateKey, new DateTime(2025, 1, 3, 10, 0, 0))
        );
        var camera = OnlyCamera(me);

        me.Step("with the electricity unpaid the camera stops and the page stays blank");
        // Gives the game two seconds to act on the bill before the animator is checked.
        me.Wait(2);
        me.Expect(camera.animator is { IsEnabled: false });
        me.OpenTablet("Security");
        me.Wait(1);
        var panel = SecurityPanel.instance!;
        // No slot button may show although a camera exists, and the notice about having no camera
        // must stay hidden too, so the page is blank.
        me.Expect(panel.cameraSlots.All(slot => !slot.button.Entity.Active));
        me.Expect(!panel.noCameraInfoObject.Active);
        me.Shot("security-unpaid");
        me.PutTabletAway();
    }
}

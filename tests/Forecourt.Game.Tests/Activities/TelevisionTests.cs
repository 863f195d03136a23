/*
 * Checks what televisions play, show and let be heard, and how the edit panel steers them. Sets
 * opens a scene with one television per distance along the Z axis and a panel that is switched
 * off, and Panel then finds that panel. The panel acts on Television.current, so a test sets it
 * before calling the panel's methods or switching it on. Synchronised sets share their state
 * through the static Television.sync.
 */
namespace Forecourt.Game.Tests.Activities;

public sealed class TelevisionTests : CoreTest
{
    static Television[] Sets(params float[] distances)
    {
        OpenScene(stage =>
        {
            foreach (var distance in distances)
                stage.AddChild($"Television {distance}", new Vector3(0, 0, distance)).Add(new Television());
            var panel = stage.AddChild("Panel");
            panel.Add(new TelevisionEditPanel());
            panel.Active = false;
        });
        Tick();
        // Copied into an array, so the tests keep their sets whatever happens to the static list
        // later.
        return [.. Television.televisions];
    }

    /// <summary>
    /// The panel starts inactive, so an ordinary search would miss it. Sets has to run first, or
    /// there is no panel to find.
    /// </summary>
    static TelevisionEditPanel Panel() => Scene.Find<TelevisionEditPanel>(includeInactive: true)!;

    /// <summary>
    /// Reach is 40, so a set at 41 isn't heard. Heard from 20, the sets at 15 and 25 are both 5
    /// away, and the one added first wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 20f }, 0f, 10f)]
    [InlineData(new[] { 20f, 10f }, 0f, 10f)]
    [InlineData(new[] { 41f }, 0f, null)]
    [InlineData(new[] { 15f, 25f }, 20f, 15f)]
    public void Only_the_nearest_playing_video_within_reach_is_heard(float[] distances, float from, float? heard)
    {
        var sets = Sets(distances);
        foreach (var set in sets)
            set.isPlaying = true;
        Assert.Equal(heard, Television.GetNearest(new Vector3(0, 0, from), 40)?.Position.Z);

        // Mode 1 shows a security camera, which isn't a video and so must not be picked for sound.
        foreach (var set in sets)
            set.OnTelevisionModeSelected(1);
        Assert.Null(Television.GetNearest(new Vector3(0, 0, from), 40));
    }

    [Fact]
    public void An_unpaid_electricity_bill_only_says_so()
    {
        var set = Sets(2)[0];
        Television.current = set;
        BillsManager.bills.Add(new BillsManager.Bill { billType = BillsManager.BillType.Electric, payout = 50 });
        var panel = Panel();

        // Playing and setting an address are refused separately, each with its own notice.
        panel.OnPlayOrStopClicked();
        panel.SetUrl("https://example.org/clip.mp4");
        Assert.False(set.isPlaying);
        Assert.Equal("", set.url);
        // The bill check says so itself too, once a minute at most.
        Assert.Equal(3, NoticeCount("Bill Exists"));
    }

    /// <summary>
    /// With two cameras the valid choices are 0 and 1. A choice of 2 or 5 goes back to the first
    /// camera instead of stopping at the last.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(5, 0)]
    public void The_panel_shows_the_first_camera_for_a_choice_past_the_last(int chosen, int shown)
    {
        var set = Sets(1)[0];
        new Entity("Camera A").Add(new SecurityCamera());
        new Entity("Camera B").Add(new SecurityCamera());
        set.selectedCameraIndex = chosen;
        Television.current = set;
        var panel = Panel();
        panel.cameraSelectDropdown = panel.Entity.AddChild("Cameras").Add(new Dropdown());
        // Switching the panel on is what fills the dropdown, so the choice, the current set and
        // the dropdown must be in place by now.
        panel.Entity.Active = true;
        Assert.Equal(shown, panel.cameraSelectDropdown.Value);
    }

    [Fact]
    public void Sync_copies_the_source_and_a_change_elsewhere_switches_all_off()
    {
        var (a, b) = Sets(1, 2) switch
        {
            [var first, var second] => (first, second),
            _ => throw new InvalidOperationException(),
        };
        var panel = Panel();
        Television.current = a;
        panel.SetUrl("https://example.org/a.mp4");
        // Makes the current set, a, the source, so pressing play once starts both with its
        // address.
        panel.OnSyncChanged(true);
        panel.OnPlayOrStopClicked();
        Assert.All(
            [a, b],
            set => Assert.True(set.isPlaying && set.url == "https://example.org/a.mp4" && set.canLoadUrl)
        );

        // Set b only follows, so changing its mode breaks the link. Both sets stop, including the
        // former source.
        Television.current = b;
        panel.OnTelevisionModeSelected(1);
        Assert.Null(Television.sync);
        Assert.All([a, b], set => Assert.False(set.isPlaying));
    }

    [Fact]
    public void An_address_that_cant_be_played_is_told_once_however_many_televisions_copy_it()
    {
        var sets = Sets(1, 2, 3);
        foreach (var set in sets)
            set.screen = set.Entity.AddChild("Screen").Add(new ModelRenderer(new Model(UnitMeshes.Card, new())));
        var panel = Panel();
        Television.current = sets[0];
        panel.SetUrl("ftp://example.org/a.mp4");
        panel.OnSyncChanged(true);
        panel.OnPlayOrStopClicked();
        // Leaves enough frames for all three sets to try the address and give up; canLoadUrl ends
        // up false on each, yet only one notice is shown.
        Tick(25);
        Assert.All(sets, set => Assert.False(set.IsVideoPlaying || set.canLoadUrl));
        Assert.Single(Toasts.History, toast => toast.Text == "Only http and https video addresses can be played");
    }

    [Fact]
    public void An_empty_address_stops_the_video_without_a_notice()
    {
        var set = Sets(3)[0];
        Television.current = set;
        set.Play("");
        Assert.False(set.IsVideoPlaying);
        Assert.Empty(Toasts.History);
    }

    [Fact]
    public void Camera_mode_borrows_the_chosen_camera_and_gives_it_back_when_switched_off()
    {
        var set = Sets(2)[0];
        var glass = new Material();
        set.screen = set.Entity.AddChild("Screen").Add(new ModelRenderer(new Model(UnitMeshes.Card, glass)));
        set.securityMat = new Material();
        var eye = set.Entity.AddChild("Camera Eye");
        // The camera's eye starts switched off, so finding it active later shows that the
        // television turned it on.
        eye.Active = false;
        var camera = set.Entity.AddChild("Camera").Add(new SecurityCamera { cam = eye.Add<Camera>() });
        // The player stands before the screen, looking at it.
        var player = new Entity("Player") { Position = set.Position - Vector3.Forward * 3 }.Add(new Camera());
        Tick();

        set.OnTelevisionModeSelected(1);
        set.isPlaying = true;
        // The picture travels from the camera to renderTexture, from there to securityMat, and
        // onto the screen as its override. The assertions follow that chain link by link.
        Tick(10);
        Assert.True(eye.Active);
        Assert.Same(set.renderTexture, camera.cam!.Target);
        Assert.Same(set.securityMat, set.screen.MaterialOverride);
        Assert.Same(set.renderTexture, set.securityMat.Texture);

        // Turned away from it, the player sees no screen, and the camera is given back.
        player.Entity.Rotation = Quaternion.FromYaw(180);
        Tick(10);
        Assert.False(eye.Active);
        Assert.Null(set.screen.MaterialOverride);
        player.Entity.Rotation = Quaternion.Identity;
        Tick(10);
        Assert.True(eye.Active);

        // The player is still looking at the screen, so this time it is the stop alone that gives
        // the camera back and clears the override.
        set.isPlaying = false;
        Tick(10);
        Assert.False(eye.Active);
        Assert.Null(set.screen.MaterialOverride);
    }
}

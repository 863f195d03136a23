/*
 * Checks that settings are read from storage when the menu opens, applied, and written back when
 * changed. Most tests store preferences or work the controls, then call OpenMenu again to act as a
 * restart. Static values outlive that reopening, so a test that wants proof of storage resets them
 * first. The token is treated apart: it belongs in the key store, and the tests search the data
 * folder to see that it is not on disk.
 */
namespace Forecourt.Content.Tests.Menus;

public sealed class SettingsTests : MenuTest
{
    const string TokenName = UISettingsManager.TokenName;

    [Fact]
    public void Stored_settings_are_applied_at_the_start()
    {
        // The stored numbers are raw: quality 2 is High and a delay of 15 is the dropdown's entry
        // 2. A 2 leaves the tips on but the mouse not inverted, so the two keys are not read
        // alike.
        foreach (
            var (key, value) in new[]
            {
                ("QualityLevel", 2),
                ("Vsync", 0),
                ("ToolTips", 2),
                ("InvertedX", 2),
                ("AutoSaveDelay", 15),
            }
        )
            Preferences.SetInt(key, value);
        OpenMenu();

        Assert.Equal((RenderQuality.High, false), (RenderSettings.Quality, RenderSettings.VerticalSync));
        Assert.Equal((true, false), (UISettingsManager.tutorial, UISettingsManager.invertMouseX));
        Assert.Equal((15, 2), (UISettingsManager.autoSaveDelay, Settings.autoSaveDelayDropdown.Value));
        // No volume was stored, so this is the level the music has without one.
        Assert.Equal(-20, Mixer.Music.Decibels);

        Settings.vsynctext.toggle!.IsOn = true;
        Assert.Equal((true, "ON"), (RenderSettings.VerticalSync, Settings.vsynctext.label!.Text));
    }

    [Fact]
    public void Every_switch_writes_its_own_key_and_comes_back_changed()
    {
        OpenMenu();
        // The assignment yields the new value, so this flips each switch and records its new state
        // at once. ToDictionary throws on a repeated key, which catches two switches that share
        // one.
        var flipped = Switches().ToDictionary(setting => setting.Key, setting => setting.toggle!.IsOn = !setting.IsOn);

        OpenMenu();

        // Settings is looked up anew inside Switches, so this reads the controls of the reopened
        // menu.
        Assert.Equal(flipped, Switches().ToDictionary(setting => setting.Key, setting => setting.toggle!.IsOn));
        Assert.Empty(Strings.MissingKeys);

        // Switches are found by their field type, so a new public SettingSwitch field is covered
        // without being named here.
        static IEnumerable<SettingSwitch> Switches() =>
            typeof(UISettingsManager).GetFields().Select(field => field.GetValue(Settings)).OfType<SettingSwitch>();
    }

    [Fact]
    public void A_fresh_install_looks_at_the_plain_speed_with_room_on_the_slider_both_ways()
    {
        OpenMenu();

        Assert.Equal((1, 0.75f), (UISettingsManager.sliderValueSensitivity, UISettingsManager.sliderValueSmoothing));
        // The range leaves at least a tenth of the slider below the starting point and half of it
        // above.
        Assert.InRange(Settings.sensitivitySlider.Fraction, 0.1f, 0.5f);
        // The starting value of 0.75 on the smoothing slider stands for no lag at all.
        Assert.Equal((0.75f, 0), (Settings.mouseSmoothSlider.Value, UISettingsManager.LookLag));
    }

    [Fact]
    public void The_window_the_colours_the_interface_and_the_look_come_back_after_a_restart()
    {
        // The monitor's size limits the resolutions on offer, which is why 2560 × 1440 must be
        // missing.
        Display.MonitorSize = new Vector2(1920, 1080);
        OpenMenu();
        Assert.DoesNotContain("2560 × 1440", Settings.resolutionDropdown.Options);
        Settings.resolutionDropdown.Value = Settings.resolutionDropdown.Options.ToList().IndexOf("1600 × 900");
        Settings.fullscreenDropdown.Value = 1;
        Settings.colorblindDropdown.Value = (int)ColourFilter.Deuteranopia;
        Settings.mouseSmoothSlider.Value = 1.3f;
        Settings.tonemappingToggle.toggle!.IsOn = false;
        Settings.uiScaleFactorSlider.Value = 1.1f;
        // The new scale does not take hold at once; the canvas stays at 1 until the second of
        // ticks below has passed.
        Assert.Equal(1, Settings.Entity.Parent!.GetInParents<Canvas>()!.Scale);
        Tick(Clock.TicksPerSecond);
        Assert.All(ScreenCanvases(), canvas => Assert.Equal(1.1f, canvas.Scale));
        // A notice comes on a screen of its own once it is first needed, and it is as large as the rest.
        Notice.Show("Saving");
        Assert.Equal(1.1f, UiSystem.Canvases.Single(canvas => canvas.Entity.Name == "Toasts").Scale);
        // A panel in the world keeps its own scale and does not follow the interface setting.
        Assert.Equal(1, new Entity("Sign").Add(new WorldPanel(new Vector2(100, 50), 1)).Scale);
        // Full screen was chosen above, and the window's resolution cannot be picked while it is
        // on.
        Assert.False(Settings.resolutionDropdown.Interactable);

        (Display.WindowedSize, Display.FullScreen) = (null, false);
        (RenderSettings.ColourFilter, RenderSettings.ToneMapping) = (ColourFilter.None, true);
        // With the lines above it, this clears the values held in memory, so what the reopened
        // menu applies must come from storage.
        UISettingsManager.sliderValueSmoothing = 0;
        OpenMenu();

        Assert.Equal((new Vector2(1600, 900), true), (Display.WindowedSize, Display.FullScreen));
        Assert.Equal((ColourFilter.Deuteranopia, false), (RenderSettings.ColourFilter, RenderSettings.ToneMapping));
        Assert.Equal(1.3f, UISettingsManager.sliderValueSmoothing);
        Assert.Equal("1600 × 900", Settings.resolutionDropdown.Options[Settings.resolutionDropdown.Value]);
        Assert.All(ScreenCanvases(), canvas => Assert.Equal(1.1f, canvas.Scale));
        Assert.Empty(Strings.MissingKeys);

        static IEnumerable<Canvas> ScreenCanvases() =>
            Scene.FindAll<Canvas>(includeInactive: true).Where(canvas => canvas is not WorldPanel);
    }

    /// <summary>
    /// The sizes are too large, too small, negative and not a number, while the scales and choices
    /// fall outside their ranges at both ends. Bad sizes and choices are ignored, leaving no window
    /// size, no full screen and no filter; bad scales and smoothing must land within their sliders'
    /// limits.
    /// </summary>
    [Theory]
    [InlineData("100000x100000", 1e30f, 42)]
    [InlineData("1x1", -1e30f, -1)]
    [InlineData("-1920x1080", 0, int.MaxValue)]
    [InlineData("wide", 1e-30f, int.MinValue)]
    public void Absurd_stored_settings_give_a_sound_window_and_screen(string size, float scale, int choice)
    {
        Display.MonitorSize = new Vector2(1920, 1080);
        Preferences.SetString(UISettingsManager.ResolutionKey, size);
        foreach (var key in new[] { UISettingsManager.FullScreenKey, UISettingsManager.ColorblindKey, "Tonemapping" })
            Preferences.SetInt(key, choice);
        Preferences.SetFloat(UISettingsManager.UIScaleKey, scale);
        Preferences.SetFloat("MouseSmoothing", scale);
        (Display.WindowedSize, Display.FullScreen) = (null, false);

        OpenMenu();

        Assert.Null(Display.WindowedSize);
        Assert.False(Display.FullScreen);
        Assert.Equal(ColourFilter.None, RenderSettings.ColourFilter);
        Assert.All(Settings.resolutionDropdown.Options, option => Assert.Matches(@"^\d{3,4} × \d{3,4}$", option));
        // The selected index must point at an existing option, even though the stored size matches
        // none.
        Assert.InRange(Settings.resolutionDropdown.Value, 0, Settings.resolutionDropdown.Options.Count - 1);
        var slider = Settings.uiScaleFactorSlider;
        Assert.All(
            Scene.FindAll<Canvas>(includeInactive: true).Where(canvas => canvas is not WorldPanel),
            canvas => Assert.InRange(canvas.Scale, slider.Min, slider.Max)
        );
        Assert.InRange(
            UISettingsManager.sliderValueSmoothing,
            Settings.mouseSmoothSlider.Min,
            Settings.mouseSmoothSlider.Max
        );
    }

    /// <summary>
    /// With an empty key store the plain token is moved into it; when the store already holds one,
    /// that one wins and the plain token is dropped.
    /// </summary>
    [Theory]
    [InlineData(null, "left-behind")]
    [InlineData("current", "current")]
    public void A_plain_token_leaves_the_disk_whatever_the_key_store_holds(string? stored, string expected)
    {
        var keyStore = new OneSecret { Secret = stored };
        Secrets.KeyStore = keyStore;
        Preferences.SetString(TokenName, "left-behind");
        // The flush puts the plain token on disk first, so its absence later shows that it was
        // removed.
        Preferences.Flush();

        OpenMenu();

        Assert.Equal(
            (expected, expected, false),
            (UISettingsManager.oauth, keyStore.Secret, Settings.tokenNotKeptNote.Active)
        );
        AssertOnNoDisk("left-behind");
    }

    /// <summary>
    /// No key store is set here, so the token lives in memory: it survives a reopened menu, and the
    /// note tells the player it is not kept.
    /// </summary>
    [Fact]
    public void Without_a_key_store_the_token_lasts_for_the_run_and_the_player_is_told()
    {
        OpenMenu();
        Assert.True(Settings.tokenNotKeptNote.Active);
        Settings.OnOAuth("just-typed");

        OpenMenu();

        Assert.Equal(("just-typed", true), (UISettingsManager.oauth, Settings.tokenNotKeptNote.Active));
        // Pending preferences are forced out before the search, or a token waiting to be written
        // would go unnoticed.
        Preferences.Flush();
        AssertOnNoDisk("just-typed");
    }

    /// <summary>
    /// Lower frame rates bring lower quality and thinner grass. The last row has the same slow 30
    /// as the one before it, but the player's own choice of High stands.
    /// </summary>
    [Theory]
    [InlineData(120, false, RenderQuality.High, 0.8f)]
    [InlineData(60, false, RenderQuality.Medium, 0.4f)]
    [InlineData(30, false, RenderQuality.Low, 0)]
    [InlineData(30, true, RenderQuality.High, 0.8f)]
    public void The_probe_picks_a_quality_unless_the_player_has(
        int rate,
        bool choseHigh,
        RenderQuality quality,
        float grass
    )
    {
        OpenMenu(stage => stage.AddChild("Probe").Add<PerformanceCalculator>());
        if (choseHigh)
            Settings.qualityDropdown.Value = (int)RenderQuality.High;
        for (var tick = 0; tick < 16 * Clock.TicksPerSecond; tick++)
        {
            // The frame count is faked from game time, so the result does not depend on the
            // machine: 2 s at a rate of 30 gives 60 frames.
            Display.FramesShown = tick * rate / Clock.TicksPerSecond;
            Tick();
        }

        // The menu is reopened without the probe, so the quality must have outlasted it.
        OpenMenu();

        Assert.Equal((quality, grass), (RenderSettings.Quality, RenderSettings.GrassDensity));
    }

    /// <summary>
    /// Files are searched as plain text throughout the data folder, including its subfolders.
    /// </summary>
    static void AssertOnNoDisk(string secret) =>
        Assert.All(
            Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(secret, File.ReadAllText(file))
        );

    /// <summary>
    /// Keeps one secret in memory whatever name is asked for; null means that nothing is stored.
    /// </summary>
    sealed class OneSecret : IKeyStore
    {
        public string? Secret { get; set; }

        public string? Read(string name) => Secret;

        /// <summary>
        /// The assignment yields the secret itself, so the write reports success unless it was
        /// null.
        /// </summary>
        public bool Write(string name, string secret) => (Secret = secret) is not null;

        public void Delete(string name) => Secret = null;
    }
}

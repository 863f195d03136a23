/*
 * Fills the pages of the settings window, one method for each page. A switch is handed an entry
 * that the settings hold already, whereas dropdowns, sliders and text fields are created here and
 * stored in the settings. Each control is given a method of the settings to call on a change, so
 * no value is kept or applied in these methods.
 */
using static Forecourt.Content.Screens.MenuWidgets;

namespace Forecourt.Content.Screens;

public sealed partial class SettingsWindow
{
    /// <summary>
    /// A floor above zero, so the slider cannot be pulled down to no sensitivity at all.
    /// </summary>
    const float LeastSensitivity = 0.2f;
    const float SmallestInterface = 0.8f;

    // The largest that still shows the whole tablet on the smallest window.
    const float LargestInterface = 1.125f;

    /// <summary>
    /// The rows appear in the order of these calls, so moving a call moves its setting on the page.
    /// </summary>
    void FillGame(Element page)
    {
        var list = page.List();
        AddSwitch(list, settings.tooltipstext, settings.ToolTips);
        AddSwitch(list, settings.autoSaveToggle, settings.OnAutoSave);
        settings.autoSaveDelayDropdown = AddDropdown(list, "AutoSaveDelay", settings.AutoSaveDelay);
        AddSwitch(list, settings.eventsText, settings.OnEvents);
        AddSwitch(list, settings.thiefText, settings.OnThief);
        AddSwitch(list, settings.illegalActivitiesText, settings.OnIllegalActivities);
        AddSwitch(list, settings.pauseOnLostFocusToggle, settings.OnPauseOnLostFocus);
        // The main menu has a language button of its own; the game has only this.
        if (inGame)
        {
            // Outside the game this branch is skipped and languageDropdown is not set here, so
            // code that uses it has to allow for that.
            settings.languageDropdown = AddDropdown(list, "Language", settings.Language);
            // The names come from the language dialog, so both places offer the same list.
            settings.languageNames = LanguageDialog.Names;
        }
    }

    void FillVideo(Element page)
    {
        var list = page.List();
        settings.qualityDropdown = AddDropdown(list, "Quality", settings.QualityVal);
        settings.resolutionDropdown = AddDropdown(list, "Resolution", settings.Resolution);
        settings.fullscreenDropdown = AddDropdown(list, "FullScreen", settings.FullScreen);
        settings.grassSlider = AddSlider(list, "Grass", 0, 1, settings.GrassSlider);
        AddSwitch(list, settings.vsynctext, settings.vsync);
        AddSwitch(list, settings.cameraeffectstext, settings.CameraEffects);
        AddSwitch(list, settings.tonemappingToggle, settings.Tonemapping);
        AddSwitch(list, settings.motionBlurToggle, settings.MotionBlur);
        AddSwitch(list, settings.fogText, settings.Fog);
        AddSwitch(list, settings.snowVisualToggle, settings.OnSnowVisual);
    }

    void FillSound(Element page)
    {
        // The main volume runs from 0 to 1, but the three groups below are set in decibels, from
        // silence up to a ceiling of their own. At full, the music stands at -10 and the ambient
        // sound at -15 against 0 for the effects, so the two stay behind the effects even with
        // each slider at its end.
        const float Silent = MixerGroup.SilentDecibels;
        var list = page.List();
        settings.mainSlider = AddSlider(list, "Volume", 0, 1, settings.MainVolumeSlider);
        settings.musicSlider = AddSlider(list, "MusicVolume", Silent, -10, settings.MusicSlider);
        settings.sfxSlider = AddSlider(list, "SFXVolume", Silent, 0, settings.SFXSlider);
        settings.ambientSlider = AddSlider(list, "AmbientVolume", Silent, -15, settings.AmbientSlider);
        AddSwitch(list, settings.honkAndCoughToggle, settings.OnHonkAndCough);
        AddSwitch(list, settings.doorSoundsToggle, settings.OnDoorSounds);
        AddSwitch(list, settings.noCopyrightToggle, settings.OnNoCopyright);
    }

    void FillControls(Element page)
    {
        var list = page.List();
        // SensitivitySlider takes no argument, so the new value is dropped here and the method has
        // to read it for itself. That makes the assignment to sensitivitySlider more than
        // bookkeeping.
        settings.sensitivitySlider = AddSlider(
            list,
            "Sensitivity",
            LeastSensitivity,
            4,
            _ => settings.SensitivitySlider()
        );
        // The default is also the lower end of the range, so a player can add smoothing but not go
        // below what the game starts with. As above, the handler is called without the value.
        settings.mouseSmoothSlider = AddSlider(
            list,
            "MouseSmoothing",
            UISettingsManager.DefaultSmoothing,
            UISettingsManager.MostSmoothing,
            _ => settings.SensitivitySmoothing()
        );
        AddSwitch(list, settings.invertmouseXtext, settings.InvertMouseX);
        AddSwitch(list, settings.invertmouseYtext, settings.InvertMouseY);
        AddSwitch(list, settings.toggleSprintToggle, settings.OnToggleSprint);
    }

    void FillAccessibility(Element page)
    {
        var list = page.List();
        AddSwitch(list, settings.holdAndSpamToggle, settings.OnHoldAndSpam);
        AddSwitch(list, settings.autoOpenDoorsWhileCarryingToggle, settings.OnAutoOpenDoorsWhileCarrying);
        AddSwitch(list, settings.eyeBlinkToggle, settings.OnEyeBlink);
        settings.colorblindDropdown = AddDropdown(list, "Colorblind", settings.Colorblind);
        // Runs from 0.8 to 1.125. Raising the upper limit would push parts of the tablet off the
        // smallest window.
        settings.uiScaleFactorSlider = AddSlider(
            list,
            "UIScale",
            SmallestInterface,
            LargestInterface,
            settings.UIScaleFactor
        );
    }

    void FillChatLink(Element page)
    {
        var list = page.List();
        // Makes a labelled row and returns its field, so the caller can both store it and choose
        // which event to listen to. The kind is plain text unless told otherwise.
        TextField AddField(string key, FieldKind kind = FieldKind.Text) =>
            Setting(list, key).Field(kind: kind).Wide(280);

        AddSwitch(list, settings.twitchIntegrationText, settings.OnTwitchIntegration);
        // Channel and nick are handed on at each edit, so their handlers also see unfinished
        // names.
        settings.channelInputField = AddField("Channel").With(field => field.Changed += settings.OnChannel);
        settings.nickInputField = AddField("Nick").With(field => field.Changed += settings.OnNick);
        // A key store is slow and may ask for a password, so it gets the whole token and not every letter.
        settings.oauthInputField = AddField("Token", FieldKind.Masked)
            .With(field => field.EditEnded += settings.OnOAuth);

        // Built hidden and given to the settings, which can show it when the token could not be
        // stored.
        var note = list.ListRow().Filled(Palette.Warning.WithAlpha(0.14f)).Hidden();
        note.Icon(Icons.Warning, 24, Palette.Warning);
        note.Paragraph(Say("Token not kept")).Grows();
        settings.tokenNotKeptNote = note.Entity;

        var getToken = list.Button(Say("Get a token"), Icons.Key, Tone.Secondary).Aligned(Align.End);
        // The button is there only if a link for the chat token is set. This is checked once, when
        // the page is filled, so a link set later does not bring the button back.
        getToken.OnClick(UIMenuManager.OAUTHLink).Entity.Active = WebLink.ChatToken.IsSet;
    }
}

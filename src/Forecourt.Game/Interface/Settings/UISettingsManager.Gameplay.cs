/*
 * Keeps the gameplay settings in three places at once: the preferences, the controls on the panel,
 * and the static fields that the game reads. Each handler flips or stores its SettingSwitch and
 * copies the returned state into the matching field, and some also act on what is already running.
 * LoadGameplay fills the fields from the preferences when the panel starts, mostly without those
 * further effects.
 */
namespace Forecourt.Game.Interface;

public sealed partial class UISettingsManager
{
    /// <summary>
    /// The dropdown's index is an index into this array, so options and minutes stay matched only
    /// while both come from here. The preference holds the minutes and not the index, so reordering
    /// doesn't change a stored choice.
    /// </summary>
    static readonly int[] AutoSaveMinutes = [5, 10, 15, 20, 25];

    /// <summary>
    /// Here a stored 2 or -1 counts as on, while in the switches below it counts as off. The second
    /// argument is the state used when nothing is stored.
    /// </summary>
    public readonly SettingSwitch tooltipstext = new("ToolTips", true, onlyZeroIsOff: true);
    public readonly SettingSwitch invertmouseXtext = new("InvertedX", false);
    public readonly SettingSwitch invertmouseYtext = new("InvertedY", false);
    public readonly SettingSwitch illegalActivitiesText = new("IllegalActivities", true);
    public readonly SettingSwitch thiefText = new("Thief", true);
    public readonly SettingSwitch eventsText = new("Events", true);
    public readonly SettingSwitch toggleSprintToggle = new("ToggleSprint", false);
    public readonly SettingSwitch holdAndSpamToggle = new("HoldAndSpam", true);
    public readonly SettingSwitch autoSaveToggle = new("AutoSave", true);
    public readonly SettingSwitch honkAndCoughToggle = new("HonkAndCough", true);
    public readonly SettingSwitch pauseOnLostFocusToggle = new("PauseOnLostFocus", true);
    public readonly SettingSwitch doorSoundsToggle = new("DoorSounds", true);
    public readonly SettingSwitch eyeBlinkToggle = new("EyeBlink", true);
    public readonly SettingSwitch snowVisualToggle = new("SnowVisual", true);
    public readonly SettingSwitch autoOpenDoorsWhileCarryingToggle = new("AutoOpenDoorsWhileCarrying", true);
    public readonly SettingSwitch noCopyrightToggle = new("NoCopyright", false);
    public Dropdown autoSaveDelayDropdown = null!;

    public void InvertMouseX() => invertMouseX = invertmouseXtext.Flip();

    public void InvertMouseY() => invertMouseY = invertmouseYtext.Flip();

    public void OnIllegalActivities() => illegalActivities = illegalActivitiesText.Flip();

    public void OnToggleSprint() => toggleSprint = toggleSprintToggle.Flip();

    public void OnHoldAndSpam() => holdAndSpam = holdAndSpamToggle.Flip();

    public void OnThief() => thief = thiefText.Flip();

    /// <summary>
    /// Switching events off also ends the one in progress. Switching them on starts nothing here.
    /// </summary>
    public void OnEvents()
    {
        events = eventsText.Flip();
        if (!events && EventManager.instance?.IsEventActive() == true)
            EventManager.instance.OnEventEnded();
    }

    public void ToolTips()
    {
        tutorial = tooltipstext.Flip();
        TutorialManager.instance?.Next();
        TutorialManager.instance?.ApplyDayLength();
    }

    /// <summary>
    /// These handlers are given the wanted state and store it, unlike the ones above, which take no
    /// argument and reverse what is stored. Calling one twice with the same state therefore changes
    /// nothing more.
    /// </summary>
    public void OnHonkAndCough(bool state) => honkAndCough = honkAndCoughToggle.Store(state);

    public void OnPauseOnLostFocus(bool state) => pauseOnLostFocus = pauseOnLostFocusToggle.Store(state);

    public void OnDoorSounds(bool state) => doorSounds = doorSoundsToggle.Store(state);

    public void OnEyeBlink(bool state) => eyeBlink = eyeBlinkToggle.Store(state);

    public void OnAutoOpenDoorsWhileCarrying(bool state) =>
        autoOpenDoorsWhileCarrying = autoOpenDoorsWhileCarryingToggle.Store(state);

    /// <summary>
    /// The flag that is set lives on SaveManager, not among this class's fields.
    /// </summary>
    public void OnAutoSave(bool state) => SaveManager.autoSave = autoSaveToggle.Store(state);

    public void OnSnowVisual(bool state)
    {
        snowVisual = snowVisualToggle.Store(state);
        // The snow on screen changes at once only during extreme coldness. At other times just the
        // setting changes.
        if (EventManager.instance?.IsEventActive(EventManager.EventType.ExtremeColdness) == true)
            DisableWhenSnow.ShowSnow(state);
    }

    public void OnNoCopyright(bool state)
    {
        noCopyright = noCopyrightToggle.Store(state);
        // Only switching the setting on cuts the music and changes the ambience. Switching it off
        // leaves the sound as it is.
        if (!noCopyright)
            return;
        MusicPlayer.instance?.Stop();
        SoundManager.instance?.ChangeAmbience();
    }

    /// <summary>
    /// Index 2 stores 15 minutes. An index outside the array throws before the field or the
    /// preference is changed.
    /// </summary>
    public void AutoSaveDelay(int index) => Preferences.SetInt("AutoSaveDelay", autoSaveDelay = AutoSaveMinutes[index]);

    /// <summary>
    /// Runs before the player can use the panel. The present autoSaveDelay serves as the fallback,
    /// so with nothing stored the initial 10 passes the check and no warning is logged.
    /// </summary>
    void LoadGameplay()
    {
        // Only the menu's own choices: a stored -5 or 2147483647 would save every few seconds or overflow into it.
        if (Preferences.GetInt("AutoSaveDelay", autoSaveDelay) is var stored && AutoSaveMinutes.Contains(stored))
            autoSaveDelay = stored;
        else
            Log.Warning($"Kept the auto-save every {autoSaveDelay} minutes, since {stored} is not one of the choices.");
        // Must follow the check above, because it selects the entry for autoSaveDelay.
        ShowAutoSaveDelay();
        tutorial = tooltipstext.Load();
        if (!tutorial)
            TutorialManager.instance?.Next();

        invertMouseX = invertmouseXtext.Load();
        invertMouseY = invertmouseYtext.Load();
        illegalActivities = illegalActivitiesText.Load();
        toggleSprint = toggleSprintToggle.Load();
        holdAndSpam = holdAndSpamToggle.Load();
        honkAndCough = honkAndCoughToggle.Load();
        pauseOnLostFocus = pauseOnLostFocusToggle.Load();
        doorSounds = doorSoundsToggle.Load();
        eyeBlink = eyeBlinkToggle.Load();
        snowVisual = snowVisualToggle.Load();
        autoOpenDoorsWhileCarrying = autoOpenDoorsWhileCarryingToggle.Load();
        noCopyright = noCopyrightToggle.Load();
        SaveManager.autoSave = autoSaveToggle.Load();
        thief = thiefText.Load();
        events = eventsText.Load();
    }

    /// <summary>
    /// Also runs when the language handler raises its events, so it rebuilds the texts and then
    /// selects the entry again from the field. With 10 minutes the index is 1. A delay that isn't
    /// among the choices leaves the caption empty.
    /// </summary>
    void ShowAutoSaveDelay()
    {
        autoSaveDelayDropdown.Options = [.. AutoSaveMinutes.Select(minutes => Strings.Get("UI", "Minute", minutes))];
        if (Array.IndexOf(AutoSaveMinutes, autoSaveDelay) is >= 0 and var index)
            autoSaveDelayDropdown.SetSilently(index);
        else
            autoSaveDelayDropdown.Caption?.Text = "";
    }
}

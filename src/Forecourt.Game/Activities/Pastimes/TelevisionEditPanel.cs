/*
 * Binds the controls of the panel to the television in Television.current. Enabled copies that
 * television's state into the controls, the public handlers write the player's changes back, and
 * Tick follows the play state when it changes elsewhere. Television.sync, shared by all
 * televisions, holds the one the others copy; mode and play changes go through OnSyncChanged while
 * it is set. With no current television, a handler for a single television does nothing.
 */
namespace Forecourt.Game.Activities;

/// <summary>The panel of the television last used: what it shows, and how loud.</summary>
public sealed class TelevisionEditPanel : Component
{
    static readonly Color StopColor = new(0.4705882f, 0.3012917f, 0.2705882f);
    static readonly Color StartColor = new(0.3952405f, 0.4716981f, 0.2692239f);

    public TextField? tMP_InputField;
    public Label? playOrStopText;
    public Button? playOrStopButton;
    public Slider? volumeSlider;
    public Toggle? syncToggle;
    public Toggle? loopToggle;
    public Dropdown? cameraSelectDropdown;
    public Toggle? youtubeToggle;
    public Toggle? securityToggle;

    bool shownPlaying;

    protected override void Enabled()
    {
        if (Television.current.IfExists() is not { } television)
            return;
        // The controls are filled silently because this is display, not input: a toggle change
        // that reached OnSyncChanged(false) would switch every television off.
        tMP_InputField?.SetSilently(television.url);
        syncToggle?.SetSilently(Television.sync is not null);
        volumeSlider?.SetSilently(television.Volume);
        loopToggle?.SetSilently(television.Loops);
        var cameras = SecurityCamera.Cameras.Count;
        cameraSelectDropdown?.Options =
            cameras == 0 ? ["No Camera Available"] : [.. Enumerable.Range(0, cameras).Select(i => $"Cam {i}")];
        // A camera index past the end is shown as 0, but the television keeps its own index. With
        // two cameras the options are Cam 0 and Cam 1, so a stored 2 shows Cam 0; with none, 0
        // picks the placeholder.
        cameraSelectDropdown?.SetSilently(
            television.selectedCameraIndex >= cameras ? 0 : television.selectedCameraIndex
        );
        youtubeToggle?.SetSilently(television.televisionMode == Television.TelevisionMode.Youtube);
        securityToggle?.SetSilently(television.televisionMode == Television.TelevisionMode.Security);
        ShowPlaying(television.IsVideoPlaying);
    }

    protected override void Tick()
    {
        // Comparing with the state last shown rebinds the label only on a change, and also
        // corrects it if IsVideoPlaying differed from isPlaying on opening.
        if (Television.current.IfExists() is { } television && television.isPlaying != shownPlaying)
            ShowPlaying(television.isPlaying);
    }

    void ShowPlaying(bool playing)
    {
        shownPlaying = playing;
        playOrStopText?.Bind("UI", playing ? "Stop" : "Start");
        playOrStopButton?.Fill = playing ? StopColor : StartColor;
    }

    public void OnTelevisionModeSelected(int index)
    {
        if (Television.current.IfExists() is not { } television)
            return;
        television.OnTelevisionModeSelected(index);
        television.isPlaying = false;
        // Play is stopped first, so that synced televisions copy the stopped state. Editing the
        // source passes true and copies it again; editing another television passes false, which
        // ends the sync.
        if (Television.sync is not null)
            OnSyncChanged(Television.sync == television);
    }

    public void OnSecurityCameraSelected(int index) => Television.current.IfExists()?.OnSecurityCameraSelected(index);

    public void SetUrl(string address)
    {
        if (Television.current.IfExists() is not { } television)
            return;
        // The bill is checked before anything is written, so a refusal leaves both address and
        // play state as they were.
        if (BillsManager.instance.HasElectricBill())
        {
            Notice.Show("Bill Exists", ToastKind.Warning);
            return;
        }
        television.url = address.Trim();
        television.isPlaying = false;
    }

    public void OnPlayOrStopClicked()
    {
        if (Television.current.IfExists() is not { } television)
            return;
        if (BillsManager.instance.HasElectricBill())
        {
            Notice.Show("Bill Exists", ToastKind.Warning);
            return;
        }
        television.canLoadUrl = true;
        television.isPlaying = !television.isPlaying;
        if (Television.sync is not null)
            OnSyncChanged(Television.sync == television);
    }

    /// <summary>Every television copies the one being edited; a change made elsewhere ends that, and all go off.</summary>
    public void OnSyncChanged(bool on)
    {
        // Turning sync on with no current television leaves the source null, so the loop below
        // switches all of them off.
        Television.sync = on ? Television.current.IfExists() : null;
        syncToggle?.SetSilently(Television.sync is not null);
        foreach (var television in Television.televisions)
        {
            if (Television.sync is not { } source)
            {
                television.isPlaying = false;
                continue;
            }
            television.isPlaying = source.isPlaying;
            // The mode is selected only where it differs, which also spares the source when the
            // loop reaches it.
            if (television.televisionMode != source.televisionMode)
                television.OnTelevisionModeSelected((int)source.televisionMode);
            television.selectedCameraIndex = source.selectedCameraIndex;
            television.url = source.url;
            television.OnVolumeChanged(source.Volume);
            television.canLoadUrl = true;
        }
    }

    public void OnVolumeChanged(float value) => Television.current.IfExists()?.OnVolumeChanged(value);

    public void OnLoopChanged(bool on) => Television.current.IfExists()?.OnLoopChanged(on);
}

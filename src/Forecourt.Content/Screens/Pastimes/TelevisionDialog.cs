/*
 * Builds the dialog for a television and wires its controls to a TelevisionEditPanel. The panel is
 * created first and its fields are filled as each control is made, so that the handlers can point
 * at it; it joins the dialog's entity at the end, when the fields are complete. Each control
 * reports its change at once, which is why closing merely hides the dialog.
 */
namespace Forecourt.Content.Screens;

/// <summary>What the television last used shows: a video from the web or a security camera, its sound and its loop.</summary>
public static class TelevisionDialog
{
    const int LongestAddress = 2048;

    /// <summary>
    /// Returns the dialog's root, hidden, for the caller to activate.
    /// </summary>
    public static Entity Add(Element canvas)
    {
        var dialog = canvas.Dialog("Television", Icons.Monitor, width: 560);
        var panel = new TelevisionEditPanel();
        var body = dialog.Body;

        var modes = new ToggleGroup();
        var modeRow = body.Row(8);
        panel.youtubeToggle = modeRow.Choice("Video", modes, Icons.Video).Grows();
        panel.securityToggle = modeRow.Choice("Security camera", modes, Icons.Camera).Grows();
        // The second argument is the mode's number for the panel: 0 for the video and 1 for the
        // security camera.
        panel.youtubeToggle.Changed += on => Choose(on, 0);
        panel.securityToggle.Changed += on => Choose(on, 1);

        body.Caption("Address of a video file or stream (http or https)");
        var address = panel.tMP_InputField = body.Field("https://…", icon: Icons.Globe);
        address.MaxLength = LongestAddress;
        address.Submitted += panel.SetUrl;
        // The address is passed on at each edit as well as on submit, so SetUrl also receives
        // half-typed addresses.
        address.Changed += panel.SetUrl;

        var camera = body.ListRow();
        camera.Text("Camera").Strong().Grows();
        panel.cameraSelectDropdown = camera.Dropdown().Wide(220);
        panel.cameraSelectDropdown.Changed += panel.OnSecurityCameraSelected;

        var volume = body.ListRow();
        volume.Icon(Icons.Sound, 20);
        volume.Text("Volume").Strong().Grows();
        panel.volumeSlider = volume.Slider().Wide(240);
        panel.volumeSlider.Changed += panel.OnVolumeChanged;

        var switches = body.ListRow();
        switches.Text("Loop").Strong();
        panel.loopToggle = switches.Switch();
        panel.loopToggle.Changed += panel.OnLoopChanged;
        switches.Text("Every television shows this").Strong().Grows();
        panel.syncToggle = switches.Switch();
        panel.syncToggle.Changed += panel.OnSyncChanged;

        var play = panel.playOrStopButton = dialog
            .Actions.Button("Start", Icons.Play)
            .OnClick(panel.OnPlayOrStopClicked);
        panel.playOrStopText = play.Label;
        dialog.Actions.Button("Done", Icons.Check, Tone.Secondary).OnClick(Close);
        dialog.Close.OnClick(Close);
        dialog.Root.Add(panel);
        Close();
        return dialog.Root;

        // Both toggles of the group can report a change when the mode is switched. The one that
        // goes off is ignored, so the panel hears the new mode and not the old one.
        void Choose(bool on, int mode)
        {
            if (on)
                panel.OnTelevisionModeSelected(mode);
        }

        void Close() => dialog.Root.Active = false;
    }
}

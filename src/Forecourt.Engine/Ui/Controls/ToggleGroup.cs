namespace Forecourt.Engine.Ui;

/// <summary>Toggles of which at most one is on. A toggle joins through <see cref="Toggle.Among"/>.</summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> toggles = [];
    Toggle? switchedOff;

    /// <summary>Whether a click on the toggle that is on turns it off.</summary>
    public bool AllowsNone { get; init; }

    public IReadOnlyList<Toggle> Toggles => toggles;
    public Toggle? Chosen => toggles.Find(toggle => toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        switchedOff = toggles.Find(toggle => toggle.IsOn && toggle != chosen);
        switchedOff?.SetSilently(false);
    }

    internal void AnnounceSwitchedOff()
    {
        var toggle = switchedOff;
        switchedOff = null;
        if (toggle is { IsOn: false })
            toggle.AnnounceAlone();
    }
}

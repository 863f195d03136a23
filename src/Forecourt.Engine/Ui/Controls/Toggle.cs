namespace Forecourt.Engine.Ui;

public enum ToggleLook
{
    /// <summary>Its background takes the accent colour while it is on: a tab, or a choice among cards.</summary>
    Tab,
    Switch,
}

/// <summary>A control that a click turns on or off.</summary>
public class Toggle() : ValueControl<bool>(false)
{
    public ToggleLook Look { get; init; }

    public bool IsOn
    {
        get => Value;
        set => Value = value;
    }

    /// <summary>The set in which only one toggle is on at a time.</summary>
    public ToggleGroup? Among
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            field?.Join(this);
        }
    }

    protected override Color Background => IsOn ? Accent : Fill;

    protected internal override void Click()
    {
        if (!IsOn || Among is not { AllowsNone: false })
            IsOn = !IsOn;
    }

    protected override void Refresh()
    {
        base.Refresh();
        if (IsOn)
            Among?.SwitchOffAllBut(this);
    }

    protected override void Announce()
    {
        Among?.AnnounceSwitchedOff();
        base.Announce();
    }

    protected override void Destroyed() => Among = null;

    internal void AnnounceAlone() => base.Announce();

    protected override void Paint(Painter painter)
    {
        PaintResponse(painter);
        if (Look != ToggleLook.Switch)
            return;
        var half = Slot.Height / 2;
        painter.Knob(new Vector2(IsOn ? Slot.Width - half : half, half), Slot.Height - 6, Color.White);
    }
}

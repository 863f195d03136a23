using System.Globalization;

namespace Forecourt.Game.Facilities;

/// <summary>Warms a cold room and cools a hot one while it is switched on and the power is paid for.</summary>
public sealed class AirConditioner : Component, IInteractable
{
    const float Reach = 10;
    const float AreaReach = 50;

    public static readonly List<AirConditioner> airConditioners = [];

    public HeatArea? heatArea;
    public Disableable? disableable;

    (string Locale, float Heat) described = ("", float.NaN);
    string text = "";

    public int InteractKey => 0;
    public bool Usable => IsEnabled && heatArea.Exists() && !Hammer.Active;

    /// <summary>How many of those within reach are switched on.</summary>
    public static int HasNearest(Vector3 point) =>
        airConditioners.CountWithin(point, Reach, static one => one.disableable is not { isDisabled: true });

    public void Interact() { }

    public void Show()
    {
        if (heatArea is not { } area)
            return;
        if (described != (Strings.Locale, area.heat))
        {
            described = (Strings.Locale, area.heat);
            text = Numbers.Of(area.heat, "F0") + "°";
        }
        Prompt.Write(PromptLine.Main, text);
    }

    protected override void Created() => disableable ??= Entity.Get<Disableable>();

    protected override void Started()
    {
        heatArea = HeatArea.GetNearest(Position, AreaReach);
        airConditioners.Add(this);
    }

    protected override void Destroyed() => airConditioners.Remove(this);
}

namespace Forecourt.Engine.Ui;

/// <summary>While enabled, shows its entity's place on the maps as a round badge.</summary>
public sealed class MapMarker : Component
{
    static readonly List<MapMarker> Running = [];

    public static IReadOnlyList<MapMarker> All => Running;

    public Sprite? Icon { get; set; }
    public Color Color { get; set; } = Color.Hex(0xF28A30);

    /// <summary>The table and key of the name that a large map writes beside it.</summary>
    public (string Table, string Key)? Caption { get; set; }

    /// <summary>Where names would overlap, the higher rank keeps its name and the lower one is moved or left out.</summary>
    public int Rank { get; set; }

    /// <summary>Whether it waits at the map's edge while its place is beyond it, to show the way.</summary>
    public bool Guides { get; set; }

    /// <summary>Where the player is meant to go: drawn larger and ringed, named first, and always shown the way to.</summary>
    public bool IsGoal { get; set; }

    protected override void Enabled() => Running.Add(this);

    protected override void Disabled() => Running.Remove(this);
}

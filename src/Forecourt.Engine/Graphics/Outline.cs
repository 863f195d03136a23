namespace Forecourt.Engine.Graphics;

/// <summary>While enabled, draws a bright line round the models on and below its entity, even through walls.</summary>
public sealed class Outline : Component
{
    static readonly List<Outline> Running = [];

    public static IReadOnlyList<Outline> All => Running;

    public Color Color { get; set; } = Color.Hex(0xFFC94D);

    /// <summary>The branch to outline, when it is not the component's own.</summary>
    public Entity? Subject { get; set; }

    protected override void Enabled() => Running.Add(this);

    protected override void Disabled() => Running.Remove(this);
}

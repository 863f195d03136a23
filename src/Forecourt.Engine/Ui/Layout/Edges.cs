namespace Forecourt.Engine.Ui;

/// <summary>A thickness on each side. Written as one number, as (sides, top and bottom), or as all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Across => Left + Right;
    public float Down => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float Sides, float Ends) pair) =>
        new(pair.Sides, pair.Ends, pair.Sides, pair.Ends);
}

namespace Forecourt.Content.Models;

/// <summary>A hole in a wall, placed from the wall's middle.</summary>
/// <param name="Panes">How many panes of glass fill it; 0 leaves it open.</param>
public readonly record struct Opening(float X, float Width, float Bottom, float Top, int Panes)
{
    public float Left => X - Width / 2;
    public float Right => X + Width / 2;
    public Vector2 Size => new(Width, Top - Bottom);
    public Vector3 Center => new(X, (Bottom + Top) / 2, 0);

    public static Opening Door(float x, float width = 1.2f, float height = 2.1f) => new(x, width, 0, height, 0);

    public static Opening Window(float x, float width, float bottom = 0.95f, float top = 2.2f, int panes = 2) =>
        new(x, width, bottom, top, panes);
}

namespace Forecourt.Engine.Ui;

/// <summary>Shows a sprite as large as fits, turned by its entity's roll. With no sprite it shows nothing.</summary>
public class Picture : Element
{
    public Sprite? Sprite
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>An icon's colour, or a texture's tint.</summary>
    public Color Color
    {
        get;
        set => Restyle(ref field, value);
    } = Color.White;

    /// <summary>Whether a texture covers the whole rectangle and is cropped, instead of fitting inside it.</summary>
    public bool Covers
    {
        get;
        set => Restyle(ref field, value);
    }

    protected override void Paint(Painter painter)
    {
        var roll = Entity.LocalRotation.IsIdentity ? 0 : Entity.LocalAngles.Z;
        if (Sprite?.Shape is { } shape)
            painter.Icon(shape, Inner, Color, roll);
        if (Sprite?.Texture is not { } texture)
            return;

        var size = new Vector2(texture.Width, texture.Height);
        var fit = Inner.Size / size;
        size *= Covers ? Math.Max(fit.X, fit.Y) : Math.Min(fit.X, fit.Y);
        var shown = Vector2.Min(size, Inner.Size);
        var source = Area.Around(new Vector2(0.5f), shown / size);
        painter.Draw(
            new Patch(Area.Around(Inner.Centre, shown), Radius, Color)
            {
                Texture = texture,
                Source = source,
                Roll = roll,
            }
        );
    }
}

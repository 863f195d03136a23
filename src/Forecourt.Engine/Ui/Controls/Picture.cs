namespace Forecourt.Engine.Ui;

/// <summary>Shows a sprite as large as fits, turned by its entity's roll. With no sprite it shows nothing.</summary>
public partial class Picture : Element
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
}

namespace Forecourt.Engine.Ui;

/// <summary>What a <see cref="Picture"/> shows: a texture, or a drawn icon that takes the picture's colour.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture) => Texture = texture;

    public Sprite(Shape shape) => Shape = shape;

    public Texture? Texture { get; }
    public Shape? Shape { get; }

    public static implicit operator Sprite(Texture texture) => new(texture);
}

namespace Forecourt.Engine.Ui;

/// <summary>Text in the world, centred on its entity and read from the side that the entity's back faces.</summary>
public sealed partial class WorldText : Component
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
}

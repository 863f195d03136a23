namespace Forecourt.Engine.Ui;

/// <summary>The pointer of a dial: a bar that turns about the centre of its element, pointing up at a roll of 0.</summary>
public class Needle : Element
{
    /// <summary>Degrees anticlockwise.</summary>
    public float Roll
    {
        get;
        set => Restyle(ref field, value);
    }

    public Color Color
    {
        get;
        set => Restyle(ref field, value);
    } = Color.White;

    /// <summary>Where it points at a roll of 0, in degrees anticlockwise from straight up.</summary>
    public float BaseRoll { get; init; }

    /// <summary>Its width in pixels; its length is half the element's shorter side.</summary>
    public float Thickness { get; init; } = 4;

    protected override void Paint(Painter painter)
    {
        var length = MathF.Min(Inner.Width, Inner.Height) / 2;
        var roll = BaseRoll + Roll;
        var turn = float.DegreesToRadians(roll);
        // Screen Y grows downward, so an anticlockwise turn from straight up leans to the left.
        var along = new Vector2(-MathF.Sin(turn), -MathF.Cos(turn));
        var middle = Inner.Centre + along * (length / 2);
        painter.Draw(
            new Patch(Area.Around(middle, new Vector2(Thickness, length)), Thickness / 2, Color) { Roll = roll }
        );
        painter.Box(Area.Around(Inner.Centre, new Vector2(Thickness * 2.5f)), Thickness * 1.25f, Color);
    }
}

namespace Forecourt.Engine.Graphics;

/// <summary>How the sky looks and what light it gives at one moment. Colours are linear, and may pass 1.</summary>
public record struct Atmosphere
{
    /// <summary>A fair afternoon, for scenes without a sky and for portraits.</summary>
    public static readonly Atmosphere Fair = new()
    {
        ToSun = Vector3.Normalize(new Vector3(-0.45f, 0.72f, -0.52f)),
        ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.72f, -0.52f)),
        Light = new Vector3(0.85f, 0.72f, 0.5f),
        FromAbove = new Vector3(0.47f, 0.54f, 0.68f),
        FromBelow = new Vector3(0.44f, 0.4f, 0.34f),
        Zenith = new Vector3(0.07f, 0.27f, 0.72f),
        Horizon = new Vector3(0.6f, 0.77f, 0.9f),
    };

    public Vector3 ToSun;

    /// <summary>Toward whichever of the sun and the moon casts the shadows.</summary>
    public Vector3 ToLight;
    public Vector3 Light;
    public Vector3 FromAbove;
    public Vector3 FromBelow;
    public Vector3 Zenith;
    public Vector3 Horizon;

    /// <summary>From 0 by day to 1 at night: how far lamps are lit.</summary>
    public float Night;
}

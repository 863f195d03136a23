namespace Forecourt.Content.Models;

/// <summary>The models of one vehicle, each made when first asked for. The first piece of a painted model is its paint.</summary>
public sealed partial class CarModel(CarShape shape)
{
    internal static readonly Finish Trim = 0x23262B;
    internal static readonly Finish Chrome = Finish.Gloss(0xD5DADF);
    static readonly Finish Glazing = Finish.Glass(0x5E8CA6, 0.38f);

    readonly Finish paint = new(Color.White, new Material { Color = shape.Colour.Color, Gloss = 0.7f });

    public CarShape Shape => shape;

    /// <summary>All that doesn't move.</summary>
    public Model Body =>
        field ??= Kit.Build(k =>
        {
            Shell(k);
            Cabin(k);
            PassengerSide(k);
            Interior(k);
            Front(k);
            Back(k);
            shape.Extras?.Invoke(k, shape);
        });

    /// <summary>The driver's door, about its hinge.</summary>
    public Model Door =>
        field ??= Loose(k =>
        {
            using (k.At(-shape.DoorHinge))
            using (k.Stretched(new(-1, 1, 1)))
                PassengerSide(k);
        });

    /// <summary>The filler's flap, about its hinge. Its outside faces back.</summary>
    public Model Flap =>
        field ??= Loose(k => k.Slab(new(0.08f, 0, 0), new(0.16f, 0.15f), 0.014f, 0.04f, paint.Shaded(0.92f)));

    /// <summary>What shines while the lights are on.</summary>
    public Model LitLamps =>
        field ??= Loose(k =>
        {
            Headlamps(k, Finish.Glow(0xFFF4D6), proud: 0.008f);
            TailLamps(k, Finish.Glow(0xB81410), proud: 0.004f);
        });

    public Model LitBrakeLamps => field ??= Loose(k => TailLamps(k, Finish.Glow(0xFF2A1C), proud: 0.009f));

    /// <summary>The dark patch beneath it, high enough not to sink into the road as the springs work.</summary>
    public Model Shadow =>
        field ??= Kit.Build(k => k.Shadow(new(shape.Width - 0.1f, shape.Length - 0.2f), Vector3.Up * 0.025f, 0.6f));

    public Model RightWheel => field ??= WheelModels.Wheel(shape.WheelRadius, shape.Spokes, side: 1);
    public Model LeftWheel => field ??= WheelModels.Wheel(shape.WheelRadius, shape.Spokes, side: -1);

    static Model Loose(Action<Kit> shapes) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            shapes(k);
        });

    static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };
}

namespace Forecourt.Content.Models;

/// <summary>What follows the cabin.</summary>
public enum CarRear
{
    Boot,
    OpenBed,

    /// <summary>A bare frame, for a truck's load.</summary>
    Frame,
}

public enum CarFace
{
    Modern,

    /// <summary>Round lamps and chrome.</summary>
    Classic,

    /// <summary>A strip of light, and no grille.</summary>
    Electric,
}

/// <summary>
/// The lines of a vehicle, in metres from a point on the ground under its middle. The defaults are a saloon's.
/// </summary>
public sealed record CarShape(string Name, string Plate, Finish Colour)
{
    /// <summary>From the point under a seated driver to the top of the roof.</summary>
    const float Headroom = 1.24f;

    const float ElbowHeight = 0.7f;

    /// <summary>How far from either end the corners begin to round off.</summary>
    const float CornerLength = 0.5f;

    public float Length { get; init; } = 4.4f;
    public float Width { get; init; } = 1.78f;
    public float WheelRadius { get; init; } = 0.33f;

    // Heights: the body's lower edge, the bonnet's front, the windows' lower edge, the tail and the roof.
    public float Sill { get; init; } = 0.22f;
    public float Bonnet { get; init; } = 0.8f;
    public float Belt { get; init; } = 0.94f;
    public float Deck { get; init; } = 0.92f;
    public float Roof { get; init; } = 1.55f;

    // Along the length, from front to back. The cowl is the foot of the windscreen, where the doors are hinged.
    public float FrontAxle { get; init; } = 1.38f;
    public float Cowl { get; init; } = 0.92f;
    public float RoofFront { get; init; } = 0.32f;
    public float DoorRear { get; init; } = -0.2f;
    public float RoofRear { get; init; } = -0.92f;
    public float CabinRear { get; init; } = -1.42f;
    public float RearAxle { get; init; } = -1.28f;

    public CarRear Rear { get; init; }
    public CarFace Face { get; init; }

    /// <summary>The windows on each side behind the driver's door. With none, the side is a blind panel.</summary>
    public int SideWindows { get; init; } = 1;

    public int Spokes { get; init; } = 5;
    public Finish Upholstery { get; init; } = 0x8A7B68;

    /// <summary>For a roof that isn't painted like the body.</summary>
    public Finish? RoofColour { get; init; }

    /// <summary>Adds what this vehicle alone has.</summary>
    public Action<Kit, CarShape>? Extras { get; init; }

    public float Nose => Length / 2;
    public float Tail => -Length / 2;
    public float Side => Width / 2;
    public float ArchRadius => WheelRadius + 0.07f;
    public float Track => Side - WheelRadius * 0.34f;

    /// <summary>Where the driver sits: on the floor under the hips.</summary>
    public Vector3 Seat => new(-Width * 0.205f, MathF.Min(Roof - Headroom, Belt - ElbowHeight), DoorRear + 0.24f);

    public Vector3 DoorHinge => new(0.04f - Side, 0, Cowl);

    /// <summary>The mouth of the filler, on the right.</summary>
    public Vector3 Filler => new(SideAt(RearAxle - 0.42f) - 0.006f, Belt - 0.2f, RearAxle - 0.42f);

    public float SideAt(float z) => Side - 0.17f * MathF.Pow(Cornering(z, CornerLength), 2.5f);

    public float TopAt(float z)
    {
        var line =
            z > Cowl
                ? float.Lerp(Belt, Bonnet, MathF.Pow(Scalar.Fraction(Cowl, Nose, z), 2))
                : float.Lerp(Belt, Deck, MathF.Pow(Scalar.Fraction(CabinRear, Tail, z), 2));
        return line - 0.07f * MathF.Pow(Cornering(z, 0.14f), 2);
    }

    /// <summary>The lower edge of the body, which rises over the wheels.</summary>
    public float BottomAt(float z)
    {
        var fromHub = MathF.Min(MathF.Abs(z - FrontAxle), MathF.Abs(z - RearAxle));
        return fromHub < ArchRadius
            ? MathF.Max(Sill, WheelRadius + MathF.Sqrt(ArchRadius * ArchRadius - fromHub * fromHub))
            : Sill + 0.07f * Cornering(z, CornerLength);
    }

    float Cornering(float z, float length) => 1 - Scalar.Clamp01((Nose - MathF.Abs(z)) / length);
}

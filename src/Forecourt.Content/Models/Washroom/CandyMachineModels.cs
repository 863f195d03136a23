namespace Forecourt.Content.Models;

/// <summary>A gumball machine on a stand: a glass globe over a coin box with a chute.</summary>
public static class CandyMachineModels
{
    public const float GlobeRadius = 0.24f;
    public static readonly Vector3 GlobeCentre = new(0, 1.22f, 0);

    static readonly Finish Cast = Finish.Gloss(0xC8302B);

    public static readonly Model Machine = Kit.Build(k =>
    {
        // The stand: a weighted foot, a column and a collar.
        k.Cylinder(new(0, 0.03f, 0), 0.3f, 0.06f, Finish.DarkSteel, sides: 16);
        k.Cone(new(0, 0.45f, 0), 0.07f, 0.05f, 0.8f, Finish.Steel, sides: 10);
        k.Cylinder(new(0, 0.86f, 0), 0.12f, 0.04f, Finish.Steel, sides: 14);
        // The coin box, with its slot, its turning handle and the chute.
        k.Box(new(0, 0.97f, 0), new(0.34f, 0.2f, 0.3f), Cast, 0.04f);
        k.Box(new(0, 1.0f, 0.151f), new(0.14f, 0.09f, 0.004f), Finish.Steel, 0.01f);
        k.Box(new(0, 1.02f, 0.154f), new(0.01f, 0.04f, 0.004f), Finish.DarkSteel, 0);
        k.Cylinder(new(0.11f, 0.97f, 0.16f), 0.035f, 0.03f, Finish.Steel, Toward.Front, sides: 10);
        k.Rod(new(0.08f, 0.97f, 0.18f), new(0.14f, 0.97f, 0.18f), 0.008f, Finish.Steel, sides: 6);
        k.Box(new(-0.08f, 0.9f, 0.17f), new(0.09f, 0.06f, 0.06f), Finish.Steel, 0.01f);
        k.Text(new(0, 1.04f, 0.153f), "CANDY", 0.022f, Palette.Cream);
        // The globe, its ring and its cap.
        k.Torus(GlobeCentre - new Vector3(0, GlobeRadius * 0.85f, 0), GlobeRadius * 0.55f, 0.02f, Cast, sides: 16);
        k.Sphere(GlobeCentre, GlobeRadius, Finish.Glass(0xDDEEF4, 0.22f), sides: 18);
        k.Cylinder(GlobeCentre + new Vector3(0, GlobeRadius * 0.95f, 0), 0.09f, 0.05f, Cast, sides: 14);
        k.Sphere(GlobeCentre + new Vector3(0, GlobeRadius + 0.04f, 0), 0.03f, Cast, sides: 8);
        k.Shadow(new(0.6f, 0.6f));
        k.Solid(new(0, 0.75f, 0), new(0.5f, 1.5f, 0.5f));
    });

    /// <summary>Where the balls rest in the globe, filling it from the bottom up.</summary>
    public static IEnumerable<Vector3> BallPlaces()
    {
        const float step = 0.05f;
        var inner = GlobeRadius - 0.03f;
        for (var y = -inner + 0.06f; y < inner * 0.7f; y += step * 0.85f)
        for (var x = -inner; x <= inner; x += step)
        for (var z = -inner; z <= inner; z += step)
            if (x * x + y * y + z * z < inner * inner)
                yield return GlobeCentre + new Vector3(x, y, z);
    }
}

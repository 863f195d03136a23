namespace Forecourt.Engine.Graphics;

/// <summary>Scatters tufts over the ground near the camera, as thickly as the player's setting asks.</summary>
/// <param name="tufts">Small models of swaying material. List one several times to make it more common.</param>
/// <param name="groundAt">The height of the ground at (x, z) in the world, or null where nothing grows.</param>
public sealed class GrassField(IReadOnlyList<Model> tufts, Func<Vector2, float?> groundAt) : Visual
{
    const float PatchSize = 6;
    const int TuftsPerPatch = 90;
    const float Reach = 30;

    /// <summary>The share of a patch's tufts that are still growing out of the ground as the camera comes closer.</summary>
    const float Sprouting = 0.08f;

    const int MostPatches = 2000;

    readonly Dictionary<(int, int), Patch> patches = [];

    /// <summary>Held while patches are sown and handed over, since two lists may be filled at once.</summary>
    readonly Lock sowing = new();

    public override Bounds WorldBounds => Bounds.Around(Vector3.Zero, new Vector3(1e5f));

    public override void Draw(IDrawList list)
    {
        if (RenderSettings.GrassDensity <= 0)
            return;
        lock (sowing)
            DrawPatches(list);
    }

    void DrawPatches(IDrawList list)
    {
        if (patches.Count > MostPatches)
            patches.Clear();
        var eye = list.View.Position;
        var frustum = new Frustum(list.View.ViewProjection);
        for (var x = PatchOf(eye.X - Reach); x <= PatchOf(eye.X + Reach); x++)
        for (var z = PatchOf(eye.Z - Reach); z <= PatchOf(eye.Z + Reach); z++)
        {
            if (!patches.TryGetValue((x, z), out var patch))
                patches[(x, z)] = patch = Sow(x, z);
            if (frustum.Touches(patch.Bounds))
                Draw(patch, list, eye);
        }
    }

    protected override void Created() => CastsShadow = false;

    static int PatchOf(float coordinate) => (int)MathF.Floor(coordinate / PatchSize);

    static void Draw(Patch patch, IDrawList list, Vector3 eye)
    {
        foreach (var (model, instance, rank) in patch.Tufts)
        {
            var closeness = Scalar.Fraction(Reach, Reach / 4, instance.World.Translation.DistanceTo(eye));
            var growth = MathF.Min(1, (RenderSettings.GrassDensity * closeness - rank) / Sprouting);
            if (growth <= 0)
                continue;
            var grown = instance with { World = Matrix4x4.CreateScale(growth) * instance.World };
            for (var i = 0; i < model.Pieces.Count; i++)
                list.Add(model.Pieces[i].Mesh, model.Pieces[i].Material, grown);
        }
    }

    Patch Sow(int x, int z)
    {
        var dice = new Dice(x * 7919 + z * 104729);
        var (sown, bounds) = (new List<Tuft>(), Bounds.Empty);
        for (var i = 0; i < TuftsPerPatch; i++)
        {
            var spot = new Vector2(x + dice.Fraction(), z + dice.Fraction()) * PatchSize;
            if (groundAt(spot) is not { } height)
                continue;
            var world = Matrix4x4.CreateScale(dice.Between(0.7f, 1.3f)) * Matrix4x4.CreateRotationY(dice.Between(0, 7));
            world.Translation = new Vector3(spot.X, height, spot.Y);
            var instance = new MeshInstance(world, Color.White.Shaded(dice.Between(0.9f, 1.08f)));
            sown.Add(new Tuft(dice.Pick(tufts), instance, (float)i / TuftsPerPatch));
            bounds = bounds.Including(sown[^1].Model.Bounds.Transformed(world));
        }
        return new Patch(sown, bounds);
    }

    /// <param name="Rank">The density from which it shows.</param>
    readonly record struct Tuft(Model Model, MeshInstance Instance, float Rank);

    sealed record Patch(List<Tuft> Tufts, Bounds Bounds);
}

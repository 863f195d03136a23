/*
 * Places the dirt spots on a car as it is built, and holds the template for sponge foam. AddSpots
 * works out where the spots go from the car's shape and returns a Dirt for each, which the caller
 * keeps to track how dirty the car is.
 */
namespace Forecourt.Content.Templates;

/// <summary>The dirt spots on a car's flanks, low down where the road throws it up.</summary>
static class Grime
{
    public static Dirt[] AddSpots(Entity root, CarShape shape)
    {
        // Forward is positive, so these run from just behind the front wheel, through the door, to
        // just ahead of the rear one. A front axle at 1.3 with a 0.3 wheel gives 1.3 - 0.3 - 0.45
        // = 0.55.
        float[] along =
        [
            shape.FrontAxle - shape.WheelRadius - 0.45f,
            (shape.DoorRear + shape.FrontAxle) / 2 - 0.3f,
            shape.RearAxle + shape.WheelRadius + 0.4f,
        ];
        var spots = new List<Dirt>();
        foreach (var side in (int[])[-1, 1])
        foreach (var (index, z) in along.Index())
        {
            var height = shape.Sill + 0.2f;
            // SideAt follows the flank's curve at this z, and the extra 0.012 holds the decal
            // clear of the paint.
            var at = new Vector3(side * (shape.SideAt(z) + 0.012f), height, z);
            // The right side starts one splash further on (1, 2, 3 against 0, 1, 2, wrapped), so
            // that opposite spots differ when there are several splashes.
            var decal = root.AddModel(
                "Dirt",
                GrimeModels.Splashes[(index + (side > 0 ? 1 : 0)) % GrimeModels.Splashes.Length],
                at,
                side * 90
            );
            decal.Get<ModelRenderer>()!.CastsShadow = false;
            spots.Add(new Dirt { projector = decal });
        }
        return [.. spots];
    }

    /// <summary>Foam that a sponge leaves: a dab of suds that fizzes.</summary>
    public static readonly Template Foam = new(
        "Foam",
        root =>
        {
            root.Show(GrimeModels.Suds).CastsShadow = false;
            root.Add(
                new ParticleEmitter(
                    new ParticleEffect
                    {
                        Rate = 6,
                        Life = 1.2f,
                        Region = new(0.12f, 0.1f, 0.02f),
                        Velocity = new(0, 0.05f, 0.06f),
                        Scatter = 0.03f,
                        StartSize = 0.03f,
                        EndSize = 0.05f,
                        StartColor = Color.White.WithAlpha(0.8f),
                        Look = ParticleLooks.Bubble,
                    }
                )
                {
                    PlaysWhenEnabled = true,
                }
            );
        }
    );
}

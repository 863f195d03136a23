/*
 * Builds a usable box and a show box from the same Dress step, which adds the carton model and its
 * label picture; the usable one also gets physics, pickup and durability.
 */
namespace Forecourt.Content.Templates;

/// <summary>The cardboard box, and its twin that is only for show.</summary>
public static class BoxTemplates
{
    const float Mass = 4;

    static readonly AnimationGraph Bounce = AnimationGraph.Triggered(
        "Hit",
        new Clip(0.25f).Stretch(Clip.Self, (0, Vector3.One), (0.08f, new(1.08f, 0.9f, 1.08f)), (0.25f, Vector3.One))
    );

    public static readonly Template CardboardBox = new(
        "Cardboard Box",
        box =>
        {
            box.MakeLoose(BoxModels.Carton, Mass);
            // The carton is a child with its own animator, so the bounce stretches the picture and
            // leaves the body and colliders above it alone.
            Dress(box.AddChild("Carton")).Add(new Animator(Bounce));
            box.Add(Carrying.PickableFor(BoxModels.Carton.Bounds, "Box", PickableType.Buildable));
            box.Add<Durability>();
            box.Add<Stolenable>();
        }
    );

    public static readonly Template VisualOnly = new("Cardboard Box Visual", box => Dress(box));

    static Entity Dress(Entity carton)
    {
        carton.Show(BoxModels.Carton);
        carton.AddModel(Box.LabelName, BoxModels.Picture);
        return carton;
    }
}

namespace Forecourt.Content.Models;

/// <summary>
/// The modelling kit: shapes are added one by one and merged into a mesh for each material. Shapes are placed by their
/// centres, in metres; by custom a model stands on y = 0 and faces +Z.
/// </summary>
public sealed partial class Kit
{
    readonly List<SolidBox> solids = [];
    Matrix4x4 frame = Matrix4x4.Identity;

    Kit() { }

    /// <summary>How much darker the model is at its foot. Set it to 0 for things that don't stand on anything.</summary>
    public float Grounding { get; set; } = 0.2f;

    /// <summary>Chance for scattering and roughening, the same on every run.</summary>
    public Dice Dice { get; set; } = new(1);

    /// <summary>Builds a model. Keep it in a static field, so that every instance shares it.</summary>
    public static Model Build(Action<Kit> shape)
    {
        building++;
        try
        {
            var kit = new Kit();
            shape(kit);
            var model = kit.Merge();
            ModelPlacing.RememberSolids(model, kit.solids);
            return model;
        }
        finally
        {
            building--;
        }
    }

    /// <summary>Moves, turns and scales what is added until the scope is disposed. Scopes nest.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(position, Quaternion.FromAngles(pitch, yaw, roll), new Vector3(scale));

    /// <inheritdoc cref="At(Vector3, float, float, float, float)"/>
    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = new Scope(this, frame);
        frame =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position)
            * frame;
        return scope;
    }

    /// <summary>Turns what is added so that its front points the given way.</summary>
    public Scope At(Vector3 position, Toward front) => At(position, Turn(front));

    public Scope Stretched(Vector3 scale) => At(Vector3.Zero, Quaternion.Identity, scale);

    /// <summary>Adds the shapes as given and again mirrored left to right. Prints stay readable.</summary>
    public void MirrorX(Action shapes) => Mirror(new(-1, 1, 1), shapes);

    /// <summary>Adds the shapes as given and again mirrored front to back.</summary>
    public void MirrorZ(Action shapes) => Mirror(new(1, 1, -1), shapes);

    /// <summary>Adds the shapes at all four corners.</summary>
    public void MirrorXZ(Action shapes) => MirrorX(() => MirrorZ(shapes));

    /// <summary>Adds the shapes several times, each a step further on than the last.</summary>
    public void Repeat(int count, Vector3 step, Action<int> shapes)
    {
        for (var i = 0; i < count; i++)
            using (At(step * i))
                shapes(i);
    }

    /// <summary>Adds the shapes several times, evenly turned about an axis (upright unless given).</summary>
    public void Around(int count, Action<int> shapes, Vector3? axis = null)
    {
        for (var i = 0; i < count; i++)
            using (At(Vector3.Zero, Quaternion.About(axis ?? Vector3.Up, 360f * i / count)))
                shapes(i);
    }

    /// <summary>Marks a box that can't be walked through, without drawing it. See <see cref="ModelPlacing"/>.</summary>
    public void Solid(Vector3 center, Vector3 size)
    {
        Vector3 Axis(Vector3 local) => Vector3.TransformNormal(local, frame);
        var (right, up, forward) = (Axis(Vector3.Right), Axis(Vector3.Up), Axis(Vector3.Forward));
        var scale = new Vector3(right.Length(), up.Length(), forward.Length());
        solids.Add(new SolidBox(Vector3.Transform(center, frame), size * scale, Quaternion.Facing(forward, up)));
    }

    static Quaternion Turn(Toward front) =>
        front switch
        {
            Toward.Back => Quaternion.FromYaw(180),
            Toward.Left => Quaternion.FromYaw(-90),
            Toward.Right => Quaternion.FromYaw(90),
            Toward.Up => Quaternion.FromAngles(-90, 0, 0),
            Toward.Down => Quaternion.FromAngles(90, 0, 0),
            _ => Quaternion.Identity,
        };

    /// <summary>For round shapes, which are described upright: lays their axis the given way.</summary>
    Scope Along(Vector3 position, Toward axis) => At(position, Turn(axis) * Turn(Toward.Down));

    void Mirror(Vector3 flip, Action shapes)
    {
        shapes();
        using (Stretched(flip))
            shapes();
    }

    /// <summary>Puts the kit's frame back when it is disposed.</summary>
    public readonly struct Scope(Kit kit, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => kit.frame = outer;
    }
}

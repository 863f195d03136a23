namespace Forecourt.Engine.Graphics;

/// <summary>A view along its entity's forward direction.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Running = [];

    PoseTrail trail;

    /// <summary>Every camera that is switched on.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The camera that the window shows: the running one of highest priority, and of those the latest.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Running)
                if (camera.Target is null && (best is null || camera.Priority >= best.Priority))
                    best = camera;
            return best;
        }
    }

    public int Priority { get; set; }

    /// <summary>The vertical field of view.</summary>
    public float FieldOfView { get; set; } = 62;

    /// <summary>When above zero there is no perspective, and the picture is this many metres high.</summary>
    public float FlatHeight { get; set; }

    public float Near { get; set; } = 0.08f;
    public float Far { get; set; } = 100;
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>Layers that are drawn over everything else and stay fixed to the view: the tool in the player's hand.</summary>
    public LayerMask Overlay { get; set; }

    /// <summary>For each layer, the distance beyond which it is not drawn; 0 leaves it to <see cref="Far"/>.</summary>
    public float[] CullDistances { get; } = new float[Layers.Count];

    /// <summary>When set, the camera draws into this picture instead of the window, while something shows it.</summary>
    public Texture? Target { get; set; }

    /// <summary>
    /// Gives the world rotation that the camera will have once the mouse movement since the last tick is applied. The
    /// window asks on every frame, so that looking around answers at once.
    /// </summary>
    public Func<Quaternion>? LookAhead { get; set; }

    public Viewpoint Viewpoint => ViewpointAt(1);

    Vector2 PictureSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>The view part of the way through the latest tick.</summary>
    public Viewpoint ViewpointAt(float blend)
    {
        var (position, rotation) = trail.PoseAt(Entity, blend);
        return new Viewpoint(position, rotation, PictureSize.X / PictureSize.Y, Near, Far)
        {
            FieldOfView = FieldOfView,
            FlatHeight = FlatHeight,
        };
    }

    /// <inheritdoc cref="Visual.RememberPose"/>
    public void RememberPose() => trail.Remember(Entity);

    /// <summary>A point's place in pixels from the top left, and in Z how far ahead it is: negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point) => Viewpoint.ToPicture(point) * new Vector3(PictureSize, 1);

    /// <summary>The point that lies under a pixel, so many metres ahead.</summary>
    public Vector3 ToWorld(Vector2 pixel, float ahead) => Viewpoint.ToWorld(pixel / PictureSize, ahead);

    /// <summary>The line of sight through a pixel.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 pixel)
    {
        var origin = ToWorld(pixel, 0);
        return (origin, (ToWorld(pixel, 1) - origin).Normalized);
    }

    /// <summary>Whether a box on a layer lies in view, hidden behind something or not.</summary>
    public bool HasInView(Bounds bounds, int layer = Layers.Default) =>
        Sees.Contains(layer)
        && new Frustum(Viewpoint.ViewProjection).Touches(bounds)
        && (CullDistances[layer] <= 0 || bounds.ClosestPoint(Position).DistanceTo(Position) <= CullDistances[layer]);

    /// <summary>A generous test of whether a ball, or the shadow it casts, can be in any running camera's view.</summary>
    public static bool AnyMightSee(Vector3 centre, float radius)
    {
        const float ShadowReach = 8;
        foreach (var camera in Running)
        {
            var gap = centre - camera.Position;
            if (gap.Length() < camera.Far + radius && Vector3.Dot(gap, camera.Entity.Forward) > -radius - ShadowReach)
                return true;
        }
        return false;
    }

    internal static bool AnySees(Bounds bounds, int layer)
    {
        var main = Main;
        foreach (var camera in Running)
            if ((camera == main || camera.Target is not null) && camera.HasInView(bounds, layer))
                return true;
        return false;
    }

    protected override void Enabled() => Running.Add(this);

    protected override void Disabled() => Running.Remove(this);
}

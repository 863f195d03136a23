namespace Forecourt.Engine.Graphics;

/// <summary>A view along its entity's forward direction.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Running = [];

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

    public float Near { get; set; } = 0.08f;
    public float Far { get; set; } = 100;
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>When set, the camera draws into this picture instead of the window.</summary>
    public Texture? Target { get; set; }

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

    protected override void Enabled() => Running.Add(this);

    protected override void Disabled() => Running.Remove(this);
}

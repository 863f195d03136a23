namespace Forecourt.Engine.Ui;

/// <summary>Turns its entity to face the main camera, and may shrink it close up so that it never fills the view.</summary>
public sealed class FacesCamera : Component
{
    /// <summary>Nearer than this many metres it shrinks with the distance, keeping the size in view it has here; 0 never.</summary>
    public float FullSizeFrom { get; init; }

    protected override void LateTick()
    {
        if (Camera.Main is not { } camera)
            return;
        Entity.Rotation = Quaternion.Facing(-camera.Entity.Forward);
        if (FullSizeFrom > 0)
            Entity.LocalScale = Vector3.One * MathF.Min(1, camera.Entity.Position.DistanceTo(Position) / FullSizeFrom);
    }
}

namespace Forecourt.Game.Core;

/// <summary>Keeps its entity facing the camera, and hides its canvas from afar.</summary>
public sealed class LookAtToCamera : Component
{
    const float VisibleWithin = 30;

    public Canvas? canvas;

    protected override void Started() => canvas ??= Entity.Get<Canvas>();

    protected override void Tick()
    {
        if (Camera.Main is not { } camera)
            return;
        Entity.LookAt(camera.Position);
        canvas?.IsEnabled = Entity.DistanceTo(camera.Position) <= VisibleWithin;
    }
}

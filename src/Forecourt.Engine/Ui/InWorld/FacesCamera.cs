namespace Forecourt.Engine.Ui;

/// <summary>Keeps its entity's front turned to the main camera, as a name tag needs.</summary>
public sealed class FacesCamera : Component
{
    protected override void LateTick()
    {
        if (Camera.Main is { } camera)
            Entity.Rotation = Quaternion.Facing(-camera.Entity.Forward);
    }
}

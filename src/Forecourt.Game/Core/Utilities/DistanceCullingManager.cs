namespace Forecourt.Game.Core;

/// <summary>Stops a camera from drawing the small, detailed things from afar.</summary>
public sealed class DistanceCullingManager : Component
{
    const float CloseUpDistance = 20;

    public required Camera mainCamera;

    protected override void Started()
    {
        Array.Clear(mainCamera.CullDistances);
        mainCamera.CullDistances[GameLayers.CloseUp] = CloseUpDistance;
    }
}

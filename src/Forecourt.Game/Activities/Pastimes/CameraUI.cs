namespace Forecourt.Game.Activities;

/// <summary>The tablet's camera.</summary>
public sealed class CameraUI : Component
{
    public static CameraUI? instance;
    public static readonly List<Texture> savedImages = [];

    // TODO: taking photos
}

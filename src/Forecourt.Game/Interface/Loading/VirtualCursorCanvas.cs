namespace Forecourt.Game.Interface;

/// <summary>The gamepad's pointer and the saving indicator, over every scene.</summary>
public sealed partial class VirtualCursorCanvas : Component
{
    public static VirtualCursorCanvas? instance;

    public Animator? savingObject;

    // TODO: the pointer
}

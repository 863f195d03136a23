namespace Forecourt.Game.Interface;

/// <summary>The full-screen fader.</summary>
public sealed partial class FadeController : Component
{
    public static FadeController? Instance { get; set; }

    public bool IsFinish { get; set; }

    // TODO: the fades
}

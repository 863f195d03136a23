namespace Forecourt.Engine.Navigation;

/// <summary>Ground that hangs together.</summary>
sealed class Island
{
    /// <summary>In square metres. Anything smaller is the top of a counter or a gap behind a shelf.</summary>
    const float LeastArea = 4;

    public float Area { get; set; }
    public bool IsHabitable => Area >= LeastArea;
}

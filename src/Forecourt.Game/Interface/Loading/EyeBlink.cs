namespace Forecourt.Game.Interface;

/// <summary>The eyelids that droop at night.</summary>
public sealed partial class EyeBlink : Component
{
    // TODO: the blink
}

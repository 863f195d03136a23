namespace Forecourt.Game.Facilities;

/// <summary>The editor of placed signs.</summary>
public sealed partial class SignEditPanel : Component
{
    // TODO: the editor
}

namespace Forecourt.Game.Facilities;

/// <summary>The office computer.</summary>
public sealed partial class ComputerPartMain : Component
{
    public static ComputerPartMain? IsUsing;

    public void OnClose() { }

    // TODO: assembling and using it
}

namespace Forecourt.Game.Shop;

/// <summary>The warehouse's cart.</summary>
public sealed partial class Cart : Component
{
    public void ResetIt()
    {
        // TODO: put it back where it started
    }
}

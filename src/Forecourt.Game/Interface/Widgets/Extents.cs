namespace Forecourt.Game.Interface;

/// <summary>Helpers for the containers of lists.</summary>
public static class Extents
{
    /// <summary>Destroys every child at the end of the tick. They are hidden at once, so that new rows take their place.</summary>
    public static void Clear(this Entity container)
    {
        foreach (var child in container.Children)
        {
            child.Active = false;
            child.Destroy();
        }
    }
}

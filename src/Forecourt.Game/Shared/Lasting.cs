namespace Forecourt.Game.Shared;

/// <summary>For the objects of which the app keeps one, from scene to scene.</summary>
public static class Lasting
{
    /// <summary>Makes a newcomer outlive its scene, or destroys it when there is one already. Tells whether it stays.</summary>
    public static bool Keep(Component newcomer, Component? present)
    {
        if (present.Exists())
        {
            newcomer.Entity.Destroy();
            return false;
        }
        newcomer.Entity.OutlivesScene = true;
        return true;
    }
}

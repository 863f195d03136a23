namespace Forecourt.Content.Templates;

/// <summary>Hinged doors that open for the player and by themselves for whoever walks up to them.</summary>
public static class DoorTemplates
{
    /// <summary>Hangs a door in an opening, closed across it.</summary>
    /// <param name="point">On the floor in the middle of the opening, facing out.</param>
    /// <param name="x">Where the hinge is, across the opening.</param>
    /// <param name="fromRight">Whether the leaf reaches left from a hinge on the right, rather than right from one on the left.</param>
    public static Door Hang(Entity point, float x, Model leaf, float swing, bool fromRight = false)
    {
        var frame = point.AddChild("Door", new(x, 0, 0), fromRight ? 180 : 0);
        var hinge = frame.AddChild("Hinge");
        hinge.Layer = GameLayers.Utility;
        var look = hinge.AddChild("Leaf");
        look.Layer = GameLayers.Utility;
        look.ShowSolid(leaf);
        var door = hinge.Add(new Door { openAngle = swing });
        hinge.Add<AutoDoor>();
        // Walkable ground is laid under a door, which opens for whoever comes.
        hinge.Add<NavIgnore>();
        return door;
    }
}

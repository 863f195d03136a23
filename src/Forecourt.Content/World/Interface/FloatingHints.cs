namespace Forecourt.Content.World;

/// <summary>Tags over the places at the first station that a new player would otherwise overlook.</summary>
public static class FloatingHints
{
    const float Height = 3.4f;
    const float Bob = 0.3f;

    public static void Add(GameWorld world)
    {
        var points = world.Stations[0].Points;
        Add(world.Stage, points.BusStop.Position, "Hint bus stop", Icons.Bus);
        Add(world.Stage, points.Dumpster.Position, "Hint dumpster", Icons.Trash);
    }

    static void Add(Entity stage, Vector3 place, string caption, Sprite icon)
    {
        var hint = stage.AddChild(caption);
        hint.Position = place + Vector3.Up * Height;
        hint.Add(new ShowUntilGetCloserOnce { uniqueName = caption, mCurveY = t => Bob * Scalar.Smooth(t) });

        // The hint turns its back to the camera, and a panel is read from the front.
        var face = hint.AddChild("Tag");
        face.LocalRotation = Quaternion.FromYaw(180);
        var column = face.Add(new WorldPanel(new(180, 84), 2.6f)).Column(0, Align.Centre);
        var pill = column.Pill();
        pill.Tile(icon, Palette.Orange, 32);
        pill.Text(caption).Strong();
        column.Icon(Icons.ChevronDown, 28, Palette.Orange);
    }
}

namespace Forecourt.Content.World;

/// <summary>The level land that everything stands on, and the road across it.</summary>
public static class Ground
{
    /// <summary>The land is drawn this far beyond where one can walk, which is further than one can see.</summary>
    const float Surround = 110;
    const float Thickness = 4;
    const float StretchLength = 58;

    static readonly Vector2 Extent = new(WorldMap.Land.Size.X + 2 * Surround, WorldMap.Land.Size.Z + 2 * Surround);

    static readonly Model Stretch = Kit.Build(k =>
    {
        k.Sheet(new(0, WorldMap.GrassLevel, 0), new(Extent.X, StretchLength), Surfaces.Grass, Toward.Up);
        k.Sheet(Vector3.Zero, new(WorldMap.RoadWidth, StretchLength), Surfaces.Asphalt, Toward.Up);
        var paint = Finish.Decal(Palette.Cream, 0.85f);
        k.MirrorX(() =>
            k.Sheet(new(WorldMap.RoadWidth / 2 - 0.3f, 0.004f, 0), new(0.12f, StretchLength), paint, Toward.Up)
        );
        for (var z = -StretchLength / 2; z < StretchLength / 2 - 1; z += StretchLength / 8)
            k.Sheet(new(0, 0.004f, z + 2), new(0.14f, 3), paint.In(Palette.Warning), Toward.Up);
    });

    public static void Add(GameWorld world)
    {
        var ground = world.Stage.AddChild("Ground", WorldMap.Land.Center);
        ground.Layer = GameLayers.Terrain;
        ground.Add(
            new BoxCollider { Center = Vector3.Down * Thickness / 2, Size = new(Extent.X, Thickness, Extent.Y) }
        );
        for (var z = (StretchLength - Extent.Y) / 2; z < Extent.Y / 2; z += StretchLength)
            ground.AddScenery("Stretch", Stretch, new(0, 0, z));
    }
}

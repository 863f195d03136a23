namespace Forecourt.Game.Core;

/// <summary>Keeps the walkable ground in step with the parts that are placed and removed.</summary>
public sealed class AddonNavMesh : Component
{
    public static AddonNavMesh? Instance;

    /// <summary>Every surface of the scene.</summary>
    public List<NavSurface> Surfaces = [];

    // TODO: call this when a BuildingPart is placed or destroyed
    public void UpdateMeshData() => Surfaces.ForEach(surface => surface.Rebuild());

    protected override void Created()
    {
        Instance = this;
        Surfaces = Scene.FindAll<NavSurface>();
        if (Surfaces.Count == 0)
            Log.Warning("The scene has no navigation surfaces.");
    }

    protected override void Started() => SaveManager.OnLoad += OnLoad;

    // A load changes whole buildings, which is too much to follow a tile at a time.
    void OnLoad() => Surfaces.ForEach(surface => surface.BakeNow());
}

namespace Forecourt.Game.Core;

/// <summary>Keeps the walkable ground in step with the parts that are placed and removed.</summary>
public sealed class AddonNavMesh : Component
{
    /// <summary>Long enough for a part's colliders to have come or gone, and for its level to be shown.</summary>
    const float SettleSeconds = 0.1f;

    public static AddonNavMesh? Instance;

    /// <summary>Every surface of the scene.</summary>
    public List<NavSurface> Surfaces = [];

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
    void OnLoad()
    {
        Surfaces.ForEach(surface => surface.BakeNow());
        BuildingPart.PartsChanged += () => Rearm(SettleSeconds, UpdateMeshData);
    }
}

namespace Forecourt.Game.Stations;

/// <summary>The dirt on a car or a toilet: spots from 0, clean, to 1, filthy.</summary>
public sealed class Dirtyness : Component, NPCIInteractable
{
    /// <summary>A spot this light counts as clean.</summary>
    public const float CleanBelow = 0.05f;

    const float GrimePerSecond = 0.005f;
    const int RegrimeEvery = 60;
    const float FoamReach = 0.3f;

    public Dirt[] dirts = [];

    /// <summary>Whether each spot comes clean or filthy, at random, every time it is enabled.</summary>
    public bool random = true;

    public bool dirtyOverTime;

    /// <summary>Dirt taken off every spot by one stroke, before the multipliers.</summary>
    public float decreaseRate = 0.015f;

    public List<Entity> foamObjects = [];

    Worker? _assignedWorker;

    public Worker? AssignedWorker
    {
        get => _assignedWorker;
        set => _assignedWorker = value;
    }

    public bool NPCCanInteract => !AllClear();

    public void NPCInteract()
    {
        SetAllClear();
        AssignedWorker = null;
    }

    public bool AllClear() => Array.TrueForAll(dirts, static spot => spot.dirtyness <= CleanBelow);

    /// <summary>How clean it is, from 0 to 1.</summary>
    public float GetAmount()
    {
        if (dirts.Length == 0)
            return 0;
        var total = 0f;
        foreach (var spot in dirts)
            total += spot.dirtyness;
        return Math.Clamp(1 - total / dirts.Length, 0, 1);
    }

    /// <summary>Takes a stroke's worth of dirt off every spot when <paramref name="decrease"/>, and shows the spots.</summary>
    public void OnChanged(Vector3 point, bool decrease, float multiplier)
    {
        foreach (var spot in dirts)
        {
            if (decrease)
                spot.dirtyness -= decreaseRate * multiplier * Hold.WorkingRate;
            spot.dirtyness = spot.dirtyness < CleanBelow ? 0 : Math.Min(spot.dirtyness, 1);
            spot.Show();
        }
    }

    public void SetAllDirty()
    {
        foreach (var spot in dirts)
        {
            spot.dirtyness = 1;
            spot.Show();
        }
    }

    public void SetAllClear()
    {
        foreach (var spot in dirts)
        {
            spot.dirtyness = 0;
            spot.Show();
        }
    }

    public bool HasNearest(Vector3 point) => GetNearest(point) is not null;

    /// <summary>The first foam in the list that lies near a point.</summary>
    public Entity? GetNearest(Vector3 point)
    {
        foreach (var foam in foamObjects)
            if (foam.Exists() && foam.DistanceTo(point) < FoamReach)
                return foam;
        return null;
    }

    /// <summary>Once it is clean, the foam on it dies away.</summary>
    public void LetFoamGoIfClean()
    {
        if (!AllClear())
            return;
        foreach (var foam in foamObjects)
            if (foam.Exists())
            {
                foam.GetInChildren<ParticleEmitter>()?.Stop();
                foam.Destroy(FoamFadeSeconds);
            }
        foamObjects.Clear();
    }

    const float FoamFadeSeconds = 2;

    protected override void Enabled()
    {
        AssignedWorker = null;
        foreach (var spot in dirts)
        {
            if (random)
                spot.dirtyness = Chance.Percentile() < 50 ? 0 : 1;
            spot.Show();
        }
        foreach (var foam in foamObjects)
            if (foam.Exists())
                foam.Destroy();
        foamObjects.Clear();
    }

    protected override void Tick()
    {
        if (!dirtyOverTime)
            return;
        var show = Clock.EveryNthFrame(RegrimeEvery);
        foreach (var spot in dirts)
        {
            spot.dirtyness = Math.Min(1, spot.dirtyness + Clock.Delta * GrimePerSecond);
            if (show)
                spot.Show();
        }
    }
}

/// <summary>One spot of dirt, and the decal that shows it.</summary>
public sealed class Dirt
{
    public required Entity projector;

    /// <summary>0 when clean, 1 when as dirty as it gets.</summary>
    public float dirtyness;

    /// <summary>The decal's size when the spot is at its dirtiest.</summary>
    public Vector3? baseScale;

    /// <summary>Sizes the decal to the dirt, so that a spot that is half gone shows at half its size.</summary>
    public void Show()
    {
        baseScale ??= projector.LocalScale;
        var amount = Math.Clamp(dirtyness, 0, 1);
        projector.LocalScale = baseScale.Value * amount;
        projector.Active = amount > 0;
    }
}

/// <summary>A renderer and the material on it that dirt could be painted on.</summary>
public sealed record DirtyRenderer(ModelRenderer targetMeshRenderers, int targetMaterialIndex);

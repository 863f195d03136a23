namespace Forecourt.Content.World;

/// <summary>What the steps that build the game scene hand to one another. No hook has run yet, so no manager's static
/// <c>instance</c> is set: a step finds its neighbours here.</summary>
public sealed class GameWorld(Entity stage)
{
    /// <summary>Children of the stage become the scene's top-level entities.</summary>
    public Entity Stage => stage;

    /// <summary>The parent of the managers, which are created before anything else and in the order they were added.</summary>
    public Entity Managers { get; } = stage.AddChild("Managers");

    /// <summary>The two stations; the tutorial plays at the first.</summary>
    public List<StationSite> Stations { get; } = [];

    /// <summary>The other places along the road.</summary>
    public List<PlaceSite> Places { get; } = [];

    public HomeSite Home => Places.OfType<HomeSite>().First();

    public PlayerController Player { get; set; } = null!;
    public UIManager Ui { get; set; } = null!;
    public HudAreas Hud { get; set; } = null!;
    public TabletScreen Tablet { get; set; } = null!;

    /// <summary>Adds a manager on an entity of its own.</summary>
    public T AddManager<T>(T manager)
        where T : Component => Managers.AddChild(typeof(T).Name).Add(manager);

    /// <summary>The first component of a kind that an earlier step built.</summary>
    public T Find<T>()
        where T : class =>
        stage.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"No earlier step has built a {typeof(T).Name}.");
}

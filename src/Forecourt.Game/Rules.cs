namespace Forecourt.Game;

/// <summary>What the rules need of the engine before any scene opens.</summary>
public static class Rules
{
    public static void Install()
    {
        SceneStatics.Track(typeof(Rules).Assembly);
        GameLayers.Define();
    }
}

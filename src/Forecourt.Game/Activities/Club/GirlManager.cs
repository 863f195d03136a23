namespace Forecourt.Game.Activities;

/// <summary>Fills the club with six dancers, dressed by the club-wide outfit mode, and fills it anew when it changes.</summary>
public sealed class GirlManager : Component
{
    public const int Count = 6;

    /// <summary>The club-wide outfit mode, which lasts as long as the game runs.</summary>
    [OutlivesScene]
    public static bool nudity;

    public WorldText? nudityText;
    public required Template[] nudityGirls;
    public required Template[] unNudityGirls;
    public readonly List<Entity> girls = [];
    public required Entity spawnReference;
    public required Entity dancePositionReference;

    protected override void Started()
    {
        ShowMode();
        Run(RespawnGirls());
    }

    public IEnumerable<Wait> RespawnGirls()
    {
        foreach (var girl in girls)
            girl.IfExists()?.Destroy();
        girls.Clear();
        yield return Wait.Seconds(0.5f);
        for (var i = 0; i < Count; i++)
        {
            var template = Chance.Pick(nudity ? nudityGirls : unNudityGirls);
            var girl = template.Instantiate(spawnReference.Position, spawnReference.Rotation, Entity.Parent);
            girl.Require<Girl>().girlManager = this;
            girls.Add(girl);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Switches the club's outfits, and sends in six dancers dressed the other way.</summary>
    public void ChangeNudity()
    {
        nudity = !nudity;
        ShowMode();
        StopRoutines();
        Run(RespawnGirls());
    }

    void ShowMode() => nudityText?.Text = $"Nudity {(nudity ? "True" : "False")}";
}

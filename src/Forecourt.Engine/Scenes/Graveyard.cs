namespace Forecourt.Engine.Scenes;

/// <summary>Entities and components waiting for the end of the tick in which they are to be destroyed.</summary>
static class Graveyard
{
    static readonly List<(object Thing, double Due)> Waiting = [];

    public static void Add(object thing, float delay) => Waiting.Add((thing, Clock.Now + delay));

    public static void DestroyDue()
    {
        // Destroying one thing may doom another, which then goes in the same pass.
        for (var i = 0; i < Waiting.Count; i++)
        {
            var (thing, due) = Waiting[i];
            if (!thing.Exists() || !Clock.Reached(Clock.Now, due))
                continue;
            (thing as Entity)?.DestroyNow();
            (thing as Component)?.RemoveFromEntityNow();
        }
        Waiting.RemoveAll(static entry => !entry.Thing.Exists());
    }

    public static void Reset() => Waiting.Clear();
}

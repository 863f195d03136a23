namespace Forecourt.Game.Shared;

/// <summary>
/// Hold-to-act: fills the bar under the crosshair and then acts. A hold runs to its end even when the key is let go,
/// ends without acting when its owner is disabled or destroyed, and always leaves the bar empty, since a bar that
/// isn't blocks every other interaction. An owner runs one hold at a time.
/// </summary>
public static class Hold
{
    static readonly HashSet<Component> Owners = [];

    /// <summary>The usual fraction of the bar that fills in a second.</summary>
    public static float WorkingRate => UpgradeManager.GetUpgradeLevel("Working Speed") + 1;

    public static bool IsRunning(Component owner) => Owners.Contains(owner);

    /// <summary>Starts a hold, and tells whether it did.</summary>
    /// <param name="act">Runs at the end. Whatever it relies on may have changed meanwhile, so it should test again.</param>
    /// <param name="rate">A fixed rate in place of <see cref="WorkingRate"/>.</param>
    /// <param name="goOn">Gets the progress on every tick; answering false gives the hold up.</param>
    /// <param name="ended">Runs however the hold ends, before <paramref name="act"/>.</param>
    public static bool Begin(
        Component owner,
        Action act,
        float? rate = null,
        Func<float, bool>? goOn = null,
        Action? ended = null
    ) => owner.IsRunning && !IsRunning(owner) && owner.Run(Fill(owner, act, rate, goOn, ended)) is not null;

    static IEnumerable<Wait> Fill(Component owner, Action act, float? rate, Func<float, bool>? goOn, Action? ended)
    {
        var bar = UIManager.instance.interactionSlider;
        Owners.Add(owner);
        try
        {
            for (var progress = 0f; progress < 1; )
            {
                progress += Clock.Delta * (rate ?? WorkingRate);
                bar.Value = progress;
                if (goOn?.Invoke(progress) == false)
                    yield break;
                yield return Wait.NextTick;
                if (!owner.IsRunning)
                    yield break;
            }
        }
        finally
        {
            Owners.Remove(owner);
            bar.Value = 0;
            ended?.Invoke();
        }
        act();
    }
}

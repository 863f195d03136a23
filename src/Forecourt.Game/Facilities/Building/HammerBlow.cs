namespace Forecourt.Game.Facilities;

/// <summary>The nod of the view and the swing with which a repair or an upgrade ends.</summary>
public static class HammerBlow
{
    const float HalfSeconds = 0.5f;

    /// <summary>
    /// Steps for a routine: the view goes down, the blow lands, the view comes back. If the routine dies on the way, the
    /// view is let go.
    /// </summary>
    public static IEnumerable<Wait> Deal(Action land)
    {
        var view = PlayerController.instance.View;
        try
        {
            view.ReturnRotation = view.TargetRotation;
            view.LooksDown = true;
            Hammer.Strike();
            yield return Wait.Seconds(HalfSeconds);
            land();
            (view.LooksDown, view.LooksBack) = (false, true);
            yield return Wait.Seconds(HalfSeconds);
        }
        finally
        {
            view.LooksDown = view.LooksBack = false;
        }
    }
}

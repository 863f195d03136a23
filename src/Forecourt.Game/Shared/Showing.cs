namespace Forecourt.Game.Shared;

/// <summary>Small words for panels and gauges.</summary>
public static class Showing
{
    extension(Entity? panel)
    {
        /// <summary>Whether it exists and is switched on.</summary>
        public bool IsOpen => panel.Exists() && panel.Active;

        /// <summary>Hides it, and tells whether it was open.</summary>
        public bool TryClose()
        {
            if (!panel.Exists() || !panel.Active)
                return false;
            panel.Active = false;
            return true;
        }
    }

    /// <summary>Moves the alpha one tick's worth toward a target, on game time.</summary>
    public static void EaseTo(this FadeGroup group, float target, float rate)
    {
        // Arriving at last lets the screen rest, where an endless approach would redraw it for ever.
        const float CloseEnough = 0.002f;
        var eased = Scalar.Blend(group.Alpha, target, rate * Clock.Delta);
        group.Alpha = MathF.Abs(target - eased) < CloseEnough ? target : eased;
    }
}

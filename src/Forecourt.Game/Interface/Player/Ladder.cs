/*
 * Moves the seat camera from the lower point to the upper one in physics steps, then sets the
 * player down on what lies under the raycast point. Interact starts Climb as a routine, and
 * SetRiding swaps the seat's view for the walker at both ends of it.
 */
namespace Forecourt.Game.Interface;

/// <summary>A ladder, which the player rides to the top.</summary>
public sealed class Ladder : Component, IInteractable
{
    const float BaseSpeed = 0.2f;
    const float LandingSearchDepth = 20;

    // The ride's ends are where the eyes are.
    public required Entity lowerPoint;
    public required Entity upperPoint;

    /// <summary>The player lands on whatever lies below this.</summary>
    public required Entity raycastPoint;

    public UpgradeablePump? upgradeablePump;
    public bool isUsing;

    public int InteractKey => 0;
    /// <summary>
    /// The isUsing flag keeps a second climb from starting during the first.
    /// </summary>
    public bool Usable => IsEnabled && PlayerEquipment.current < 0 && !isUsing;

    public void Interact() => Run(Climb());

    public void Show() => Prompt.Show("Press to Use", InteractKey);

    protected override void Started() => upgradeablePump = Entity.Get<UpgradeablePump>();

    IEnumerable<Wait> Climb()
    {
        var seat = ClampedCamera.instance!;
        // At level 0, or without a pump, t grows by 0.2 a second and the ride takes 5 seconds;
        // level 1 doubles that to 0.4, for 2.5 seconds.
        var speed = BaseSpeed * ((upgradeablePump?.currentUpgrade ?? 0) + 1);
        SetRiding(true);
        seat.rotation = new(lowerPoint.Angles.Y, 0);
        try
        {
            for (var t = 0f; t < 1; )
            {
                t += Clock.FixedStep * speed;
                seat.Position = lowerPoint.Position.Blend(upperPoint.Position, t);
                yield return Wait.PhysicsStep;
            }
        }
        finally
        {
            // In a finally block, so that an exception during the ride still gives the player his
            // body back.
            SetRiding(false);
        }
        PlayerController.instance.MoveTo(FindLanding(), upperPoint.Angles.Y);
    }

    /// <summary>
    /// Lands one unit above the hit, or at the raycast point itself if nothing lies within 20 units
    /// below.
    /// </summary>
    Vector3 FindLanding() =>
        Probe.Ray(raycastPoint.Position, Vector3.Down, LandingSearchDepth, LayerMask.All, out var roof)
            ? roof.Point + Vector3.Up
            : raycastPoint.Position;

    void SetRiding(bool riding)
    {
        isUsing = riding;
        ClampedCamera.instance?.IsEnabled = riding;
        if (PlayerController.instance.IfExists()?.walker is { } walker)
            walker.IsEnabled = walker.View.IsEnabled = walker.Body.IsEnabled = !riding;
    }
}

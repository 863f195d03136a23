/*
 * Draws a new random speed between speedMin and speedMax at each interval and passes it to the
 * animator's "Speed" parameter, where there is an animator.
 */
namespace Forecourt.Game.Core;

/// <summary>The inflatable roadside dancer, who changes pace every minute.</summary>
public sealed class TubeMan : Component
{
    public float speed = 1;
    public float speedMin = 0.5f;
    public float speedMax = 1.5f;
    public Animator? animator;

    protected override void Started()
    {
        animator = Entity.GetInChildren<Animator>();
        Every(60, ChangeSpeed, firstAfter: 1);
    }

    void ChangeSpeed()
    {
        speed = Chance.Between(speedMin, speedMax);
        animator?.SetFloat("Speed", speed);
    }
}

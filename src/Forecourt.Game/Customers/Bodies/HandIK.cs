/*
 * Chooses each tick what the hands reach for: nothing when far from the player, else a gripped
 * thing, else the steering wheel while the customer's ikActived is set. The weights follow the
 * inherited fade t, which takes a second to rise fully and a second to sink.
 */
namespace Forecourt.Game.Customers;

/// <summary>Puts a person's hands on what they carry, or on the steering wheel.</summary>
public sealed class HandIK() : CloseUpPosing(range: 60)
{
    public StationCustomer? stationCustomer;
    public Entity? manualLeftHandIK;
    public Entity? manualRightHandIK;

    /// <summary>Takes hold of a thing by its children "Left Hand IK" and "Right Hand IK"; null lets go.</summary>
    public void Grip(Entity? thing)
    {
        manualLeftHandIK = thing?.FindChild("Left Hand IK");
        manualRightHandIK = thing?.FindChild("Right Hand IK");
    }

    protected override void Created() => stationCustomer = Entity.GetInParents<StationCustomer>();

    protected override void Tick()
    {
        // The fade t is left as it is, so on coming near again the hands go on from the old value.
        if (IsAwayFromPlayer)
            animator.LeftHand.PositionWeight = animator.RightHand.PositionWeight = 0;
        else if (manualLeftHandIK.Exists() || manualRightHandIK.Exists())
            Reach(manualLeftHandIK, manualRightHandIK);
        else if (stationCustomer is not { ikActived: true })
            Lower();
        else if (
            Entity.GetInParents<StationCar>() is
            { steeringWheel: not null, steeringWheelLeftIK: { } left, steeringWheelRightIK: { } right }
        )
            Reach(left, right);
    }

    void Reach(Entity? left, Entity? right)
    {
        Fade(1);
        Reach(animator.LeftHand, left);
        Reach(animator.RightHand, right);
    }

    void Reach(HandReach hand, Entity? target)
    {
        hand.Target = target;
        // A hand without a target drops to 0 at once, so a thing with one handle leaves the other
        // hand to the animation.
        hand.PositionWeight = hand.RotationWeight = target.Exists() ? t : 0;
    }

    void Lower()
    {
        Fade(-1);
        animator.LeftHand.Target = animator.RightHand.Target = null;
        animator.LeftHand.PositionWeight = animator.RightHand.PositionWeight = t;
    }
}

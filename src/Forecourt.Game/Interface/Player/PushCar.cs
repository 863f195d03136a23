namespace Forecourt.Game.Interface;

/// <summary>Lets the player shove a stuck car, and set it back on its wheels.</summary>
public sealed class PushCar : Component, IInteractable
{
    const float HoldRate = 0.5f;
    const float ForwardSpeed = 6;
    const float UpSpeed = 3;
    const float RightingSpeed = 6;

    public Body rb => field ??= Entity.Require<Body>();

    public int InteractKey => 1;

    // The car that is put up for sale at the car itself keeps the second input for that.
    public bool Usable =>
        IsEnabled
        && !rb.IsKinematic
        && Pickable.current is null
        && TutorialManager.IsCompleted()
        && Entity.Get<CarStatus>() is null or { ownedByPlayer: true, CanInteract: false };

    public void Interact() => Hold.Begin(this, Push, HoldRate);

    public void Show() => Prompt.Show("Hold to Push", InteractKey);

    void Push()
    {
        rb.Velocity += PlayerController.instance.playerCamera.Entity.Forward * ForwardSpeed + Vector3.Up * UpSpeed;
        if (Entity.Up.Y >= 0)
            return;
        Entity.Rotation = Quaternion.FromYaw(Entity.Angles.Y);
        rb.Velocity += Vector3.Up * RightingSpeed;
        rb.AngularVelocity = Vector3.Zero;
    }
}

using SoundType = Forecourt.Game.Core.SoundManager.SoundType;

namespace Forecourt.Game.Facilities;

/// <summary>
/// A hinged door that the player opens and closes, and that automatic doors toggle. Its entity is the hinge: closed at
/// no local rotation, open turned by <see cref="openAngle"/>.
/// </summary>
public sealed class Door : Component, IInteractable, NPCIInteractable
{
    const float ToggleGapSeconds = 1;
    const float AnimatedSeconds = 1.5f;
    const float SwingRate = 0.5f;
    const float Earshot = 7;

    public float openAngle = -105;
    public bool reverse;
    public bool doorOpen;
    public SoundType openSoundType = SoundType.DoorOpen;
    public SoundType closeSoundType = SoundType.DoorClose;
    public double lastInteractTime = double.NegativeInfinity;

    Animator? animator;
    Routine? movement;

    public Worker? AssignedWorker { get; set; }

    public int InteractKey => 0;
    public bool Usable => IsEnabled && Clock.Now > lastInteractTime + ToggleGapSeconds;
    public bool NPCCanInteract => true;

    float Swing => reverse ? -openAngle : openAngle;

    public void Show() => Prompt.Show(doorOpen ? "Press to Close" : "Press to Open", InteractKey);

    public void Interact()
    {
        if (!TutorialManager.IsCompleted(TutorialType.OpenEmails))
        {
            TutorialManager.NotifyRefusal();
            return;
        }
        lastInteractTime = Clock.Now;
        doorOpen = !doorOpen;
        if (UISettingsManager.doorSounds)
            SoundManager.PlaySound(doorOpen ? openSoundType : closeSoundType);
        Move();
    }

    /// <summary>The toggle of automatic doors, which is heard only from close by.</summary>
    public void NPCInteract()
    {
        doorOpen = !doorOpen;
        if (UISettingsManager.doorSounds && Viewer.DistanceTo(Position) < Earshot)
            SoundManager.PlaySound(doorOpen ? openSoundType : closeSoundType, Position + Vector3.Up);
        Move();
    }

    public void OpenDoor()
    {
        doorOpen = true;
        Move();
    }

    public void CloseDoor()
    {
        doorOpen = false;
        Move();
    }

    protected override void Created() => animator = Entity.Get<Animator>();

    // A new movement replaces the running one, and always aims from the closed pose, so a door can't swing too far.
    void Move()
    {
        movement?.Stop();
        var host = GameManager.instance.Exists() ? (Component)GameManager.instance : this;
        movement = host.Run(animator is null ? Swinging(doorOpen) : Animated(doorOpen));
    }

    // The leaf's colliders sit out the movement, and take up the new pose when they come back.
    IEnumerable<Wait> Animated(bool open)
    {
        animator!.SetBool("Open", open);
        var leaf = Entity.GetAllInChildren<Collider>();
        SetSolid(leaf, false);
        try
        {
            yield return Wait.Seconds(AnimatedSeconds);
        }
        finally
        {
            if (this.Exists())
                SetSolid(leaf, true);
        }
    }

    IEnumerable<Wait> Swinging(bool open)
    {
        var aim = open ? Quaternion.FromYaw(Swing) : Quaternion.Identity;
        var leaf = Entity.GetAllInChildren<Collider>();
        SetSolid(leaf, false);
        try
        {
            for (var a = 0f; a < 1; a += Clock.Delta * SwingRate)
            {
                if (!this.Exists())
                    yield break;
                Entity.LocalRotation = Entity.LocalRotation.Blend(aim, a);
                yield return Wait.NextTick;
            }
            if (this.Exists())
                Entity.LocalRotation = aim;
        }
        finally
        {
            if (this.Exists())
                SetSolid(leaf, true);
        }
    }

    static void SetSolid(List<Collider> parts, bool solid)
    {
        foreach (var part in parts)
            part.IsEnabled = solid;
    }
}

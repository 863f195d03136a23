namespace Forecourt.Game.Customers;

/// <summary>
/// Someone the station didn't ask for, an officer or a thief: walks up, does what he came for and goes, unless the
/// player knocks him down first. A viewer of the stream may play the part, and then his name shows over the head.
/// </summary>
public abstract class Visitor : Walker
{
    const float StandingSpeed = 0.2f;
    const float NameTagHeight = 2.1f;

    /// <summary>The name over the head, which shows only a viewer who plays the part.</summary>
    public WorldText? nameText;

    protected bool knockedDown;

    protected string ViewerName => nameText?.Text ?? "";

    /// <summary>Takes the next viewer who asked for this part out of the chat's list.</summary>
    protected abstract ChatMessage? TakeViewer(ExampleIRCListener chat);

    protected abstract void OnKnockedDown();

    protected override void Enabled() => ShowNameTag();

    protected override void Started() => Entity.GetInChildren<Ragdollable>()?.OnRagdollAction += OnKnockedDown;

    protected override void Tick()
    {
        if (!navMeshAgent.IsEnabled || knockedDown)
            return;
        animator.SetBool("Idle", navMeshAgent.IsStopped || navMeshAgent.Velocity.Length() < StandingSpeed);
        if (navMeshAgent.IsStopped)
        {
            TickPause();
            return;
        }
        WalkOn();
    }

    protected void Vanish() => Entity.Active = false;

    // A viewer is taken off the list even while the chat link is off, as the customers' name tags take theirs.
    void ShowNameTag()
    {
        if (nameText is null && GameManager.instance.nameAndCommentText is { } tag)
        {
            var made = tag.Instantiate(Entity);
            (made.LocalPosition, made.LocalRotation) = (Vector3.Up * NameTagHeight, Quaternion.Identity);
            nameText = made.FindChild("Name")?.Get<WorldText>();
        }
        var viewer = ExampleIRCListener.instance.IfExists() is { } chat ? TakeViewer(chat) : null;
        var name = UISettingsManager.twitchActive ? viewer?.displayName : null;
        nameText?.Text = name ?? "";
        nameText?.Entity.Parent?.Active = name is not null;
    }
}

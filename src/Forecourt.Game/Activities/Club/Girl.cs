namespace Forecourt.Game.Activities;

/// <summary>
/// A dancer of the club. She strolls about the hall, standing a while at each place, until the player pays for a
/// dance: then she walks to the stage and dances there until another dancer is paid or the player goes far away.
/// </summary>
public sealed class Girl : Component, IInteractable
{
    public const float StandSeconds = 3;
    public const float TooFar = 100;
    const float Arrived = 0.1f;
    const float AwayFromStage = 1;
    const int NearestStroll = 10;
    const int FarthestStroll = 20;

    /// <summary>The dancer paid last.</summary>
    public static Girl? current;

    public required NavAgent navMeshAgent;
    public required Animator animator;
    public bool dancing;
    public GirlManager? girlManager;
    public float waitTime;
    public int price = 50;
    public bool nudity;

    /// <summary>Her coat: worn while <see cref="nudity"/> is false, off while it is true.</summary>
    public Entity[] nudityObjects = [];

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !dancing;

    public void Show() =>
        Prompt.Write(
            PromptLine.Main,
            Strings.Get("UI", "Press to Dance", StarterAssetsInputs.GetInteractName(InteractKey)) + $"\n{price}$"
        );

    public void Interact()
    {
        if (dancing)
            return;
        if (!Spending.TrySpend(price, ExpenseSubType.Social))
            return;
        AchievementManager.SetAchievement("Lap Dance");
        if (current.IfExists() is { } previous && previous != this)
            previous.OnDanceEnded();
        current = this;
        dancing = true;
    }

    public void OnDanceEnded()
    {
        dancing = false;
        navMeshAgent.SetDestination(StrollTarget());
    }

    /// <summary>Puts her coat on or takes it off.</summary>
    public void ChangeNudity()
    {
        nudity = !nudity;
        foreach (var item in nudityObjects)
            item.IfExists()?.Active = !nudity;
    }

    // Where no ground is found she stays where she stands.
    Vector3 StrollTarget() =>
        navMeshAgent.RandomNavmeshLocation(Chance.Below(NearestStroll, FarthestStroll)) is var goal
        && goal != Vector3.Zero
            ? goal
            : Position;

    protected override void Tick()
    {
        var speed = navMeshAgent.Velocity.Length();
        animator.SetFloat("Walk", speed);
        animator.SetBool("Dancing", dancing && speed < 0.1f);

        var stage = girlManager?.dancePositionReference;
        if (dancing && stage is not null && navMeshAgent.Destination.DistanceTo(stage.Position) > AwayFromStage)
        {
            navMeshAgent.SetDestination(stage.Position);
            return;
        }
        var there = !navMeshAgent.HasPath || navMeshAgent.RemainingDistance <= navMeshAgent.StoppingDistance + Arrived;
        if (!there || !navMeshAgent.IsOnSurface)
        {
            waitTime = 0;
            return;
        }
        if (dancing)
        {
            if (stage is not null)
                Entity.SetPose(stage.Position, stage.Rotation);
            if (Camera.Main is { } camera && camera.Position.DistanceTo(Position) > TooFar)
                dancing = false;
            return;
        }
        waitTime += Clock.Delta;
        if (waitTime > StandSeconds)
        {
            waitTime = 0;
            navMeshAgent.SetDestination(StrollTarget());
        }
    }
}

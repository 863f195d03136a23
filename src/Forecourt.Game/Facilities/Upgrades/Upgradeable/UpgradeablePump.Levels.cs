/*
 * Applies currentUpgrade to the world, both for a step just done and for a level taken from a slot
 * or a box. ApplyLevel switches the objects, updates the navmesh if asked, and then either
 * completes tutorial steps or celebrates, before LevelApplied is raised. Only a live upgrade gives
 * experience, restores durability, frees the player and, after a short delay, moves nearby parts
 * onto sockets.
 */
namespace Forecourt.Game.Facilities;

public partial class UpgradeablePump
{
    const int ExperiencePerUpgrade = 60;
    const float ReattachDelay = 0.1f;
    const float ReattachReach = 20;
    const float RescueReach = 10;

    static readonly LayerMask Trapping = LayerMask.Of(GameLayers.Terrain, GameLayers.MediumObject);

    /// <summary>The level has been applied to the world, live or from a slot or a box.</summary>
    public event Action? LevelApplied;

    /// <summary>Takes a level from a slot or a box, which may know of more levels than there are.</summary>
    public void RestoreLevel(int level)
    {
        // With three levels, a stored 7 becomes 2 and a negative level becomes 0. The inner Max
        // keeps the upper bound at 0 when there are no levels, as Clamp throws if it falls below
        // the lower one.
        currentUpgrade = Math.Clamp(level, 0, Math.Max(0, LevelCount - 1));
        OnUpgraded(fromSave: true);
    }

    /// <summary>Applies the current level to the world.</summary>
    public void OnUpgraded(bool fromSave) => Guard.Run(() => ApplyLevel(fromSave), this);

    void ApplyLevel(bool fromSave)
    {
        // The objects are switched first, so that the navmesh update starts from the new level's
        // geometry.
        ShowLevel();
        if (updateNavmesh && upgradeName == House)
            GameManager.instance.UpdateNavmeshHouse();
        else if (updateNavmesh)
            GameManager.instance.UpdateNavmesh();
        if (upgradeName == House && currentUpgrade >= 1)
            AchievementManager.SetAchievement("Upgraded House");
        if (fromSave)
            CompleteStepsAlreadyDone();
        else
            Celebrate();
        LevelApplied?.Invoke();
    }

    /// <summary>What two levels share stays on throughout, so that it keeps its routines and its place in registries.</summary>
    void ShowLevel()
    {
        var shown = pumpUpgrades.ElementAtOrDefault(currentUpgrade)?.enableObjects ?? [];
        // Only objects absent from the current level are turned off. Going from {A, B} to {B, C}
        // turns off A and leaves B untouched.
        foreach (var thing in pumpUpgrades.SelectMany(level => level.enableObjects).Except(shown))
            thing.IfExists()?.Active = false;
        foreach (var thing in shown)
            thing.IfExists()?.Active = true;
    }

    void CompleteStepsAlreadyDone()
    {
        CompleteUpgradeStep();
        // A restored washroom above level 1 is past its repair, so that step is completed here as
        // well; the live path does so in CompleteRepairStep.
        if (upgradeName == Washroom && currentUpgrade > 1)
            TutorialManager.Complete(TutorialType.RepairWC);
    }

    void CompleteUpgradeStep()
    {
        if (upgradeName == Washroom && currentUpgrade > 1)
            TutorialManager.Complete(TutorialType.UpgradeWC);
        else if (upgradeName == Pump && currentUpgrade > 0)
            TutorialManager.Complete(TutorialType.UpgradePump);
    }

    void Celebrate()
    {
        After(ReattachDelay, AfterUpgrade);
        FreeTrappedPlayer();
        ReputationManager.instance?.OnGainExp(ExperiencePerUpgrade, "Upgrade Point");
        if (Entity.GetInParents<Durability>() is { } condition)
            condition.durability = condition.maxDurability;
    }

    /// <summary>
    /// A new level's objects can appear around the player. The move happens only with a reference
    /// point set, the camera within 10 of this entity, and a small sphere just above the player's
    /// position touching terrain or a medium object.
    /// </summary>
    void FreeTrappedPlayer()
    {
        if (tpWhenStuckReference is null)
            return;
        var player = PlayerController.instance;
        if (
            Entity.DistanceTo(player.playerCamera.Position) < RescueReach
            && Probe.SphereTouches(player.Position + Vector3.Up * 0.4f, 0.2f, Trapping)
        )
            player.MoveTo(tpWhenStuckReference.Position);
    }

    void AfterUpgrade()
    {
        ReattachParts();
        Entity.Get<IHoldsGoods>()?.UpdateVisuals();
        if (upgradeName == House)
            EmergencyPanel.ResetMyCars(true);
    }

    /// <summary>
    /// Gives each matching part the nearest socket that accepts it within reach. A part that finds
    /// none stays where it is.
    /// </summary>
    void ReattachParts()
    {
        // A copy, so that taking a socket out of the running leaves the shared registry whole.
        var unused = BuildingSocket.sockets.ToList();
        foreach (var kind in buildingPartsToBreak)
        foreach (
            var part in BuildingPart.parts.CollectWithin(
                [],
                Position,
                buildingPartRange,
                part => part.Identifier == kind.Identifier
            )
        )
        {
            if (
                unused.Nearest(part.Position, ReattachReach, socket => socket.GetOffset(part) is not null)
                is not { } socket
            )
                continue;
            // Each socket is used once per kind of pass and part, so two parts never snap to the
            // same one here.
            unused.Remove(socket);
            socket.Snap(part, socket.GetOffset(part)!);
        }
    }
}

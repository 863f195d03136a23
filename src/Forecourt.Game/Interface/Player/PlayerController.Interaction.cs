/*
 * Casts a ray from the player's camera on each tick, and uses or prompts for what it hits. Tick
 * calls TryInteract, which hands the entity hit to UseOrShow for its interactables and then to
 * ShowUpgradeRows for its pump levels. When the ray finds nothing, OnNothingHit takes the pointer
 * away. The timestamps here are in game time and space out the uses.
 */
namespace Forecourt.Game.Interface;

public sealed partial class PlayerController
{
    const float SecondsBetweenActions = 0.1f;
    const float BlockSeconds = 1;
    const float PlacerLingerSeconds = 2;
    const float UpgradeRowsLingerSeconds = 0.1f;

    public required float interactRange;
    public required LayerMask interactableLayer;

    /// <summary>Nothing can be used until a second after this game time.</summary>
    public double interactBlockTime;

    public double lastInteractTime;

    /// <summary>The last usable thing that the ray found.</summary>
    public IInteractable? currentInteractable;

    public UpgradeablePump? lastUpgradeablePump;
    public RayHit hitInfo;
    /// <summary>
    /// One list refilled for each hit, which spares a new one on every tick.
    /// </summary>
    public readonly List<IInteractable> componentsInParent = [];

    DelayedCall hideUpgradeRows = null!;
    Routine? hidingPlacer;

    static UIManager Ui => UIManager.instance;

    /// <summary>False from a seat or a car, and while a hold is filling the bar.</summary>
    public bool CanInteract() => !IsViewElsewhere && Ui.interactionSlider.Value <= 0;

    void TryInteract()
    {
        if (!CanInteract())
        {
            // Forgets the target here, whereas the early return below leaves it as it was.
            currentInteractable = null;
            return;
        }
        // A paused game must not be played through its menu.
        if (
            Clock.Now < interactBlockTime + BlockSeconds
            || cameraPerspective == PerspectiveModes._3rdPerson
            || Ui.IsPaused
        )
            return;

        var eye = playerCamera.Entity;
        if (!Probe.Ray(eye.Position, eye.Forward, interactRange, interactableLayer, out hitInfo, triggers: true))
        {
            OnNothingHit();
            return;
        }
        UseOrShow(hitInfo.Entity);
        ShowUpgradeRows(hitInfo.Entity);
    }

    void OnNothingHit()
    {
        currentInteractable = null;
        Ui.handPointer.Active = false;
        // The ray misses on tick after tick, so a running countdown is left alone; starting one
        // each time would pile up routines.
        if (Ui.handPointerPlacer.IsOpen && hidingPlacer is not { IsRunning: true })
            hidingPlacer = Run(WaitForHideBtn());
    }

    void UseOrShow(Entity aimedAt)
    {
        componentsInParent.Clear();
        // Taken once before the loop, so one press can reach several components on the same thing
        // even though the first use updates the time. After a use at 10.0 the next is possible
        // once the clock has passed 10.1.
        var mayAct = Clock.Now > lastInteractTime + SecondsBetweenActions;
        var prompted = false;
        foreach (var thing in aimedAt.CollectInParents(componentsInParent))
        {
            // An earlier component's Interact may have destroyed or disabled this one within the
            // same loop.
            if (!thing.Exists() || !thing.Usable)
                continue;
            prompted = !(mayAct && StarterAssetsInputs.instance.GetInteractOnce(thing.InteractKey));
            if (prompted)
                thing.Show();
            else
            {
                lastInteractTime = Clock.Now;
                thing.Interact();
            }
            // The last usable component wins, both here and for whether the pointer shows.
            currentInteractable = thing;
        }
        Ui.handPointer.Active = prompted;
    }

    /// <summary>With the hammer in hand, a row for each level of what is aimed at, filled up to the one it has.</summary>
    void ShowUpgradeRows(Entity aimedAt)
    {
        if (aimedAt.GetInParents<UpgradeablePump>() is not { IsNotFull: true } upgradeable)
            return;
        // Rows are kept while the same pump stays in view and rebuilt when it changes or they have
        // been cleared.
        var rowsAreCurrent = upgradeable == lastUpgradeablePump && Ui.upgradeContent.Children.Count > 0;
        if (!rowsAreCurrent && Hammer.Active)
        {
            Ui.upgradeContent.Clear();
            for (var level = 0; level < upgradeable.LevelCount; level++)
            {
                var row = Ui.upgradeUIObject.Instantiate(Ui.upgradeContent).Require<UIContent>();
                // Levels count from 0, so a pump at level 1 of 4 gets two rows in color1 and two
                // in color2.
                row.image!.Color = level <= upgradeable.currentUpgrade ? row.color1 : row.color2;
            }
        }
        lastUpgradeablePump = upgradeable;
        // Armed anew on each tick of aiming, so the rows go shortly after the player looks away.
        hideUpgradeRows.Arm(UpgradeRowsLingerSeconds);
    }

    static void DisableUpgadeUI() => Ui.upgradeContent.Clear();

    static IEnumerable<Wait> WaitForHideBtn()
    {
        yield return Wait.Seconds(PlacerLingerSeconds);
        Ui.handPointerPlacer.TryClose();
    }
}

/*
 * Holds up to 100 candies, which players and workers add and customers use up one at a time.
 * Interact fills it from what the player carries and AddCarryingObject from what a worker brings;
 * both take a single loose candy or as much of a box as fits. Each change to current is followed
 * by UpdateVisuals, which redraws the glass. Get picks a machine from the static list that Started
 * and Destroyed maintain.
 */
namespace Forecourt.Game.Facilities;

/// <summary>A gumball machine that customers buy candy from. The player fills it from loose candy or a box of it.</summary>
public sealed partial class CandyMachine : CustomerMachine, IInteractable, NPCIInteractable, IPartState
{
    const int Capacity = 100;
    const int WorkerFillsBelow = 10;
    const string CandyName = "Candy";

    public static readonly List<CandyMachine> candyMachines = [];

    public int current;

    /// <summary>Its children are the places where candies show in the glass.</summary>
    public Entity? visualPointsParent;

    public Template[] visualObjects = [];

    public Worker? AssignedWorker { get; set; }

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !Hammer.Active;
    /// <summary>
    /// A worker may come only below 10 candies, though the machine takes more up to its capacity.
    /// </summary>
    public bool NPCCanInteract => current < WorkerFillsBelow;

    /// <summary>
    /// Returns a random machine near the position that no customer holds and that has candy, or
    /// null. Destroyed machines are dropped from the list first, as the loop reads their reference
    /// points.
    /// </summary>
    public static CandyMachine? Get(Vector3 position)
    {
        candyMachines.RemoveAll(static machine => !machine.Exists());
        using var found = Scratch<CandyMachine>.Rent();
        foreach (var machine in candyMachines)
            if (
                machine.referencePosition.Position.DistanceTo(position) < Reach
                && !machine.customer.Exists()
                && machine.current >= 1
            )
                found.Items.Add(machine);
        return found.Items.Count == 0 ? null : Chance.Pick(found.Items);
    }

    public static int MaxCount() => Capacity;

    public bool CanAdd() => current < Capacity && (CarriesCandy || CarriedBox is not null);

    /// <summary>
    /// A loose candy must have no Box, or a box bearing the same name would count as one candy.
    /// </summary>
    static bool CarriesCandy => Pickable.current is { pickableName: CandyName, Box: null };

    static Box? CarriedBox => Pickable.current?.Box is { order.name: CandyName } box ? box : null;

    public void Show()
    {
        var count = $"{current}/{Capacity}";
        if (CanAdd())
            Prompt.Write(PromptLine.Main, $"{Strings.Get("UI", "Press to Add", InteractName)}\n{count}");
        else if (current < Capacity)
            Prompt.Write(PromptLine.Main, $"{count}\n{Strings.Get("UI", "You need", Strings.Get("Items", CandyName))}");
        else
            Prompt.Write(PromptLine.Main, count);
    }

    public void Interact()
    {
        if (!CanAdd())
            return;
        if (CarriedBox is { } box)
        {
            // Only what fits is taken: at 95 with a box of 12, the machine goes to 100 and the box
            // keeps 7 and stays with the player.
            var take = Math.Min(Capacity - current, box.amount);
            box.amount -= take;
            current = Math.Min(Capacity, current + take);
            if (box.amount <= 0)
            {
                // OnThrow is called while the box still exists, so it has to come before Destroy.
                box.Pickable.OnThrow(0);
                box.Entity.Destroy();
            }
        }
        else if (Pickable.current is { } candy)
        {
            current++;
            candy.OnThrow(0);
            candy.Entity.Destroy();
        }
        SoundManager.PlaySound(SoundManager.SoundType.AddItem);
        UpdateVisuals();
    }

    /// <summary>
    /// Clears and refills each place in the glass, with looks picked at random anew. Place i is
    /// filled while i is below current, so with 30 places 12 candies fill the first 12, and any
    /// count from 30 up looks full.
    /// </summary>
    public void UpdateVisuals()
    {
        if (visualPointsParent is null || visualObjects.Length == 0)
            return;
        for (var i = 0; i < visualPointsParent.Children.Count; i++)
        {
            var slot = visualPointsParent.Children[i];
            // The children are copied first, so that destroying them can't disturb the loop.
            foreach (var shown in slot.Children.ToArray())
                shown.Destroy();
            if (i < current)
                Chance.Pick(visualObjects).Instantiate(slot);
        }
    }

    public void OnUsed()
    {
        current = Math.Max(0, current - 1);
        UpdateVisuals();
    }

    public void AddCarryingObject(Body? carried)
    {
        // The worker is released before any check, so the machine is free again even if nothing
        // was carried or nothing fits.
        AssignedWorker = null;
        if (carried is null || current >= Capacity)
            return;
        if (carried.Entity.Get<Box>() is { order.name: CandyName } box)
        {
            // Both values come from the same take, so no candy is lost or made: a box of 8 at 97
            // leaves 5 and 100.
            var take = Math.Min(Capacity - current, box.amount);
            (box.amount, current) = (box.amount - take, current + take);
            if (box.amount <= 0)
                box.Entity.Destroy();
        }
        else if (carried.Entity.Get<Pickable>() is { pickableName: CandyName, Box: null })
        {
            current++;
            carried.Entity.Destroy();
        }
        UpdateVisuals();
    }

    public void NPCInteract() { }

    public void Save(BuildingPart.SaveSettings record) => record.Set(BuildingPart.IntField.Candy, current);

    public void Restore(BuildingPart.SaveSettings record)
    {
        // A stored count outside the range is pulled in, so 140 becomes 100 and a negative count
        // 0, and the glass is redrawn to match.
        current = Math.Clamp(record.Get(BuildingPart.IntField.Candy, current), 0, Capacity);
        UpdateVisuals();
    }

    protected override void Started()
    {
        candyMachines.Add(this);
        UpdateVisuals();
    }

    protected override void Destroyed() => candyMachines.Remove(this);

    string InteractName => StarterAssetsInputs.GetInteractName(InteractKey);
}

/*
 * Keeps a count of litter against a limit that grows with the upgrade level, and nearly everything
 * else follows from whether that count has reached the limit. Below it, the player adds carried
 * litter by interacting, and HasNearest offers the bin to callers looking for room. At the limit,
 * a player's hold runs Empty, which throws out a bag, while NPCInteract just resets the count. The
 * count travels through Save and Restore for a placed part, and through Pack and Unpack for a
 * boxed one.
 */
using SoundType = Forecourt.Game.Core.SoundManager.SoundType;

namespace Forecourt.Game.Facilities;

/// <summary>
/// A litter bin. Customers near it drop their litter in, and so may the player; a full one smokes until the player
/// empties it into a bag or a worker empties it.
/// </summary>
public sealed partial class TrashBin : Component, IInteractable, NPCIInteractable, IPartState, IBoxedState
{
    const float CustomerReach = 12;
    const int RoomPerLevel = 15;
    const int FramesBetweenSmokeChecks = 60;
    const float BagSpeed = 4;
    const int ExperiencePerItem = 2;

    public static readonly List<TrashBin> trashBins = [];

    public int amount;
    public Template? trashObject;
    public bool placed;
    public ParticleEmitter? particle;

    UpgradeablePump? upgradeable;

    /// <summary>
    /// Without an upgrade component or at level 0 this is 15; at level 2 it is 15 + 15 * 2 = 45. An
    /// upgrade can therefore turn a full bin into one with room, without touching amount.
    /// </summary>
    public int maxAmount => RoomPerLevel + RoomPerLevel * (upgradeable?.currentUpgrade ?? 0);

    public Worker? AssignedWorker { get; set; }

    public int InteractKey => 0;
    public bool Usable => IsEnabled && placed && !Hammer.Active;
    public bool NPCCanInteract => IsFull;

    bool IsFull => amount >= maxAmount;

    /// <summary>
    /// A carried trash bag doesn't count, so a bag thrown out by emptying can't be put back in as
    /// one piece of litter.
    /// </summary>
    static bool CarriesLitter => Pickable.current is { pickableName: not "Trash Bag" };

    /// <summary>The first bin with room near the point, in the order they were placed, and not the nearest.</summary>
    public static TrashBin? HasNearest(Vector3 point)
    {
        foreach (var bin in trashBins)
            if (bin.Exists() && bin.Position.DistanceTo(point) < CustomerReach && !bin.IsFull)
                return bin;
        return null;
    }

    /// <summary>
    /// Falls back to the world origin when no walkable point is found, so a caller can't tell that
    /// case from a real result.
    /// </summary>
    public Vector3 NavmeshPosition() => Walkable.Nearest(Position, 3) ?? Vector3.Zero;

    public void Show()
    {
        if (IsFull)
            Prompt.Show("Hold to Clear", InteractKey);
        else if (CarriesLitter)
            Prompt.Show("Press to Add to trash", InteractKey);
        else
            Prompt.Write(PromptLine.Main, $"{amount}/{maxAmount}");
    }

    public void Interact()
    {
        if (IsFull)
            Hold.Begin(this, Empty);
        else if (CarriesLitter && Pickable.current is { } litter)
        {
            amount++;
            litter.OnThrow(0);
            litter.Entity.Destroy();
            SoundManager.PlaySound(SoundType.EnteredTrashCan, 0.5f);
            ReputationManager.instance.OnGainExp(ExperiencePerItem, "Clear Point");
        }
    }

    // A worker takes the trash away with him, so no bag is left behind.
    public void NPCInteract()
    {
        AssignedWorker = null;
        amount = 0;
    }

    public void Save(BuildingPart.SaveSettings record) => record.Set(BuildingPart.IntField.Trash, amount);

    public void Restore(BuildingPart.SaveSettings record) => amount = record.Get(BuildingPart.IntField.Trash, amount);

    public void Pack(Box box) => box.trashAmount = amount;

    public void Unpack(Box box)
    {
        // A bin packed with nothing in it also gives zero, so the amount stays as it was.
        if (box.trashAmount > 0)
            amount = box.trashAmount;
    }

    protected override void Created()
    {
        upgradeable = Entity.Get<UpgradeablePump>();
        particle ??= Entity.GetInChildren<ParticleEmitter>(includeInactive: true);
    }

    protected override void Started()
    {
        // Restore has already run by now, so the bin enters the list with its saved amount and
        // HasNearest judges its room correctly.
        placed = true;
        trashBins.Add(this);
    }

    protected override void Destroyed() => trashBins.Remove(this);

    protected override void Tick()
    {
        if (particle is null || !Clock.EveryNthFrame(FramesBetweenSmokeChecks))
            return;
        // Comparing with IsPlaying starts or stops the smoke only on a change. Since it polls, it
        // catches each way the amount or limit can change, up to 60 frames late.
        if (IsFull && !particle.IsPlaying)
            particle.Play();
        else if (!IsFull && particle.IsPlaying)
            particle.Stop();
    }

    void Empty()
    {
        var bag = trashObject?.Instantiate(Position + Vector3.Up, Quaternion.Identity);
        bag?.Get<Body>()?.Velocity = Vector3.Up * BagSpeed;
        amount = 0;
        SoundManager.PlaySound(SoundType.ConvertToTrash, 0.5f);
    }
}

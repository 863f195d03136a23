/*
 * Keeps a count of puffs, spends one a minute on the nearest smell area, and takes refills from a
 * spray can or a box. Tick times the puffs and calls OnUsed, which lowers the count and updates
 * the look. Enabled dispensers stand in a static list, which GetNearest searches for one that
 * isn't empty.
 */
namespace Forecourt.Game.Facilities;

/// <summary>A dispenser of fragrance, which freshens the room round it once a minute by itself.</summary>
public sealed partial class AirFreshenerDispenser : Dispenser
{
    const float PuffSeconds = 60;
    const float RoomReach = 20;
    const float Freshening = 10;

    public static readonly List<AirFreshenerDispenser> airFreshenerDispensers = [];

    public double lastUsedTime;

    protected override string Supply => "Fragrance Spray";
    protected override BuildingPart.IntField Field => BuildingPart.IntField.AirFreshener;
    protected override bool HoldsRefill => SprayCan.Active() || HaveBox();

    public static AirFreshenerDispenser? GetNearest(Vector3 point, float tolerance) =>
        airFreshenerDispensers.Nearest(point, tolerance, static puffer => puffer.remaining > 0);

    protected override (int Least, int Most) Handful(bool angry) => (1, 1);

    public override void OnUsed()
    {
        // Callers needn't check the count first: an empty dispenser stays at zero.
        if (remaining <= 0)
            return;
        remaining--;
        CheckVisual();
    }

    public override void Interact()
    {
        if (remaining >= max)
            return;
        if (SprayCan.Active() && PlayerEquipment.instance.GetCurrent() is { } can)
        {
            // What is left in the can goes in; a can that would lower a fuller dispenser is kept.
            var left = (int)MathF.Floor(can.durability);
            // The can's content is a new total, not an addition. With 7.8 left it counts as 7: a
            // dispenser at 3 goes to 7, or to max if that is lower, while one already at 7 is left
            // alone and the can isn't used.
            if (left <= remaining)
                return;
            can.OnUse(9999);
            Refilled(Math.Min(max, left));
        }
        else if (Pickable.current?.Box is { } box && HaveBox())
        {
            // A unit from a box fills the dispenser to the top, however much was still in it.
            TakeUnitOf(box);
            Refilled(max);
        }
    }

    protected override bool IsWorkerRefill(Entity carried) => carried.Get<Equippable>() is not null;

    protected override void Enabled() => airFreshenerDispensers.Add(this);

    protected override void Disabled() => airFreshenerDispensers.Remove(this);

    protected override void Tick()
    {
        if (Clock.Now <= lastUsedTime + PuffSeconds)
            return;
        // The time is set even when the dispenser is empty, so one refilled half a minute later
        // waits out the rest of that minute before its first puff.
        lastUsedTime = Clock.Now;
        if (remaining <= 0)
            return;
        SmellArea.GetNearest(Position, RoomReach)?.Freshen(Freshening);
        Entity.GetInChildren<ParticleEmitter>()?.Play();
        OnUsed();
    }
}

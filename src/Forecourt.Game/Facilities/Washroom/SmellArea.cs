namespace Forecourt.Game.Facilities;

/// <summary>
/// The air of a room, from foul at 0 to fresh at 100. It goes stale by itself; fresheners and the spray can bring it back.
/// Whoever stands inside is told which area they are in.
/// </summary>
public sealed partial class SmellArea : Component
{
    const float StalingPerSecond = 0.02f;
    const float Stale = 50;
    const float WarningGapSeconds = 120;
    const string KeyPrefix = "Smell_";

    public static readonly List<SmellArea> smellAreas = [];

    /// <summary>The area that the player stands in.</summary>
    public static SmellArea? current;

    public float smell = 100;
    public string saveName = "Default";

    /// <summary>When the player was last told of stale air here; never at first, so the first visit is told at once.</summary>
    public double lastNotifyTime = double.NegativeInfinity;

    public static SmellArea? GetNearest(Vector3 point, float tolerance) => smellAreas.Nearest(point, tolerance);

    public void Freshen(float amount) => smell = Math.Min(100, smell + amount);

    protected override void Created()
    {
        var body = Entity.Get<Body>() ?? Entity.Add(new Body());
        body.IsKinematic = true;
    }

    protected override void Enabled()
    {
        smellAreas.Add(this);
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Disabled()
    {
        smellAreas.Remove(this);
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
        if (current == this)
            current = null;
    }

    protected override void PhysicsTick() => smell = Math.Clamp(smell - StalingPerSecond * Clock.Delta, 0, 100);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Entity.GetInParents<PlayerController>() is not null)
        {
            current = this;
            if (smell > Stale || Clock.Now <= lastNotifyTime + WarningGapSeconds)
                return;
            lastNotifyTime = Clock.Now;
            Notice.Show("This Place Smells Bad", ToastKind.Warning);
        }
        else if (other.Entity.GetInParents<StationCustomer>() is { } customer)
            customer.smellArea = this;
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Entity.GetInParents<PlayerController>() is not null)
        {
            if (current == this)
                current = null;
        }
        else if (other.Entity.GetInParents<StationCustomer>() is { } customer && customer.smellArea == this)
            customer.smellArea = null;
    }

    void OnSave(SlotCopy slot) => slot.Set(KeyPrefix + saveName, smell);

    void OnLoad() => smell = Slots.Read(KeyPrefix + saveName, smell, 0, Stored.FullCondition);
}

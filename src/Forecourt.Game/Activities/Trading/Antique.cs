namespace Forecourt.Game.Activities;

/// <summary>
/// An old piece that a seller offers. Once bought it is carried like anything else, and at a warehouse it can be put up
/// for sale, when buyers come for it by day.
/// </summary>
public sealed partial class Antique : Component
{
    const string KeyPrefix = "Antique_";
    const int MostWaitingBuyers = 4;
    const float BuyerReach = 100;

    public static readonly List<Antique> antiques = [];

    /// <summary>The titles of a listing, in the "UI" table.</summary>
    public static readonly string[] headerArray = ["AntiqueSaleHeader_1", "AntiqueSaleHeader_2"];

    public int price = 500;
    public bool ownedByPlayer;

    /// <summary>The for-sale sign, shown while it is offered at a warehouse.</summary>
    public Entity? onSaleVisualObject;
    public double lastBuyerSpawnTime;

    /// <summary>The seconds until the next buyer is asked for.</summary>
    public float npcDelay = 30;

    public List<Texture> images = [];
    public MapMarker? minimapItem;

    readonly List<Buyer> buyers = [];

    public bool IsListed => ownedByPlayer && onSaleVisualObject?.Active == true && Entity.Active;

    public string DisplayName => Strings.Get("Items", Entity.Get<Pickable>()?.pickableName ?? Entity.Name);

    string Key => KeyPrefix + Entity.Name;

    /// <summary>A buyer has paid for it, and takes it away.</summary>
    public void OnSold(int amount)
    {
        if (!IsListed)
            return;
        ownedByPlayer = false;
        onSaleVisualObject?.Active = false;
        MoneyUI.instance.AddMoney(amount, IncomeSubType.Others);
        VFXManager.instance?.OnPoof(Position + Vector3.Up);
        if (Pickable.current == Entity.Get<Pickable>())
            Pickable.current = null;
        // Hidden rather than destroyed, so that the slot learns it is gone.
        Entity.Active = false;
    }

    protected override void Created()
    {
        antiques.Add(this);
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Started() => Run(CarStatus.Photograph(this, images, 0.5f, 3, 1, 2, 4, _ => { }));

    protected override void Destroyed()
    {
        antiques.Remove(this);
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
    }

    protected override void Tick()
    {
        if (!IsListed || SkyClock.IsNight || Clock.Now <= lastBuyerSpawnTime + npcDelay)
            return;
        lastBuyerSpawnTime = Clock.Now;
        npcDelay = Chance.Below(30, 60);
        var eye = PlayerController.instance.playerCamera.Position;
        foreach (var buyer in buyers)
            if (buyer.Exists() && buyer.Position.DistanceTo(eye) > BuyerReach)
                buyer.ForceDestroy();
        buyers.RemoveAll(buyer => !buyer.Exists() || !buyer.Entity.Active);
        // Only so many wait at once, and none are sent while nobody is near to meet them.
        if (buyers.Count < MostWaitingBuyers && Position.DistanceTo(eye) <= BuyerReach)
            if (BuyerManager.instance?.Get(this) is { } buyer)
                buyers.Add(buyer);
    }

    void OnSave(SlotCopy slot)
    {
        if (ownedByPlayer || !Entity.Active)
            slot.Set(
                Key,
                new AntiqueSaveData(
                    ownedByPlayer,
                    !Entity.Active,
                    Position,
                    Entity.Rotation,
                    onSaleVisualObject?.Active == true
                )
            );
    }

    // What the player paid for stays the player's, where it was left.
    void OnLoad()
    {
        if (Slots.Read<AntiqueSaveData?>(Key, null) is not { } saved)
            return;
        if (saved.sold)
        {
            Entity.Active = false;
            return;
        }
        if (!saved.owned)
            return;
        ownedByPlayer = true;
        Entity.SetPose(saved.position, saved.rotation);
        Entity.Get<Body>()?.IsKinematic = false;
        onSaleVisualObject?.Active = saved.onSale;
    }

    /// <summary>Who owns an antique and where it is.</summary>
    public readonly record struct AntiqueSaveData(
        bool owned,
        bool sold,
        Vector3 position,
        Quaternion rotation,
        bool onSale
    )
    {
        public Vector3 position { get; init; } = Stored.Place(position, "an antique");
    }
}

namespace Forecourt.Game.Shop;

/// <summary>What a cardboard box holds: some units of goods, or a piece of equipment waiting to be placed.</summary>
public sealed partial class Box : Component, IInteractable, NPCIInteractable
{
    public const string LabelName = "SM_CargoBox_Icon";

    const float SendHomeDistance = 100;
    const float HouseGrounds = 40;

    public static readonly List<Box> boxes = [];

    /// <summary>Boxes of one item share a label, so that a pile of them is drawn in one go.</summary>
    static readonly Dictionary<Order, Material> Labels = [];

    public Animator? animator;
    public Body rb = null!;
    public Order order = null!;
    public int amount;

    // The state of demolished equipment, which it gets back when it is placed again. 0 is "none recorded".
    public int upgradeLevel;
    public float durability;
    public int remaining;
    public int trashAmount;

    public Pickable Pickable => Entity.Require<Pickable>();
    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => true;
    public int InteractKey => 1;

    public bool Usable =>
        IsEnabled
        && order.buildingPart is null
        && (UIManager.instance.nearestStation is not null || DistanceToHouse < HouseGrounds)
        && rb.UsesGravity
        && PlayerEquipment.current < 0;

    float? DistanceToHouse => GameManager.instance.houseItemPositionReference?.DistanceTo(Position);

    /// <summary>Makes a labelled box that is ready to be carried: buildable when the item is equipment.</summary>
    public static Box Create(Order order, int amount, Vector3 position, Quaternion? rotation = null)
    {
        var entity = GameManager.instance.cardboardBoxObject!.Instantiate(position, rotation ?? Quaternion.Identity);
        var box = entity.Add<Box>();
        box.Initialize(order, amount);
        box.Pickable.pickableName = order.name;
        box.Pickable.buildingPart = order.buildingPart;
        box.Pickable.pickableType = order.buildingPart is null ? PickableType.Placeable : PickableType.Buildable;
        return box;
    }

    /// <summary>Prints an item's picture on a box, or on the visual-only twin of one.</summary>
    public static void PaintLabel(Entity box, Order order)
    {
        if (
            order.icon.Texture is not { } picture
            || box.FindDescendant(LabelName)?.Get<ModelRenderer>() is not { } label
        )
            return;
        if (!Labels.TryGetValue(order, out var material))
        {
            material = Labels[order] = label.Model.Pieces[0].Material.Copy();
            material.Texture = picture;
        }
        label.MaterialOverride = material;
    }

    public static bool HasNearests(Vector3 point, float range) => boxes.Nearest(point, range) is not null;

    public static List<Box> GetNearests(Vector3 point, float range) => boxes.CollectWithin([], point, range);

    public void Initialize(Order order, int amount)
    {
        (this.order, this.amount) = (order, amount);
        PaintLabel(Entity, order);
        if (order.category == OrderCategories.House && DistanceToHouse > SendHomeDistance)
            Entity.Add(new TeleportIT { teleportToStation = false });
    }

    /// <summary>Whether the contents of the two can be mixed without losing anything.</summary>
    public bool HasSameStateAs(Box other) =>
        (upgradeLevel, durability, remaining) == (other.upgradeLevel, other.durability, other.remaining);

    public void Animate() => animator?.Trigger("Hit");

    public void NPCInteract() => AssignedWorker = null;

    // A box offers nothing of its own; it only counts as something aimed at.
    public void Interact() { }

    public void Show() { }

    protected override void Created()
    {
        animator = Entity.GetInChildren<Animator>();
        rb = Entity.Require<Body>();
    }

    protected override void Enabled() => boxes.Add(this);

    protected override void Disabled() => boxes.Remove(this);
}

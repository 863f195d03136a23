namespace Forecourt.Game.Shop;

/// <summary>The warehouse's cart: boxes ride on its bed, and the player sits and drives it.</summary>
public sealed partial class Cart : Component, IInteractable
{
    const float MountRate = 1;
    const float StationReach = 200;

    /// <summary>The cart that the player is driving.</summary>
    public static Cart? isUsing;

    public required Entity sitPosition;
    public required Axle[] axles;

    /// <summary>Where loaded boxes stand, in loading order.</summary>
    public required Entity[] positionReferences;
    public float maxMotorTorque = 10;
    public float maxSteeringAngle = 10;
    public float carryRange = 3;

    /// <summary>Tells one station's cart from another's in the slot; the first one's is empty.</summary>
    public string saveSuffix = "";

    public double lastInteractTime;
    public readonly List<Box> boxes = [];

    Body rb = null!;
    Vector3 basePos;
    Quaternion baseRot;

    public int InteractKey => 0;

    public bool Usable =>
        IsEnabled
        && isUsing is null
        && TutorialManager.IsCompleted()
        && (Pickable.current.IfExists() is not { } carried || (carried.Box is not null && !IsFull()));

    public bool IsFull() => boxes.Count(box => box.Exists()) >= positionReferences.Length;

    public void Show()
    {
        var loading = Pickable.current.IfExists()?.Box is { } box && !boxes.Contains(box) && !IsFull();
        Prompt.Show(loading ? "Press to Add" : "Hold to Use", InteractKey);
    }

    public void Interact()
    {
        if (Pickable.current.IfExists() is { Box: { } box } carried && !boxes.Contains(box) && !IsFull())
            Load(box, carried);
        else
            Hold.Begin(this, Mount, MountRate * Hold.WorkingRate);
    }

    /// <summary>Stops the cart and puts it back where it stood at the start.</summary>
    public void ResetIt()
    {
        rb.Halt();
        rb.Teleport(basePos, baseRot);
    }

    protected override void Started()
    {
        rb = Entity.Require<Body>();
        (basePos, baseRot) = (Position, Entity.Rotation);
        rb.IsKinematic = true;
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Destroyed()
    {
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
        if (isUsing == this)
            isUsing = null;
    }

    void OnSave(SlotCopy slot)
    {
        slot.Set("Cart_Position" + saveSuffix, Position);
        slot.Set("Cart_Rotation" + saveSuffix, Entity.Rotation);
    }

    void OnLoad()
    {
        var position = Slots.Read("Cart_Position" + saveSuffix, Position);
        var rotation = Slots.Read("Cart_Rotation" + saveSuffix, Entity.Rotation);
        rb.Teleport(position, rotation);
        if (StationManager.GetNearest(position, StationReach) is null)
            ResetIt();
    }

    void Load(Box box, Pickable carried)
    {
        boxes.Add(box);
        carried.OnThrow(0);
        Secure(box, true);
    }

    /// <summary>A box on the bed rides along and does not tumble off.</summary>
    static void Secure(Box box, bool riding)
    {
        if (box.Entity.Get<Body>() is { } body)
            body.IsKinematic = riding;
    }
}

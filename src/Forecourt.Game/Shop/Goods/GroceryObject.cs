namespace Forecourt.Game.Shop;

/// <summary>One item of the shop's goods, lying loose or on a register's counter.</summary>
public sealed class GroceryObject : Component, NPCIInteractable
{
    const float DragDepth = 1;
    const float DragRate = 9;
    const float DraggedAngularDrag = 8;
    const float LooseAngularDrag = 0.5f;
    const float FallDelay = 0.1f;

    public static readonly List<GroceryObject> groceryObjects = [];

    public string groceryName = "Default";

    /// <summary>It lies on a counter, where it is dragged and not picked up.</summary>
    public bool draggable;

    /// <summary>What a worker gains from being fed this.</summary>
    public float addEnergy;

    public Vector3 offset;

    DelayedCall? falling;

    public Body rigid => field ??= Entity.Require<Body>();
    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => true;

    public void NPCInteract() => AssignedWorker = null;

    /// <summary>Makes it a counter item.</summary>
    public void Initialize()
    {
        draggable = true;
        Entity.Active = true;
        rigid.IsKinematic = false;
    }

    /// <summary>Slides a counter item toward the pointer, at the given height.</summary>
    public void OnDrag(float y)
    {
        if (!draggable || Camera.Main is not { } camera)
            return;
        var target = camera.ToWorld(Cursor.Position, DragDepth) with { Y = y };
        Position = Position.Blend(target + offset, Clock.Delta * DragRate);
        rigid.AngularDrag = DraggedAngularDrag;
        rigid.UsesGravity = false;
        (falling ??= new DelayedCall(this, EnableGravity)).Arm(FallDelay);
    }

    public void EnableGravity()
    {
        rigid.UsesGravity = true;
        rigid.AngularDrag = LooseAngularDrag;
    }

    protected override void Enabled() => groceryObjects.Add(this);

    protected override void Disabled() => groceryObjects.Remove(this);
}

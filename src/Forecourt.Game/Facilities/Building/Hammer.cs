/*
 * Turns placed equipment back into a box. While CanDemolish holds, Tick casts a ray from the
 * camera and prompts for a breakable part; on confirm Demolish runs ConvertToBox, then wears the
 * hammer and updates the navmesh. The static methods reach the tool through instance, which
 * Created sets.
 */
namespace Forecourt.Game.Facilities;

/// <summary>The tool that repairs, upgrades and switches equipment, and knocks it back into its box.</summary>
public sealed class Hammer : Component
{
    const float Reach = 3;
    const int DemolitionWear = 3;

    public static Hammer? instance;

    public Animator? animator;
    public LayerMask layerToHit = LayerMask.Of(GameLayers.Default, GameLayers.Terrain, GameLayers.MediumObject);

    /// <summary>Whether the hammer is in the player's hand.</summary>
    public static bool Active => instance.Exists() && instance.Entity.ActiveInHierarchy;

    static bool CanDemolish =>
        !Pickable.current.Exists()
        && PlayerController.instance is { View: { LooksDown: false, LooksBack: false } } player
        && player.CanInteract()
        && UIManager.instance.IsClear;

    public static void Strike() => instance?.animator?.Trigger("Attack");

    /// <summary>Wears the hammer, unless it was put away before the job ended.</summary>
    public static void Wear(int amount = 1)
    {
        // Wear lands on whatever equipment is current, so without this check another tool would
        // pay for the job.
        if (Active)
            PlayerEquipment.instance.GetCurrent()?.OnUse(amount);
    }

    public static void ConvertToBox(BuildingPart part)
    {
        var position = BoxPosition(part);
        // With no order under the part's name there is no Box to pack, and a plain carton takes
        // its place.
        var box = OrderManager.instance.GetOrder(part.Name) is { } order ? Box.Create(order, 1, position) : null;
        if (box is not null)
            part.Pack(box);
        var carton = box?.Entity ?? GameManager.instance.cardboardBoxObject!.Instantiate(position, Quaternion.Identity);
        var pickable = carton.Require<Pickable>();
        // Points at the part on the template, since this one is destroyed below.
        pickable.buildingPart = part.Entity.Template!.Get<BuildingPart>();
        pickable.pickableName = part.Name;
        // Goods have to leave before the part is destroyed, as their stores belong to it or its
        // children.
        foreach (var store in part.Entity.GetAllInChildren<IHoldsGoods>())
            store.DropAll();
        part.Entity.Destroy();
    }

    protected override void Created()
    {
        instance = this;
        animator = Entity.GetInParents<Animator>();
    }

    protected override void Tick()
    {
        if (!CanDemolish)
            return;
        var eye = PlayerController.instance.playerCamera.Entity;
        if (
            !Probe.Ray(eye.Position, eye.Forward, Reach, layerToHit, out var hit)
            || hit.Entity.GetInParents<BuildingPart>() is not { m_GeneralSettings.m_CantBreakable: false } part
        )
            return;
        Prompt.Show(PromptLine.Third, "Press to Convert", "Player/Confirm");
        var input = StarterAssetsInputs.instance;
        if (!input.confirm)
            return;
        // Uses up the press so that code reading it later doesn't act on it too.
        input.confirm = false;
        if (part.Entity.GetAllInChildren<IServesCustomers>().Exists(static point => point.IsAnyCustomer))
            Notice.Show("Cannot be demolished while the customer is assigned");
        else
            Demolish(part, hit);
    }

    static void Demolish(BuildingPart part, RayHit hit)
    {
        Strike();
        VFXManager.instance?.OnHit(hit.Point, hit.Normal);
        ConvertToBox(part);
        Wear(DemolitionWear);
        GameManager.instance.UpdateNavmesh();
        Prompt.Hide(PromptLine.Main);
        Prompt.Hide(PromptLine.Second);
        Prompt.Hide(PromptLine.Third);
    }

    /// <summary>A step toward the player, and off the floor.</summary>
    static Vector3 BoxPosition(BuildingPart part)
    {
        // Steps one unit level toward the player, or not at all when they share a spot and there
        // is no direction. With feet at height 0, a part at 0.2 gives a box at 1.2, while one at
        // 0.5 gives a box at 0.5.
        var feet = PlayerController.instance.Position;
        var toPlayer = (feet - part.Position).Flat;
        var position = part.Position + (toPlayer.Length() > 0.00001f ? toPlayer.Normalized : Vector3.Zero);
        return position.Y < feet.Y + 0.5f ? position + Vector3.Up : position;
    }
}

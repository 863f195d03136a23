/*
 * Each time the component is enabled, places every listed entity that still exists at its target's
 * position and rotation, then has the house navmesh updated.
 */
namespace Forecourt.Game.Facilities;

/// <summary>Moves the family and its things in whenever this house becomes the player's.</summary>
public sealed class House : Component
{
    public readonly List<HouseObjects> carryObjectsOnPurchase = [];

    public void OnPurchased()
    {
        foreach (var (thing, target) in carryObjectsOnPurchase)
        {
            if (!thing.Exists())
                continue;
            thing.SetPose(target.Position, target.Rotation);
            // Only things with a NavAgent need this; the rest just take the pose.
            thing.Get<NavAgent>()?.Warp(target.Position);
        }
        GameManager.instance.UpdateNavmeshHouse();
    }

    protected override void Enabled() => OnPurchased();

    public sealed record HouseObjects(Entity carryObject, Entity targetPositionAndRotationReference);
}

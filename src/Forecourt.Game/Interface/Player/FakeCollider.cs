/*
 * Builds a separate entity with the same box on the first enabling, moves it after its owner in
 * each late tick, hides it on disabling and destroys it with the owner. Without a box of its own
 * the component does nothing.
 */
namespace Forecourt.Game.Interface;

/// <summary>Keeps a bodiless copy of its entity's box where the entity is, for the player to bump into.</summary>
public sealed class FakeCollider : Component
{
    public BoxCollider? col;

    protected override void Enabled()
    {
        if (col.Exists())
            col.Entity.Active = true;
        else if (Entity.Get<BoxCollider>() is { } own)
        {
            var copy = new Entity("Fake Collider") { Layer = GameLayers.StandIn };
            copy.SetPose(Position, Entity.Rotation);
            col = copy.Add(new BoxCollider { Center = own.Center, Size = own.Size });
            // Both boxes fill the same space, so they must not collide with each other.
            col.Ignore(own);
        }
    }

    protected override void LateTick()
    {
        if (!col.Exists())
            return;
        col.IsEnabled = true;
        if (col.Position != Position || col.Entity.Rotation != Entity.Rotation)
            col.Entity.SetPose(Position, Entity.Rotation);
    }

    protected override void Disabled() => col.IfExists()?.Entity.Active = false;

    protected override void Destroyed() => col.IfExists()?.Entity.Destroy();
}

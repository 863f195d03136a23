namespace Forecourt.Game.Core;

/// <summary>Keeps its entity facing the player.</summary>
public sealed class LookAtPlayer : Component
{
    protected override void Tick() => Entity.LookAt(GameManager.instance.player.Position);
}

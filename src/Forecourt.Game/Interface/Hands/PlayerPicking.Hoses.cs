/*
 * Lets the player carry a pump nozzle or an inflating hose and let go of it. Both work only while
 * no Pickable is carried: Tick calls HandleHoses to check for release, and LateTick calls
 * HoldHoses to put the end at the hand. A nozzle takes precedence over a hose in both.
 */
namespace Forecourt.Game.Interface;

public sealed partial class PlayerPicking
{
    const float HoseReach = 8;

    /// <summary>The nozzle that was carried last.</summary>
    public PumpHand? currentPump;

    void HandleHoses()
    {
        if (PumpHand.current is { } nozzle)
        {
            if (LetsGo(nozzle.baseNozzlePos))
                nozzle.OnDeactived(fromPlayer: true);
        }
        else if (InflateHand.current is { } hose && LetsGo(hose.baseNozzlePos))
            hose.OnDeactived(fromPlayer: true);
    }

    bool LetsGo(Vector3 home)
    {
        // A distance of exactly 8 still holds. Beyond it the end is released without any key. A
        // true result has already played the drop sound, so ask only when ready to release.
        if (Position.DistanceTo(home) <= HoseReach && !Input.confirm && !InteractsWithNothing)
            return false;
        SoundManager.PlaySound(SoundManager.SoundType.Drop);
        return true;
    }

    void HoldHoses()
    {
        if (PumpHand.current is { } nozzle)
        {
            HoldHoseEnd(nozzle.Entity, nozzle.rotationOffset);
            currentPump = nozzle;
        }
        else if (InflateHand.current is { } hose)
            HoldHoseEnd(hose.Entity, hose.rotationOffset);
    }

    void HoldHoseEnd(Entity end, Vector3 rotationOffset) =>
        end.SetPose(
            pumpHandHoldPositionTransform.Position,
            pumpHandHoldPositionTransform.Rotation * Quaternion.FromAngles(rotationOffset)
        );
}

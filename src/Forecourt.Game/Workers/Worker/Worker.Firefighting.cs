/*
 * Sends the worker to the first free fire with walkable ground within reach, sprays it for a fixed
 * stop, then calls the fire's NPCInteract and puts the hose and hand back.
 */
namespace Forecourt.Game.Workers;

// The washer's hose puts out fires.
public sealed partial class Worker
{
    const float SpraySeconds = 19;
    const float FireFootingReach = 10;

    bool ExtinguishFireJob()
    {
        foreach (var fire in Fire.fires)
        {
            if (!fire.Exists() || !IsFree(fire) || Walkable.Nearest(fire.Position, FireFootingReach) is not { } point)
                continue;
            Claim(fire, WorkerState.Extinguishing, JobTimeLimit, () => SprayAt(fire), point);
            return true;
        }
        return false;
    }

    void SprayAt(Fire fire)
    {
        ShowTools(first: false, second: true, third: false);
        if (fire.Exists())
        {
            Face(fire);
            PlayEmote(WorkGesture.Spray);
            AimRightHand(fire.Position);
        }
        // Sets the stop directly instead of through Work. StopPhase counts it down by WorkSpeed,
        // so at speed 2 it lasts 9.5 s. It runs even if the fire is gone, so FinishSpraying still
        // resets tool and hand.
        stopTime = SpraySeconds;
        OnStopTimeFinished = () => FinishSpraying(fire);
    }

    void FinishSpraying(Fire fire)
    {
        if (fire.Exists())
            fire.NPCInteract();
        ShowTools(false, false, false);
        AimRightHand(null);
    }

    void AimRightHand(Vector3? at)
    {
        if (Entity.GetInChildren<HandIK>() is not { } hands)
            return;
        if (at is not { } point || manualRightHandIk is not { } hand)
        {
            hands.manualRightHandIK = null;
            return;
        }
        hand.Rotation = Quaternion.Facing(point - hand.Position);
        hands.manualRightHandIK = hand;
    }
}

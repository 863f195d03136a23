/*
 * Plays getting out of and into the car as coroutines that wait for smaller ones: Door swings the
 * door, Over hands out the progress of a movement, and SlideOnto eases the customer onto the seat.
 * The agent is off while the customer is moved by hand. Getting out ends with the agent on again,
 * getting in with the customer parented to the seat, and each clears enterExitCoroutine when it
 * runs to its end.
 */
using SoundType = Forecourt.Game.Core.SoundManager.SoundType;
using Status = Forecourt.Game.Customers.StationCustomerStatus;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const float DoorSwing = 90;
    const float CarEarshot = 10;
    const float ExitReach = 5;
    const float FarFromDoor = 3;
    const float FarFromSeat = 5;

    /// <summary>Hands a progress from 0 to 1 to an action at the end of each frame.</summary>
    static IEnumerable<Wait> Over(float seconds, Action<float> step)
    {
        for (var progress = 0f; progress < 1; )
        {
            yield return Wait.EndOfFrame;
            // With seconds at 2, a frame of 0.1 seconds adds 0.05. The cap makes the last call
            // exactly 1, so a movement ends right on its target.
            progress = MathF.Min(1, progress + Clock.Delta / seconds);
            step(progress);
        }
    }

    IEnumerable<Wait> ExitingCar(StationCar car)
    {
        yield return Wait.For(Door(car, open: true));
        yield return Wait.Seconds(0.25f);

        ikActived = false;
        Entity.SetParent(null);
        navMeshAgent.IsEnabled = false;
        PlayEmote(EmoteIndex.GetOutOfCar);
        var start = Position;
        var beside = start - 0.75f * car.Entity.Right - 0.25f * car.Entity.Forward;
        var target = Walkable.Nearest(beside, ExitReach) ?? beside;
        // Keeps only the heading, so a tilt taken over from the car does not remain.
        Entity.Rotation = Quaternion.FromYaw(Entity.Angles.Y);
        yield return Wait.For(Over(1, progress => Position = start.Blend(target, progress)));

        yield return Wait.For(Door(car, open: false));
        navMeshAgent.IsEnabled = true;
        yield return Wait.Seconds(0.5f);

        After(Chance.Between(1.5f, 3.5f), ThrowTrash);
        // Frames have passed since the start, so the car may be gone; the status then stays as it
        // was.
        if (stationCar.Exists())
            stationCustomerStatus = Status.ToWaitingFuel;
        enterExitCoroutine = null;
    }

    IEnumerable<Wait> EnteringCar(StationCar car)
    {
        navMeshAgent.IsEnabled = false;
        var seat = car.sitPositionTransform;
        var (start, beside) = (Position, seat.Position - car.Entity.Right);
        // Someone farther than 3 from the door's side is first drawn there in a straight line over
        // two seconds.
        if (start.DistanceTo(beside) > FarFromDoor)
            yield return Wait.For(Over(2, progress => Position = start.Blend(beside, progress)));

        yield return Wait.For(Door(car, open: true));
        ShowBag(false);
        PlayEmote(EmoteIndex.GetIntoCar);
        if (Entity.DistanceTo(seat) <= FarFromSeat)
            yield return Wait.For(SlideOnto(seat));
        yield return Wait.For(Door(car, open: false));

        if (!car.Exists())
        {
            Entity.Active = false;
            yield break;
        }
        if (Viewer.DistanceTo(Position) <= CarEarshot && car.fuelType != StationCar.FuelType.Electric)
            SoundManager.PlaySound(SoundType.StartEngine);
        ikActived = true;
        Entity.SetParent(seat);
        SitInCar();
        enterExitCoroutine = null;
    }

    IEnumerable<Wait> SlideOnto(Entity seat)
    {
        var (position, rotation) = (Position, Entity.Rotation);
        return Over(
            1 / 3f,
            progress => Entity.SetPose(position.Blend(seat.Position, progress), rotation.Blend(seat.Rotation, progress))
        );
    }

    IEnumerable<Wait> Door(StationCar car, bool open)
    {
        if (car.door is not { } door)
            yield break;
        if (UISettingsManager.doorSounds && Viewer.DistanceTo(Position) <= CarEarshot)
            SoundManager.PlaySound(open ? SoundType.CarDoorOpen : SoundType.CarDoorClose);
        // Opening turns from 0 to 90 and closing from 90 to 0: at progress 0.25 the door stands at
        // 22.5 or 67.5.
        yield return Wait.For(
            Over(1, progress => door.LocalAngles = Vector3.Up * DoorSwing * (open ? progress : 1 - progress))
        );
    }
}

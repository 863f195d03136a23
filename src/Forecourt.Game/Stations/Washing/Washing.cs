namespace Forecourt.Game.Stations;

/// <summary>What the sponge and the hose share: where they meet a car, and the refusal away from a wash bay.</summary>
static class Washing
{
    const float NoticeEvery = 3;

    /// <summary>The multiplier for dirt taken off a car's body where no foam is: more at a better wash bay.</summary>
    public static float BodyRate(StationCar car) =>
        car.clearingPoint is { } bay ? bay.upgradeablePump.currentUpgrade * 0.01f : 0.01f;

    /// <summary>Whether the thing hit is a car that is not standing in a wash bay, which is told once in a while.</summary>
    public static bool Refuses(Entity hit, ref double lastNotifyTime)
    {
        if (hit.GetInParents<StationCar>() is not { } car || car.stationCarStatus == StationCarStatus.Clearing)
            return false;
        if (Clock.Now > lastNotifyTime + NoticeEvery)
        {
            lastNotifyTime = Clock.Now;
            Notice.Show("Can't Be Done Here");
        }
        return true;
    }

    /// <summary>The point in the middle of the screen, as the tools aim.</summary>
    public static (Vector3 Origin, Vector3 Direction) CentreRay()
    {
        var camera = Camera.Main!;
        var middle = new Vector2(MathF.Floor(Display.Size.X / 2), MathF.Floor(Display.Size.Y / 2));
        return camera.RayThrough(middle);
    }

    public static void Wear(float perSecond) => PlayerEquipment.instance.GetCurrent()?.OnUse(Clock.Delta * perSecond);
}

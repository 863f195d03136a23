namespace Forecourt.Engine.Vehicles;

/// <summary>
/// Keeps vehicles passing the camera on a straight, level road along Z. They keep right, and come and go out of sight.
/// </summary>
public sealed class RoadTraffic : Component
{
    const float Horizon = 115;
    const float Clearance = 12;
    const float DayInterval = 11;
    const float NightInterval = 30;

    // Its own dice, so that where the player looks never changes the game's luck.
    readonly Dice dice = new(7);
    readonly Dictionary<Template, PassingVehicle> vehicles = [];
    float untilNext;

    public required float RoadX { get; init; }

    /// <summary>From the middle of the road to the middle of a lane.</summary>
    public required float LaneOffset { get; init; }

    /// <summary>Each has a <see cref="PassingVehicle"/>, and is on the road at most once at a time.</summary>
    public required IReadOnlyList<Template> Templates { get; init; }

    /// <summary>Takes every vehicle off the road.</summary>
    public void Clear()
    {
        foreach (var vehicle in vehicles.Values)
            vehicle.Entity.Active = false;
    }

    /// <summary>Every vehicle is built while the scene loads, so that none is built while the game runs.</summary>
    protected override void Started()
    {
        foreach (var template in Templates)
            if (!vehicles.ContainsKey(template))
                Make(template);
    }

    protected override void PhysicsTick()
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var vehicle in vehicles.Values)
            if (MathF.Abs(vehicle.Position.Z - camera.Position.Z) > Horizon + Clearance)
                vehicle.Entity.Active = false;
        if ((untilNext -= Clock.FixedStep) > 0)
            return;
        untilNext = (SkyClock.IsNight ? NightInterval : DayInterval) * dice.Between(0.4f, 1.6f);
        Send(dice.Pick(Templates), direction: dice.Fraction() < 0.5f ? -1 : 1, camera.Position.Z);
    }

    void Send(Template template, int direction, float pastZ)
    {
        var start = new Vector3(RoadX + direction * LaneOffset, 0, pastZ - direction * Horizon);
        var vehicle = vehicles.GetValueOrDefault(template) ?? Make(template);
        if (vehicle.Entity.Active || Probe.SphereTouches(start, Clearance, vehicle.StopsFor))
            return;
        vehicle.CruisingSpeed = dice.Between(11, 15);
        vehicle.Entity.SetPose(start, Quaternion.Facing(Vector3.Forward * direction));
        vehicle.Entity.Active = true;
    }

    PassingVehicle Make(Template template) =>
        vehicles[template] = template.Instantiate(prepare: entity => entity.Active = false).Require<PassingVehicle>();
}

/*
 * Takes a customer to a chosen seat, keeps them there and gets them up again. ToBenchState claims
 * the seat and starts the walk, OnReachedToBench begins the gesture, and SitOnBench glides them
 * onto the seat until it, the car at the dispenser or the reason to wait is gone. StandUp then
 * frees the seat and returns them to walkable ground.
 */
using Status = Forecourt.Game.Customers.StationCustomerStatus;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const float StandUpReach = 5;

    /// <summary>Whether the chosen seat is still there, and nobody else's.</summary>
    bool HasSeat =>
        bench is not null
        && bench.bench.Exists()
        && bench.referencePosition.Parent is { Active: true }
        && (!bench.customer.Exists() || bench.customer == this);

    void ToBenchState()
    {
        if (!HasSeat)
        {
            ResetMe();
            return;
        }
        // Claimed before the walk, so HasSeat fails for other customers in the meantime.
        bench!.customer = this;
        WalkTo(bench.bench!.NavmeshPosition(), OnReachedToBench);
    }

    void OnReachedToBench()
    {
        (stationCustomerStatus, benchSitted) = (Status.Bench, true);
        PlayEmote(EmoteIndex.SitOnBench);
    }

    void BenchState()
    {
        if (!HasSeat)
            ResetMe();
    }

    void SitOnBench()
    {
        if (!HasSeat || !IsCarAtDispenser || (!AwaitsFuel && HasRegister))
        {
            StandUp();
            return;
        }
        navMeshAgent.IsEnabled = false;
        GlideTo(bench!.referencePosition);
    }

    void StandUp()
    {
        stationCustomerStatus = Status.Idle;
        EndEmote();
        LeaveSeat();
        var ground = bench?.bench.IfExists()?.NavmeshPosition() ?? Walkable.Nearest(Position, StandUpReach);
        // Sitting had switched the agent off; it has to run again before it can be warped.
        navMeshAgent.IsEnabled = true;
        if (ground is { } point && point != Vector3.Zero)
            navMeshAgent.Warp(point);
    }

    void LeaveSeat()
    {
        if (bench?.customer == this)
            bench.customer = null;
    }
}

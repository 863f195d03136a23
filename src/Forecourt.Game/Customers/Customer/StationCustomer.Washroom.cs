/*
 * Leads a customer through the toilet and on to the sink. ToPeeingState claims a toilet and walks
 * there, arrival starts a pause, and LeaveToilet goes on to the sink if wash is set, or else to
 * AfterWashroom. The pee and wash flags say what is still wanted. Claims live in the customer
 * field of the fixture and the locker field of the door, so each way out has to give them back;
 * ReleaseClaims does so when a visit is cut short.
 */
using SoundType = Forecourt.Game.Core.SoundManager.SoundType;
using Status = Forecourt.Game.Customers.StationCustomerStatus;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const float ToiletSeconds = 10;
    const float PrivacyReach = 10;
    const float WashroomReach = 6;
    const float DryerReach = 4;
    const float SinkReach = 3;
    const float LockDelay = 0.5f;

    public bool pee = true;
    public bool wash = true;
    public Toilet? toilet;
    public Sink? sink;

    AutoDoor? lockedDoor;

    Status AfterWashroom => NextShelf is null ? Status.ToPaying : Status.ToBuying;

    /// <summary>
    /// Watched means the viewer is within 10 and the line from chest to camera meets no terrain or
    /// default geometry, so a wall between them gives privacy.
    /// </summary>
    bool IsWatched =>
        Viewer.DistanceTo(Position) <= PrivacyReach
        && !Probe.Line(Chest, Camera.Main!.Position, LayerMask.Of(GameLayers.Terrain, GameLayers.Default), out _);

    void ChooseToilet(StationManager at)
    {
        toilet = at.GetToilet(isMale);
        // Having no toilet now leaves pee set, so ToPeeingState can ask again. A water bill clears
        // both, which drops the wish altogether.
        if (toilet is null || !BillsManager.instance.HasWaterBill())
            return;
        (toilet, pee) = (null, false);
        if (Chance.Percentile() < 50)
            Complain(noWaterMessages);
    }

    void ToPeeingState()
    {
        if (pee && !toilet.Exists())
            toilet = station!.GetToilet(isMale);
        // A toilet already claimed passes without a draw. This handler can run again during one
        // trip, and a new draw each time could make the customer give up halfway. A toilet up for
        // grabs is taken only on a draw of 40 or less; otherwise the wish is dropped.
        if (pee && toilet.Exists() && (toilet.customer == this || (IsUpForGrabs(toilet) && Chance.Percentile() <= 40)))
        {
            toilet.customer = this;
            WalkTo(toilet.NavmeshPosition(), OnReachedToPeeing);
            return;
        }
        pee = false;
        stationCustomerStatus = Status.Idle;
    }

    /// <summary>
    /// A claim held by someone who is already returning home does not count.
    /// </summary>
    static bool IsUpForGrabs(Toilet toilet) =>
        !toilet.customer.Exists() || toilet.customer.stationCustomerStatus == Status.Returning;

    void OnReachedToPeeing()
    {
        // Set even when the toilet has vanished; PeeingState then sends the customer back to Idle
        // at a later check, with pee still set.
        stationCustomerStatus = Status.Peeing;
        if (!toilet.Exists())
            return;
        pee = false;
        Pause(ToiletSeconds, EmoteIndex.Toilet, LeaveToilet);
        SoundManager.PlaySound(SoundType.ToiletFlush, Chest, 0.5f);
        if (IsWatched)
            Resent(1, theyFollowedMeInToiletMessages);
        // Remembered in lockedDoor so that UnlockDoor can free this same door later; it stays null
        // when no door is within reach.
        lockedDoor = AutoDoor.GetNearest(toilet.Position, WashroomReach);
        lockedDoor?.locker = this;
        lockedDoor?.lockDelay = LockDelay;

        if (Chance.Percentile() > 20)
            UseToiletPaper();
        ThrowTrash();
        if (!toilet.dirtyness.AllClear())
            Resent(1, toiletsAreDirtyMessages);
        if (GameManager.instance.wcUpgradeable?.currentUpgrade <= 1)
            Complain(badLookingWCMessages);
        CheckSmellArea();
        CheckHeatArea();
    }

    void UseToiletPaper()
    {
        if (ToiletPaperDispenser.GetNearest(Position, WashroomReach) is { } roll)
            roll.OnUsed();
        else
            Complain(dontHaveToiletPaperMessages);
    }

    void LeaveToilet()
    {
        UnlockDoor();
        if (toilet.Exists())
        {
            toilet.Release(this);
            toilet.OnUsed();
        }
        stationCustomerStatus = wash ? Status.ToSink : AfterWashroom;
        if (Chance.Percentile() > 45)
            MakeDirty();
    }

    void UnlockDoor()
    {
        // Clears the lock only while it is still this customer's, so another customer's lock
        // survives. With no door remembered the test is false, which makes a second call harmless.
        if (lockedDoor?.locker == this)
            lockedDoor.locker = null;
        lockedDoor = null;
    }

    void PeeingState()
    {
        if (!toilet.Exists())
            stationCustomerStatus = Status.Idle;
    }

    void ToSinkState()
    {
        if (wash)
        {
            // Keeps a sink that this customer has already claimed, and otherwise asks for one by
            // position.
            if (sink.IfExists()?.customer != this)
                sink = station!.GetSink(Position);
            if (sink is not null)
            {
                sink.customer = this;
                WalkTo(sink.NavmeshPosition(), OnReachedToSink);
                return;
            }
            Complain(donthaveSinkMessages);
        }
        stationCustomerStatus = Status.Idle;
    }

    void OnReachedToSink()
    {
        stationCustomerStatus = Status.Washing;
        (stopTime, OnStopTimeFinished) = (1, LeaveSink);
        // Close to the sink, the six-second wash takes the place of the one-second stop set above.
        // Either way LeaveSink is the callback that ends it.
        if (sink.Exists() && Position.DistanceTo(sink.Position) <= SinkReach)
        {
            Pause(6, EmoteIndex.WashHands, LeaveSink);
            sink.ShowInUse(true);
            SoundManager.PlaySound(SoundType.HandWash, Chest);
        }
        if (Chance.Percentile() > 6)
            UseSoap();
        if (Chance.Percentile() > 15)
            DryHands();
    }

    void UseSoap()
    {
        if (SoapDispenser.GetNearest(Position, WashroomReach) is { } soap)
            soap.OnUsed();
        else
            Complain(donthaveSoapMessages);
    }

    /// <summary>
    /// Paper towels are looked for within 6, a dryer only within 4, and the complaint comes when
    /// both are missing.
    /// </summary>
    void DryHands()
    {
        if (PaperTowelDispenser.GetNearest(Position, WashroomReach) is { } towels)
            towels.OnUsed();
        else if (HandDryer.GetNearest(Position, DryerReach) is null)
            Complain(donthavePaperTowelMessages);
    }

    void LeaveSink()
    {
        sink.IfExists()?.Release(this);
        stationCustomerStatus = AfterWashroom;
    }

    /// <summary>
    /// Reached only when no pause holds Tick back. It takes two rounds to give up: the first clears
    /// wash, the next returns to Idle.
    /// </summary>
    void SinkState()
    {
        if (wash)
            wash = false;
        else
            stationCustomerStatus = Status.Idle;
    }
}

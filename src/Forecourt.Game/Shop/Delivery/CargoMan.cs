/*
 * Walks a courier through one delivery as a chain of callbacks. Enabled readies him and Initialize
 * sends him to the drop point; OnArrived stops him to bend down, PutDown swaps the carried box for
 * the real one, and after a farewell he walks back and Vanish switches him off. A knock-down can
 * cut in at any stage, and the completed flag keeps the delivery to one box. Tick moves him and
 * lowers the box meanwhile.
 */
namespace Forecourt.Game.Shop;

/// <summary>The courier, who brings one box on foot and goes back to where he came from.</summary>
public sealed class CargoMan : Walker
{
    const float WalkingSpeed = 1.9f;
    const float RunningSpeed = 3.6f;
    const float StandingSpeed = 0.2f;
    const float BendingSeconds = 0.75f;
    const float HurriedFarewellSeconds = 0.5f;
    const float FarewellSeconds = 2.4f;
    const float LoweringRate = 6;
    const int FarewellEmote = 18;

    /// <summary>The couriers who are on their way in or out.</summary>
    public static readonly List<CargoMan> cargoMans = [];

    public required Entity boxVisual;
    public Vector3 startPos;
    public Order? order;
    public int orderAmount;
    public StationManager? toStation;
    public OrderPanel.OrderDestination orderDestination;

    /// <summary>Whether the box has been put down.</summary>
    public bool completed;

    Vector3 carryPosition;

    Entity DropPoint => Parcel.DropPoint(toStation!, orderDestination);

    /// <summary>Takes a courier from the pool and sends him off with a box.</summary>
    public static void Send(StationManager station, Order order, int amount, OrderPanel.OrderDestination destination)
    {
        var start = station.cargoSpawnPointReference;
        var courier = GameManager.instance.Spawn(GameManager.instance.cargoMan!, start.Position, start.Rotation);
        courier.Require<CargoMan>().Initialize(station, order, amount, destination);
        SoundManager.PlaySound(SoundManager.SoundType.Portal, start.Position);
    }

    public void Initialize(StationManager station, Order order, int amount, OrderPanel.OrderDestination destination)
    {
        (toStation, this.order, orderAmount, orderDestination) = (station, order, amount, destination);
        Box.PaintLabel(boxVisual, order);
        var hurries = OrderManager.instance.troviaExtra || !TutorialManager.IsCompleted();
        animator.SetBool("Run", hurries);
        navMeshAgent.IsEnabled = true;
        navMeshAgent.Speed = hurries ? RunningSpeed : WalkingSpeed;
        SetOff(DropPoint.Position, OnArrived);
    }

    /// <summary>Puts the delivery down, once: at the drop point, or else where he is carrying it.</summary>
    public void SpawnBox(bool toSpawnPoint)
    {
        // The planned put-down and a knock-down both come here, and the first one wins: after an
        // early knock-down PutDown leaves no box, and a knock-down on the way back yields no
        // second one.
        if (completed || order is null)
            return;
        completed = true;
        boxVisual.Active = false;
        // The carried box is hidden by now, but still marks the place where he held it.
        Parcel.PutDown(order, orderAmount, toSpawnPoint ? DropPoint : boxVisual);
        if (order is { name: "Cola", buildingPart: null })
            TutorialManager.Complete(TutorialType.WaitForColaOrder);
        if (Parcel.IsHeardFrom(Position))
            SoundManager.PlaySound(SoundManager.SoundType.OnOrderArrive);
        if (TutorialManager.IsActive(TutorialType.PlaceCloset))
            FirebaseHandler.instance?.CustomEvents("Tutorial_cash_register_deliever");
    }

    protected override void Created() => carryPosition = boxVisual.LocalPosition;

    /// <summary>
    /// Runs again when a courier is reused, so it must undo the last trip: LowerBox has moved the
    /// box out of his hands, and completed is still set. The position he has at this moment is the
    /// one he will return to.
    /// </summary>
    protected override void Enabled()
    {
        startPos = Position;
        animator.SetBool("Carrying", true);
        (boxVisual.LocalPosition, boxVisual.LocalRotation) = (carryPosition, Quaternion.Identity);
        boxVisual.Active = true;
        completed = false;
        cargoMans.Add(this);
    }

    /// <summary>
    /// Subscribed here and not in Enabled, which runs for each reuse and would add the handler
    /// again, sending several ratings for one fall.
    /// </summary>
    protected override void Started() => Entity.GetInChildren<Ragdollable>()?.OnRagdollAction += OnKnockedDown;

    protected override void Disabled() => cargoMans.Remove(this);

    protected override void Tick()
    {
        if (!navMeshAgent.IsEnabled)
            return;
        BlendArms();
        animator.SetBool("Idle", navMeshAgent.IsStopped || navMeshAgent.Velocity.Length() < StandingSpeed);
        // Stopped with the box not yet down means the 0.75 s of bending between OnArrived and
        // PutDown.
        if (navMeshAgent.IsStopped && !completed)
            LowerBox();
        if (TickPause())
            return;
        WalkOn();
    }

    void OnArrived()
    {
        animator.SetBool("Carrying", false);
        navMeshAgent.IsStopped = true;
        // Taking his own height for the target turns him toward the drop point without tilting
        // him.
        Entity.LookAt(DropPoint.Position with { Y = Position.Y });
        // Unlike in Initialize, an unfinished tutorial doesn't count here: it makes him run, but
        // without troviaExtra he still plays the emote and stays 2.4 s before he leaves.
        var hurries = OrderManager.instance.troviaExtra;
        (stopTime, OnStopTimeFinished) = (
            BendingSeconds,
            () => PutDown(hurries ? HurriedFarewellSeconds : FarewellSeconds)
        );
        if (hurries)
            return;
        PlayEmote(FarewellEmote);
        SoundManager.PlaySound(SoundManager.SoundType.CargoMan, Position);
    }

    /// <summary>His hands have let go, so the box must not hang in the air until the real one takes its place.</summary>
    void LowerBox()
    {
        var step = LoweringRate * Clock.Delta;
        boxVisual.SetPose(
            boxVisual.Position.Blend(DropPoint.Position, step),
            boxVisual.Rotation.Blend(DropPoint.Rotation, step)
        );
    }

    void PutDown(float farewellSeconds)
    {
        SpawnBox(toSpawnPoint: true);
        (stopTime, OnStopTimeFinished) = (farewellSeconds, () => SetOff(startPos, Vanish));
    }

    /// <summary>
    /// Switching him off ends the trip, and Disabled then takes him out of cargoMans.
    /// </summary>
    void Vanish() => Entity.Active = false;

    void OnKnockedDown()
    {
        SpawnBox(toSpawnPoint: false);
        // Sent for a knock-down even when the box had been delivered before, as only SpawnBox
        // checks completed.
        ReputationManager.instance.OnRating(new Rating { from = "Trovia", message = "Bastard beat me" });
    }
}

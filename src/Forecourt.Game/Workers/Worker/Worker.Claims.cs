namespace Forecourt.Game.Workers;

// Every job takes its target the same way: claim it, walk there, stop for the work, and finish.
public sealed partial class Worker
{
    public const float JobTimeLimit = 40;
    public const float OfficeTimeLimit = 30;

    const float HandOverSeconds = 6;
    const float CarryHeight = 1.1f;
    const float CarryReach = 0.5f;
    const float CarryFollowRate = 30;
    const float CarryTurnRate = 20;

    /// <summary>
    /// Claims a target: marks it as this worker's (unless <paramref name="mark"/> is false), sets the state and the
    /// time limit, and walks to <paramref name="destination"/>, where <paramref name="arrived"/> runs once.
    /// </summary>
    public void Claim(
        NPCIInteractable target,
        WorkerState state,
        float timeLimit,
        Action arrived,
        Vector3 destination,
        bool mark = true
    )
    {
        // Nothing takes a worker off its own station's ground.
        if (destination != Vector3.Zero && !Serves(destination))
            return;
        if (mark)
            target.AssignedWorker = this;
        currentTarget = target;
        resetTimer = timeLimit;
        workerState = state;
        OnDestinationReached = arrived;
        currentDestination = destination;
    }

    /// <summary>A free target is nobody's, or already this worker's, and lies at the worker's own station.</summary>
    public bool IsFree(NPCIInteractable? target) =>
        target is not null
        && (target.AssignedWorker is null || target.AssignedWorker == this || !target.AssignedWorker.Exists())
        && (target is not Component { Entity: var thing } || Serves(thing.Position));

    /// <summary>
    /// Whether a place is this worker's to go to: its own station's ground. The stations lie far apart and no path
    /// joins them, so a worker serves the station that hired it.
    /// </summary>
    public bool Serves(Vector3 point) => station.Exists() && station.Owns(point);

    /// <summary>Stops for a work step of <paramref name="seconds"/> at plain speed with a gesture, then finishes.</summary>
    public void Work(float seconds, int emote, Action finish) => Pause(seconds, emote, finish);

    /// <summary>
    /// The carry trip: walk to the goods, pick them up, carry them to the target, set them down and hand them over. The
    /// goods are shelved, stored or put in a machine in a short stop; a builder's box is built in a long one.
    /// </summary>
    public sealed class CarryTrip
    {
        public required NPCIInteractable Source;
        public required Vector3 SourcePoint;
        public required NPCIInteractable Target;
        public required Func<Vector3> TargetPoint;

        /// <summary>Checks the goods and the target at the pick-up, and gives the body to carry, or none to end the trip.</summary>
        public required Func<Body?> PickUp;

        /// <summary>Checks the goods and the target again before handing over.</summary>
        public required Func<Body, bool> CanHandOver;

        public required Action<Body> HandOver;

        /// <summary>What is let go of when nothing is picked up.</summary>
        public Action? NotPickedUp;

        /// <summary>
        /// Checked on arrival at the target: when it fails the goods are set down there and nothing more is done. It lets
        /// go of what it must itself.
        /// </summary>
        public Func<bool>? CanSetDown;

        /// <summary>What is let go of when the goods are set down and not handed over.</summary>
        public Action? NotHandedOver;

        public WorkerState Carrying = WorkerState.Placing;
        public float CarryTimeLimit = JobTimeLimit;

        /// <summary>A fresh time limit for the stop at the target, when it needs one.</summary>
        public float? SetDownTimeLimit;

        public float SetDownSeconds = HandOverSeconds;
        public int SetDownGesture = WorkGesture.PutAway;
    }

    public void StartCarry(CarryTrip trip) =>
        Claim(
            trip.Source,
            WorkerState.Taking,
            JobTimeLimit,
            () => Work(carryingObjectDelay, WorkGesture.PickUp, () => PickUp(trip)),
            trip.SourcePoint
        );

    void PickUp(CarryTrip trip)
    {
        currentTarget = null;
        if (trip.PickUp() is not { } body)
        {
            trip.NotPickedUp?.Invoke();
            return;
        }
        carryingObject = body;
        body.UsesGravity = false;
        Claim(trip.Target, trip.Carrying, trip.CarryTimeLimit, () => SetDown(trip), trip.TargetPoint());
    }

    void SetDown(CarryTrip trip)
    {
        var body = carryingObject;
        if (trip.CanSetDown?.Invoke() == false)
        {
            LetGo();
            return;
        }
        if (trip.SetDownTimeLimit is { } limit)
            resetTimer = limit;
        Work(
            trip.SetDownSeconds,
            trip.SetDownGesture,
            () =>
            {
                currentTarget = null;
                if (body.Exists() && trip.CanHandOver(body))
                    trip.HandOver(body);
                else
                    trip.NotHandedOver?.Invoke();
            }
        );
        LetGo();
    }

    const float GripCheckSeconds = 0.4f;

    float sinceGripCheck;

    /// <summary>Whether the hands were put on a carried thing, and so are to be taken off it again.</summary>
    bool gripping;

    /// <summary>
    /// Puts the hands on the carried thing, by its grips where it has them, and takes them off once it is put down.
    /// </summary>
    void GripCarried()
    {
        if ((sinceGripCheck += Clock.FixedStep) < GripCheckSeconds)
            return;
        sinceGripCheck = 0;
        if (!handIK.Exists())
            return;
        if (carryingObject.Exists())
        {
            var thing = carryingObject.Entity;
            (handIK.manualLeftHandIK, handIK.manualRightHandIK) = thing.FindChild("Left Hand IK") is { } left
                ? (left, thing.FindChild("Right Hand IK"))
                : (thing, thing);
            gripping = true;
        }
        else if (gripping)
        {
            (handIK.manualLeftHandIK, handIK.manualRightHandIK) = (null, null);
            gripping = false;
        }
    }

    /// <summary>Holds the carried body in front of the chest.</summary>
    void HoldCarried()
    {
        GripCarried();
        if (!carryingObject.Exists())
            return;
        carryingObject.Halt();
        var hands = Position + CarryHeight * Vector3.Up + CarryReach * Entity.Forward;
        carryingObject.Entity.SetPose(
            carryingObject.Position.Blend(hands, CarryFollowRate * Clock.FixedStep),
            carryingObject.Entity.Rotation.Blend(Entity.Rotation, CarryTurnRate * Clock.FixedStep)
        );
    }
}

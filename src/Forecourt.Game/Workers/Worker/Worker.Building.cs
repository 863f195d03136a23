namespace Forecourt.Game.Workers;

// The builder puts up equipment that arrives boxed, in a free place that takes it.
public sealed partial class Worker
{
    const float BuildSeconds = 23;
    const float BuildTimeLimit = 50;
    const float SocketFootingReach = 10;
    const float SetDownReach = 5;

    bool BuildJob()
    {
        if (!station.Exists())
            return false;
        foreach (var box in Box.boxes)
        {
            if (!IsLooseBox(box) || box.order?.buildingPart is not { } part)
                continue;
            if (Walkable.Nearest(box.Position, FootingReach) is not { } point || !IsNearStation(box, BoxReach))
                continue;
            if (FreeSocket(part) is not { } place)
                continue;
            place.Socket.AssignedWorker = this;
            Claim(
                box,
                WorkerState.Taking,
                JobTimeLimit,
                () => Work(carryingObjectDelay, WorkGesture.PickUp, () => CarryBoxToSocket(box, part, place)),
                point
            );
            return true;
        }
        foreach (var (rack, record) in StoredRecords())
        {
            if (OrderManager.instance.GetOrder(record.name)?.buildingPart is not { } part)
                continue;
            if (!IsNearStation(rack, BoxReach) || FreeSocket(part) is not { } place)
                continue;
            Claim(
                rack,
                WorkerState.Taking,
                JobTimeLimit,
                () =>
                    Work(carryingObjectDelay, WorkGesture.PickUp, () => CarryRecordToSocket(rack, record, part, place)),
                rack.NavmeshPosition
            );
            return true;
        }
        return false;
    }

    readonly record struct SocketPlace(BuildingSocket Socket, BuildingSocket.SnappingPointSettings Point);

    SocketPlace? FreeSocket(BuildingPart part)
    {
        foreach (var socket in BuildingSocket.sockets)
        {
            if (!socket.Exists() || !IsFree(socket) || socket.GetOffset(part) is not { } point)
                continue;
            if (socket.Entity.ToWorld(point.m_Position) == Vector3.Zero || !IsSocketEmpty(part, socket, point))
                continue;
            return new SocketPlace(socket, point);
        }
        return null;
    }

    /// <summary>Whether the part may go onto this point of the socket: no rival of its kind there, nothing in the way.</summary>
    public static bool IsSocketEmpty(
        BuildingPart part,
        BuildingSocket socket,
        BuildingSocket.SnappingPointSettings snappingPoint
    ) => socket.GetOffset(part) == snappingPoint && socket.IsFree(part);

    /// <summary>Gives a part just built from a box the state that the box kept: its level, wear and contents.</summary>
    public static void OnPlaced(BuildingPart bp, Box box)
    {
        if (bp.Exists() && box.Exists())
            bp.Unpack(box);
    }

    Vector3? SocketFooting(SocketPlace place) =>
        Walkable.Nearest(place.Socket.Entity.ToWorld(place.Point.m_Position), SocketFootingReach);

    void CarryBoxToSocket(Box box, BuildingPart part, SocketPlace place)
    {
        currentTarget = null;
        if (!box.Exists() || !IsHandy(box) || !box.rb.UsesGravity || SocketFooting(place) is not { } point)
        {
            place.Socket.IfExists()?.NPCInteract();
            return;
        }
        Lift(box.rb);
        Claim(place.Socket, WorkerState.Building, BuildTimeLimit, () => BuildAt(box, part, place), point);
    }

    void BuildAt(Box box, BuildingPart part, SocketPlace place)
    {
        // The place may have been taken while the box was on its way.
        if (box.Exists() && place.Socket.Exists() && IsSocketEmpty(part, place.Socket, place.Point))
        {
            resetTimer = BuildTimeLimit;
            Work(BuildSeconds, WorkGesture.Hammer, () => FinishBuilding(box, part, place));
        }
        else
            place.Socket.IfExists()?.NPCInteract();
        LetGo();
    }

    void FinishBuilding(Box box, BuildingPart part, SocketPlace place)
    {
        currentTarget = null;
        var socket = place.Socket;
        var ready =
            socket.Exists()
            && box.Exists()
            && IsHandy(box)
            && box.rb.UsesGravity
            && box.Entity.DistanceTo(Entity) < SetDownReach
            && IsSocketEmpty(part, socket, place.Point);
        if (!ready)
        {
            box.IfExists()?.NPCInteract();
            socket.IfExists()?.NPCInteract();
            return;
        }
        PlacePart(box, part, socket);
    }

    void CarryRecordToSocket(BoxShelf rack, SaveManager.BoxSaveData record, BuildingPart part, SocketPlace place)
    {
        currentTarget = null;
        if (!rack.Exists() || rack.Drop(record) is not { } box || IsInHandsOfPlayer(box))
            return;
        if (!place.Socket.Exists() || SocketFooting(place) is not { } point)
            return;
        box.NPCInteract();
        Lift(box.rb);
        place.Socket.AssignedWorker = this;
        Claim(place.Socket, WorkerState.Building, JobTimeLimit, () => BuildFromRack(box, part, place), point);
    }

    void BuildFromRack(Box box, BuildingPart part, SocketPlace place)
    {
        place.Socket.IfExists()?.NPCInteract();
        Work(
            BuildSeconds,
            WorkGesture.Hammer,
            () =>
            {
                currentTarget = null;
                // The place is tried once more, so that a part never goes where another has been put meanwhile.
                if (
                    place.Socket.Exists()
                    && box.Exists()
                    && !IsInHandsOfPlayer(box)
                    && IsSocketEmpty(part, place.Socket, place.Point)
                )
                    PlacePart(box, part, place.Socket);
            }
        );
        LetGo();
    }

    void PlacePart(Box box, BuildingPart part, BuildingSocket socket)
    {
        socket.NPCInteract();
        if (socket.GetOffset(part) is not { } point)
            return;
        var placed = socket.Place(part);
        if (!placed.Exists())
            return;
        socket.Snap(placed, point);
        Pickable.LiftPlayerOutOf(placed);
        SoundManager.PlaySound(SoundManager.SoundType.Place, Chest);
        if (placed.m_GeneralSettings.m_UpdateNavmesh)
        {
            if (box.order.category == "House")
                GameManager.instance.UpdateNavmeshHouse();
            else
                GameManager.instance.UpdateNavmesh();
        }
        OnPlaced(placed, box);
        if (box.amount < 2)
            box.Entity.Destroy();
        else
        {
            box.amount--;
            LetGo();
        }
    }

    void Lift(Body body)
    {
        carryingObject = body;
        body.UsesGravity = false;
    }
}

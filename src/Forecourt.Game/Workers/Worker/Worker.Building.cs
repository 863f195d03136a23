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
            StartCarry(LooseBuildTrip(box, point, part, place));
            return true;
        }
        foreach (var (rack, record) in StoredRecords())
        {
            if (OrderManager.instance.GetOrder(record.name)?.buildingPart is not { } part)
                continue;
            if (!IsNearStation(rack, BoxReach) || FreeSocket(part) is not { } place)
                continue;
            StartCarry(StoredBuildTrip(rack, record, part, place));
            return true;
        }
        return false;
    }

    /// <summary>A loose box to a place that the builder has claimed: the place is tried on arrival and before building.</summary>
    CarryTrip LooseBuildTrip(Box box, Vector3 point, BuildingPart part, SocketPlace place)
    {
        var socket = place.Socket;
        return new()
        {
            Source = box,
            SourcePoint = point,
            Target = socket,
            TargetPoint = () => SocketFooting(place) ?? Position,
            PickUp = () =>
                box.Exists() && IsHandy(box) && box.rb.UsesGravity && SocketFooting(place) is not null ? box.rb : null,
            NotPickedUp = () => socket.IfExists()?.NPCInteract(),
            Carrying = WorkerState.Building,
            CarryTimeLimit = BuildTimeLimit,
            // The place may have been taken while the box was on its way.
            CanSetDown = () =>
            {
                if (box.Exists() && socket.Exists() && IsSocketEmpty(part, socket, place.Point))
                    return true;
                // The box stays this builder's, so that he alone takes it up again.
                socket.IfExists()?.NPCInteract();
                return false;
            },
            SetDownTimeLimit = BuildTimeLimit,
            SetDownSeconds = BuildSeconds,
            SetDownGesture = WorkGesture.Hammer,
            CanHandOver = _ =>
                socket.Exists()
                && box.Exists()
                && IsHandy(box)
                && box.rb.UsesGravity
                && box.Entity.DistanceTo(Entity) < SetDownReach
                && IsSocketEmpty(part, socket, place.Point),
            HandOver = _ => PlacePart(box, part, socket),
            NotHandedOver = () =>
            {
                box.IfExists()?.NPCInteract();
                socket.IfExists()?.NPCInteract();
            },
        };
    }

    /// <summary>
    /// A box taken off a rack to a free place. The place is claimed only once the box is lifted, and tried again before
    /// building, so that a part never goes where another has been put meanwhile.
    /// </summary>
    CarryTrip StoredBuildTrip(BoxShelf rack, SaveManager.BoxSaveData record, BuildingPart part, SocketPlace place)
    {
        var socket = place.Socket;
        Box? box = null;
        return new()
        {
            Source = rack,
            SourcePoint = rack.NavmeshPosition,
            Target = socket,
            TargetPoint = () => SocketFooting(place) ?? Position,
            PickUp = () =>
            {
                if (!rack.Exists() || rack.Drop(record) is not { } dropped || IsInHandsOfPlayer(dropped))
                    return null;
                if (!socket.Exists() || SocketFooting(place) is null)
                    return null;
                box = dropped;
                box.NPCInteract();
                return box.rb;
            },
            Carrying = WorkerState.Building,
            CanSetDown = () =>
            {
                socket.IfExists()?.NPCInteract();
                return true;
            },
            SetDownSeconds = BuildSeconds,
            SetDownGesture = WorkGesture.Hammer,
            CanHandOver = _ =>
                socket.Exists() && box.Exists() && !IsInHandsOfPlayer(box) && IsSocketEmpty(part, socket, place.Point),
            HandOver = _ => PlacePart(box!, part, socket),
        };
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
}

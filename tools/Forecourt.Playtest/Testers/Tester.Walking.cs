namespace Forecourt.Playtest;

sealed partial class Tester
{
    const int WalkAttempts = 8;
    const int CellsAhead = 24;
    const float CornerReach = 0.14f;
    const float SprintFrom = 5;
    const float AimTolerance = 0.15f;

    /// <summary>How long what is aimed at may take to offer itself, as a player waits a moment for a prompt.</summary>
    const float UsableSeconds = 3;

    /// <summary>How far a thing may move from where the view was set on it before the view goes after it.</summary>
    const float StrayFrom = 0.05f;

    /// <summary>Stop well within reach, since the walk ends a little short of or past its mark.</summary>
    const float ReachShare = 0.75f;

    /// <summary>And near enough, as a player steps up to what they use, that no door frame or partition comes between.</summary>
    const float FarthestApproach = 2.25f;

    public PlayerController Player => PlayerController.instance;

    Entity Eye => Player.playerCamera.Entity;

    /// <summary>Turns the view onto a point with the mouse.</summary>
    public void LookAt(Vector3 point)
    {
        for (var tries = 0; Eye.Forward.AngleTo(point - Eye.Position) > AimTolerance; tries++)
        {
            Expect(tries < 180, $"the view to turn to {point}");
            ReadAnyLesson();
            TurnToward(point - Eye.Position);
            Tick();
        }
        Tick();
    }

    /// <summary>Aims at a part of the thing that can be seen from here, and that is in reach if any is.</summary>
    public void LookAt(Entity thing) =>
        LookAt(
            Sight(Eye.Position, thing, Player.interactRange)
                ?? Sight(Eye.Position, thing, float.MaxValue)
                ?? AimPoints(thing).First()
        );

    /// <summary>Walks to a point, round whatever is in the way and through doors.</summary>
    public void WalkTo(Vector3 point, float within = 0.4f) =>
        Walk(
            () => point,
            (feet, slack) => (point - feet).Flat.Length() <= within + slack && MathF.Abs(point.Y - feet.Y) < 1.7f,
            $"{point}"
        );

    /// <summary>Walks until a point is in plain sight within a distance, with no wall between, and looks at it.</summary>
    public void WalkInSightOf(Vector3 point, float within)
    {
        var walls = LayerMask.Of(GameLayers.Terrain);
        bool InSight(Vector3 feet, float slack)
        {
            var gap = point - (feet + Vector3.Up * FirstPersonController.EyeHeight);
            return gap.Length() <= within + slack
                && !Probe.Ray(point - gap, gap.Normalized, gap.Length(), walls, out _);
        }

        Walk(() => point, InSight, $"sight of {point}");
        LookAt(point);
    }

    /// <summary>Walks until the thing is in sight and in reach, and aims at it.</summary>
    public void Approach(Entity thing)
    {
        bool InReach(Vector3 feet, float slack) =>
            Sight(
                feet + Vector3.Up * FirstPersonController.EyeHeight,
                thing,
                MathF.Min(Player.interactRange * ReachShare, FarthestApproach) + slack * 2
            )
                is not null;

        Walk(() => AimPoints(thing).First(), InReach, $"{thing}");
        LookAt(thing);
    }

    /// <summary>
    /// Walks up to a thing, presses its interact key, and waits for any hold that this starts. Someone who walks on
    /// slips from under the aim, as they would from a player's: the view follows them, and the player after them once
    /// they are out of reach.
    /// </summary>
    public void Use<T>(T thing)
        where T : Component, IInteractable
    {
        Approach(thing.Entity);
        var (approaches, aimedFrom, deadline) = (1, thing.Entity.Position, Clock.Real + UsableSeconds);
        // The press waits for the player to be free to interact, and a walker may slip from under the aim meanwhile.
        while (!(thing.Usable && Player.componentsInParent.Contains(thing) && MayInteract()))
        {
            Expect(Clock.Real < deadline, $"within {UsableSeconds} s: {thing} to be usable");
            if (thing.Entity.Position.DistanceTo(aimedFrom) < StrayFrom)
            {
                Tick();
                continue;
            }
            if (Sight(Eye.Position, thing.Entity, Player.interactRange) is { } point)
                LookAt(point);
            else
            {
                Expect(++approaches <= WalkAttempts, $"to keep up with {thing}");
                Approach(thing.Entity);
                deadline = Clock.Real + UsableSeconds;
            }
            aimedFrom = thing.Entity.Position;
        }
        PressAndHold(thing.InteractKey == 0 ? "Interact" : "SecondInteract");
    }

    /// <summary>Keeps an action's key down for as long as the hold bar fills.</summary>
    public void PressAndHold(string action)
    {
        WaitUntil(MayInteract);
        Holding(action, () => WaitUntil(() => UIManager.instance.interactionSlider.Value <= 0, 30));
        Tick(TicksBetweenPresses);
    }

    bool MayInteract() => Player.CanInteract() && Clock.Now > Player.interactBlockTime + 1;

    /// <summary>Spots on a thing to try aiming at: the middle of each collider, and then points toward its corners.</summary>
    static IEnumerable<Vector3> AimPoints(Entity thing)
    {
        var boxes = thing
            .GetAllInChildren<Collider>()
            .Where(collider => collider.IsRunning)
            .Select(collider => collider.WorldBounds)
            .ToList();
        foreach (var box in boxes)
            yield return box.Center;
        foreach (var box in boxes)
            for (var corner = 0; corner < 8; corner++)
                yield return box.Center
                    + box.Size * (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)) * 0.6f;
        // The origin is often a hinge or a foot on the floor, where a ray grazes the thing's edge and may as well meet
        // the floor or a door frame: aim there only at a thing with nothing else to aim at.
        if (boxes.Count == 0)
            yield return thing.Position;
    }

    /// <summary>A point to aim at so that the game's own ray finds the thing within a distance.</summary>
    Vector3? Sight(Vector3 eye, Entity thing, float within)
    {
        foreach (var point in AimPoints(thing))
            if (
                Probe.Ray(
                    eye,
                    (point - eye).Normalized,
                    Math.Min(within, 500),
                    Player.interactableLayer,
                    out var hit,
                    triggers: true
                )
                && hit.Entity.IsWithin(thing)
                && (point - eye).Normalized.Y > -0.99f
            )
                return point;
        return null;
    }

    /// <summary>Moves the mouse so that the view turns toward a direction over the next tick.</summary>
    public void TurnToward(Vector3 direction)
    {
        // With look smoothing the eye lags behind where the mouse has already sent it.
        var (wanted, now) = (Quaternion.Facing(direction).Angles, Player.View.TargetRotation.Angles);
        var degrees = new Vector2(Scalar.AngleBetween(now.Y, wanted.Y), -Scalar.AngleBetween(now.X, wanted.X));
        var inversion = new Vector2(Player.View.InvertX ? -1 : 1, Player.View.InvertY ? -1 : 1);
        InputQueue.MoveMouse(degrees * inversion / (PlayerController.DegreesPerMouseCount * Player.View.Sensitivity));
    }

    bool ReadAnyLesson()
    {
        if (!this.SeesLesson)
            return false;
        this.ReadLesson();
        return true;
    }

    void Walk(Func<Vector3> toward, Func<Vector3, float, bool> arrived, string goal)
    {
        const float Slack = 0.25f;
        const float WorthLookingFrom = 30;
        for (var attempt = 0; !arrived(Player.Position, attempt == 0 ? 0 : Slack); attempt++)
        {
            Expect(attempt < WalkAttempts, $"to get to {goal}, but the player is stuck at {Player.Position}");
            var target = toward();
            var way = Wayfinder.Find(
                Player.Position,
                target,
                feet => feet.DistanceTo(target) < WorthLookingFrom && arrived(feet, 0)
            );
            if (way is null)
                Wait(2);
            // A card that explains a new step holds the player until it is read.
            else if (!Follow(way) && !ReadAnyLesson())
                ClearTheWay();
        }
    }

    /// <summary>Walks a way, cutting its corners where that is clear, and tells whether it got to the end.</summary>
    bool Follow(List<Vector3> way)
    {
        var moving = true;
        InputQueue.Press(Key.W);
        for (var at = 0; moving && at < way.Count - 1; )
        {
            var next = Math.Min(way.Count - 1, at + CellsAhead);
            while (next > at + 1 && !Wayfinder.IsClear(Player.Position, way[next]))
                next = at + Math.Max(1, (next - at) * 2 / 3);
            moving = WalkStraight(
                way[next],
                sprint: way[next].DistanceTo(way[at]) > SprintFrom && next < way.Count - 1
            );
            at = next;
        }
        InputQueue.Release(Key.W);
        InputQueue.Release(KeyOf("Sprint"));
        Tick(10);
        return moving;
    }

    bool WalkStraight(Vector3 point, bool sprint)
    {
        (sprint ? (Action<Key>)InputQueue.Press : InputQueue.Release)(KeyOf("Sprint"));
        var (nearest, stalled) = (float.MaxValue, 0);
        while ((point - Player.Position).Flat is var gap && gap.Length() > CornerReach)
        {
            (nearest, stalled) = gap.Length() < nearest - 0.01f ? (gap.Length(), 0) : (nearest, stalled + 1);
            if (stalled > Clock.TicksPerSecond * 3 / 4)
                return false;
            TurnToward(gap);
            Tick();
        }
        return true;
    }

    /// <summary>Opens the door that the player has walked into, or else gives whoever is in the way time to move on.</summary>
    void ClearTheWay()
    {
        if (ClosedDoorAhead() is { } shut)
        {
            LookAt(shut.Entity);
            if (Player.componentsInParent.Contains(shut) && shut.Usable)
            {
                PressEmptyHanded("Interact");
                Wait(2.5f);
                return;
            }
        }
        var aimedAt = Probe.Ray(Eye.Position, Eye.Forward, 1.5f, Player.interactableLayer, out var hit, triggers: true);
        if (
            aimedAt
            && hit.Entity.GetInParents<NavIgnore>() is not null
            && Player.currentInteractable is { Usable: true } door
        )
            PressEmptyHanded(door.InteractKey == 0 ? "Interact" : "SecondInteract");
        HoldFor(Key.S, 0.15f);
        Wait(1);
    }

    /// <summary>
    /// Works a door with the tool put away for a moment, as a player would: the key at a door also reaches the building
    /// that the door is in, and with the hammer out a tap there buys the building's next level.
    /// </summary>
    void PressEmptyHanded(string action)
    {
        var tool = PlayerEquipment.current;
        this.PutToolAway();
        Press(action);
        if (tool >= 0)
            this.TakeTool(tool);
    }

    /// <summary>A shut door within a stride of the player, in the direction that the player faces.</summary>
    Door? ClosedDoorAhead()
    {
        const float Stride = 2.5f;
        foreach (var door in Scene.FindAll<Door>())
        {
            var toward = (door.Position - Player.Position).Flat;
            if (!door.doorOpen && toward.Length() < Stride && Vector3.Dot(toward, Eye.Forward.Flat) > 0)
                return door;
        }
        return null;
    }
}

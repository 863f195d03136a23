namespace Forecourt.Game.Facilities;

/// <summary>Knows every kind of part, and runs place mode: ghosts on the free sockets, and a part on the one aimed at.</summary>
public sealed class BuildingPlacer : Component
{
    const float Reach = 6;
    const float AimMargin = 0.35f;
    const float RefreshSeconds = 0.2f;

    static readonly LayerMask Walls = LayerMask.Of(GameLayers.Terrain);

    public static BuildingPlacer instance = null!;

    public required IReadOnlyList<BuildingPart> templates;

    Action<BuildingPart>? onPlaced;
    double nextRefreshTime;
    bool confirmWasHeld;

    /// <summary>The kind of part being placed, throughout place mode.</summary>
    public BuildingPart? Selected { get; private set; }

    /// <summary>The free socket that confirming would build on.</summary>
    public BuildingSocket? AimedAt { get; private set; }

    public BuildingPart? FindByIdentifier(string identifier) =>
        templates.FirstOrDefault(part => part.Identifier == identifier);

    public BuildingPart? FindByName(string name) => templates.FirstOrDefault(part => part.Name == name);

    /// <summary>Enters place mode. <paramref name="placed"/> hears only of the parts that the player places in it.</summary>
    public void Begin(BuildingPart part, Action<BuildingPart> placed)
    {
        End();
        (Selected, onPlaced) = (part, placed);
        confirmWasHeld = true;
        nextRefreshTime = 0;
    }

    public void End()
    {
        (Selected, onPlaced, AimedAt) = (null, null, null);
        foreach (var socket in BuildingSocket.sockets)
            socket.ClearPreview();
    }

    protected override void Created() => instance = this;

    protected override void Tick()
    {
        if (Selected is not { } part)
            return;
        if (Clock.Now >= nextRefreshTime)
            RefreshPreviews(part);
        Aim();

        // The hands read the same press to throw or keep the box, so it is watched for and not consumed.
        var held = StarterAssetsInputs.instance.confirm;
        var pressed = held && !confirmWasHeld;
        confirmWasHeld = held;
        if (pressed && AimedAt is { } socket && socket.IsFree(part) && UIManager.instance.IsClear)
        {
            socket.ClearPreview();
            onPlaced!(socket.Place(part));
        }
    }

    void RefreshPreviews(BuildingPart part)
    {
        nextRefreshTime = Clock.Now + RefreshSeconds;
        foreach (var socket in BuildingSocket.sockets)
            if (!socket.IsDisabled && socket.IsFree(part))
                socket.ShowPreview(part);
            else
                socket.ClearPreview();
    }

    void Aim()
    {
        var eye = PlayerController.instance.playerCamera.Entity;
        var (best, smallestAngle) = ((BuildingSocket?)null, 90f);
        foreach (var socket in BuildingSocket.sockets)
        {
            if (socket.m_Preview is null)
                continue;
            var angle = eye.Forward.AngleTo(socket.PreviewBounds.Center - eye.Position);
            if (angle < smallestAngle && IsInSight(eye, socket.PreviewBounds.Grown(AimMargin)))
                (best, smallestAngle) = (socket, angle);
        }
        if (best == AimedAt)
            return;
        AimedAt?.MarkAimedAt(false);
        AimedAt = best;
        AimedAt?.MarkAimedAt(true);
    }

    /// <summary>Whether the line of sight gets into a box before it meets anything solid.</summary>
    static bool IsInSight(Entity eye, Bounds box)
    {
        var toMin = (box.Min - eye.Position) / eye.Forward;
        var toMax = (box.Max - eye.Position) / eye.Forward;
        var (near, far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        var entry = Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0));
        var exit = Math.Min(Math.Min(far.X, far.Y), Math.Min(far.Z, Reach));
        return entry <= exit
            && !Probe.Ray(eye.Position, eye.Forward, Math.Min(entry + AimMargin / 2, exit), Walls, out _);
    }
}

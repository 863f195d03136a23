namespace Forecourt.Game.Stations;

public sealed partial class StationManager
{
    const float FireWorthReporting = 0.5f;
    const int LastDayOfNightHint = 3;

    public Cleanable[] cleanables = [];
    public Pickable[] pickableTrashes = [];
    public ConvertToTrash[] convertToTrash = [];
    public Sellable[] sellables = [];

    /// <summary>The litter of the first visit, which an owned station no longer has when it is loaded.</summary>
    public Entity? tutorialTrash;

    /// <summary>Litter and junk at the last check.</summary>
    public int totalTrashCount;

    /// <summary>Dirt spots at the last check.</summary>
    public int dirtyCount;

    string? StatusKey =>
        Fire.GetNearest(Position, FireReach, FireWorthReporting) is not null ? "There was a fire!"
        : !isOpen ? "Station Closed"
        : WhyNoCars is { } reason ? reason
        : SkyClock.IsNight && SkyClock.Day <= LastDayOfNightHint ? "Not many customers come at night."
        : null;

    /// <summary>
    /// What keeps every car away from an owned station, once the tutorial no longer leads the player: a station that
    /// waits all day in silence looks broken.
    /// </summary>
    string? WhyNoCars =>
        !ownedByPlayer || !TutorialManager.IsCompleted() ? null
        : cashRegisters.Count == 0 ? "No customers until the shop has a cash register"
        : GetActivePumpCount() == 0 ? "No customers until a pump works"
        : fuel <= 0 ? "No customers while the fuel tank is empty"
        : null;

    public Cleanable[] GetCleanables() => cleanables;

    static bool LiesAbout(Component clutter) => clutter.Exists() && clutter.Entity.ActiveInHierarchy;

    void CollectClutter()
    {
        cleanables = [.. Entity.GetAllInChildren<Cleanable>(includeInactive: true)];
        convertToTrash = [.. Entity.GetAllInChildren<ConvertToTrash>(includeInactive: true)];
        sellables = [.. Entity.GetAllInChildren<Sellable>(includeInactive: true)];
        pickableTrashes =
        [
            .. Entity
                .GetAllInChildren<Pickable>(includeInactive: true)
                .Where(thing => thing.pickableType == PickableType.Trash),
        ];
    }

    void CheckCleanables()
    {
        var litter = pickableTrashes.Count(trash =>
            LiesAbout(trash) && trash.IsEnabled && !TrashCan.HasNearest(trash.Position)
        );
        var junk = convertToTrash.Count(LiesAbout) + sellables.Count(LiesAbout);
        dirtyCount = cleanables.Count(LiesAbout);
        totalTrashCount = litter + junk;

        var ui = UIManager.instance;
        if (!ui.nearestStation.Exists())
        {
            ui.dirtyText.Text = "";
            ui.stationDirtyCanvasGroup.Alpha = 0;
        }
        else if (ui.nearestStation == this)
        {
            ShowStatus();
            if (totalTrashCount == 0)
                CompleteClearing();
            ShowDirtBar(ui, litter + dirtyCount, full: junk > 0);
        }
    }

    /// <summary>
    /// Writes the station's warning on the HUD when the player stands at it. The check above runs once a second; the
    /// switch that opens or closes the station calls this at once, so that the plate never says the opposite.
    /// </summary>
    public void ShowStatus()
    {
        var ui = UIManager.instance;
        if (ui.nearestStation == this)
            ui.dirtyText.Text = StatusKey is { } key ? Strings.Get("UI", key) : "";
    }

    static void CompleteClearing()
    {
        if (TutorialManager.IsActive(TutorialType.ClearStation))
        {
            FirebaseHandler.instance?.CustomEvents("Tutorial_garbage_cleared");
            AdBreak.StationCleared.Request();
        }
        TutorialManager.Complete(TutorialType.ClearStation);
    }

    void ShowDirtBar(UIManager ui, int mess, bool full)
    {
        ui.stationDirtyCanvasGroup.Alpha = mess > 0 ? 1 : 0;
        if (mess == 0)
            return;
        ui.stationDirtySlider.Max = cleanables.Length + pickableTrashes.Length;
        ui.stationDirtySlider.Value = full ? ui.stationDirtySlider.Max : mess;
    }
}

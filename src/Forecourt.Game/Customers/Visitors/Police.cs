/*
 * Plays one officer's visit as a chain of callbacks. Initialize picks a shelf and sets off, Search
 * pauses there, and Confiscate empties the shelves of contraband and starts the closing routine.
 * That routine fines the player or reports nothing found, then sends the officer home to vanish. A
 * knockdown stops the routines and brings a fine of its own.
 */
namespace Forecourt.Game.Customers;

/// <summary>An officer who comes to search the shop's shelves for drugs, fines what is found and goes.</summary>
public sealed class Police : Visitor
{
    const string Contraband = "Drug";
    const int RunAbove = 40;
    const float WalkingSpeed = 1.5f;
    const float RunningSpeed = 3.3f;
    const float SearchSeconds = 6;
    const float FinedPauseSeconds = 4;
    const int FinePerGood = 200;
    const int AssaultFine = 1000;
    const float HomeReach = 1000;

    StationManager? station;
    Shelf? searched;

    public void Initialize(StationManager stationManager)
    {
        station = stationManager;
        // A value left at true would end the closing routine before the walk home.
        knockedDown = false;
        // A shelf that nobody can walk up to would leave him standing at the door for good.
        var shelf = searched = stationManager.shelves.LastOrDefault(one =>
            one.Exists() && one.NavmeshPosition != Vector3.Zero
        );
        // Without a shelf that can be reached there is no search and no fine; the officer vanishes
        // at once.
        if (shelf is null)
        {
            Vanish();
            return;
        }
        var runs = Chance.Percentile() > RunAbove;
        animator.SetBool("Run", runs);
        navMeshAgent.IsEnabled = true;
        navMeshAgent.Speed = runs ? RunningSpeed : WalkingSpeed;
        SetOff(shelf.NavmeshPosition, Search);
    }

    protected override ChatMessage? TakeViewer(ExampleIRCListener chat) => chat.GetRandomPoliceChatter();

    void Search()
    {
        navMeshAgent.IsStopped = true;
        // The target takes the officer's own height, so he turns towards the shelf without
        // tilting.
        if (searched.Exists())
            Entity.LookAt(searched.Position with { Y = Position.Y });
        Pause(SearchSeconds, EmoteIndex.Search, Confiscate);
        SoundManager.PlaySound(SoundManager.SoundType.Police, Chest);
    }

    void Confiscate()
    {
        var count = 0;
        // The shelf he walked to only sets the scene; each shelf that still exists is searched.
        foreach (var shelf in station!.shelves)
        {
            if (!shelf.Exists())
                continue;
            // RemoveAll changes the shelf's list and returns how many it took out, so only shelves
            // that lost something are redrawn.
            var found = shelf.groceryObjects.RemoveAll(static name => name == Contraband);
            if (found == 0)
                continue;
            count += found;
            shelf.UpdateVisuals();
        }
        Run(OnDrugSearchProcessEnded(count));
    }

    /// <summary>
    /// An iterator: calling it does nothing until Run steps through it.
    /// </summary>
    public IEnumerable<Wait> OnDrugSearchProcessEnded(int count)
    {
        if (count > 0)
        {
            PlayEmote(EmoteIndex.Caught);
            var text =
                ViewerName == ""
                    ? Strings.Get("UI", "Drug Found", count)
                    : Strings.Get("UI", "Drug Found By Viewer", count, ViewerName);
            Toasts.Show(text, ToastKind.Error);
            // Three goods found across the shelves cost 3 × 200 = 600.
            BillsManager.instance.OnBill(BillsManager.BillType.Penalty, count * FinePerGood);
            AchievementManager.SetAchievement("Police Caught");
            SoundManager.PlaySound(SoundManager.SoundType.PoliceFoundDrug, Chest);
            yield return Wait.Seconds(FinedPauseSeconds);
        }
        else
            Notice.Show("Found nothing illegal");
        // Checked after the four-second wait, during which he may have been knocked down; he must
        // not walk home then.
        if (knockedDown)
            yield break;
        // Home is the customer spawn point of the nearest station within 1000; with none in reach
        // he vanishes on the spot.
        var home = StationManager.GetNearest(Position, HomeReach)?.customerSpawnPointReference;
        if (home is null)
        {
            Vanish();
            yield break;
        }
        SetOff(home.Position, Vanish);
    }

    /// <summary>
    /// Stopping the routines also ends a closing routine in progress, so it cannot send him
    /// walking. The 1,000 is charged on top of any fine for goods already billed.
    /// </summary>
    protected override void OnKnockedDown()
    {
        knockedDown = true;
        StopRoutines();
        BillsManager.instance.OnBill(BillsManager.BillType.Penalty, AssaultFine);
        Toasts.Show(
            ViewerName == ""
                ? Strings.Get("UI", "You attacked the police!")
                : Strings.Get("UI", "You attacked the viewer police!", ViewerName),
            ToastKind.Success
        );
    }
}

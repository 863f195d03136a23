/*
 * Runs the staff page from choosing a station to bringing in a new hire. Refresh is the centre: it
 * picks the station, counts its workers and redraws both lists, and it follows most actions. A
 * hire goes from RewardedAd through ShowRewardedAd, which asks for the reward, to GiveReward and
 * OnHire, and ends in SpawnWorker, which waits before the worker appears. In between,
 * extraWorkerCount holds a place for those on their way, so that the station's limit still counts
 * them.
 */
namespace Forecourt.Game.Workers;

/// <summary>The tablet's staff page: who works at the nearest station, and who may be hired there.</summary>
public sealed partial class WorkersPanel : Component
{
    public const string HirePlacement = "hire_worker";

    const float RedrawOffersAfterSeconds = 600;
    const int MostOffersShown = 8;
    const float RefreshPrice = 100;
    const int LeastArrivalSeconds = 10;
    const int MostArrivalSeconds = 34;

    public required Template uiObject;
    public required Template uiObjectForHire;
    public required Entity content;
    public required Entity contentForHire;
    public Entity? browsePanel;
    public Entity? noHireableWorkerText;
    public Entity? noWorkerText;
    public required Label maxWorkerCountText;
    public required Label totalSalaryText;
    public List<HireableWorker> hireableWorkers = [];
    public StationManager? station;
    /// <summary>
    /// Static, so the time is shared by all panels and outlasts any one of them.
    /// </summary>
    public static float lastHireRefreshTime;
    public int stationWorkerCount;
    public DetailedWorkerPanel? detailedWorkerPanel;
    public SortType sortType;
    /// <summary>
    /// The offer last clicked; OnHire reads it, so it has to be set before the hire goes on.
    /// </summary>
    public HireableWorker? currentWorker;
    public Dropdown? sortDropdown;
    /// <summary>
    /// Hires that are on their way but not yet among the station's workers. Only SpawnWorker
    /// changes it, up at the start and down at the end.
    /// </summary>
    public int extraWorkerCount;

    /// <summary>
    /// The reward request still open, or null; a new request, opening the page and closing it all
    /// withdraw it.
    /// </summary>
    RewardOffer? offer;

    /// <summary>
    /// The order must match the options filled in by Started, because the dropdown's index is cast
    /// straight to this type: index 2 is RecruitDate.
    /// </summary>
    public enum SortType
    {
        Name,
        Type,
        RecruitDate,
        Energy,
    }

    public bool isRewardedVideoClicked => offer?.isRewardedVideoClicked ?? false;

    /// <summary>The stars that the "Better Quality Employees" skill gives a new hire, less one.</summary>
    static int QualityLevel => UpgradeManager.GetUpgradeLevel("Better Quality Employees");

    /// <summary>The wage that an offer asks, which is also what the hire is paid.</summary>
    public static float ShownWage(HireableWorker hireable) =>
        MathF.Max((QualityLevel + 1) * 0.75f, 1)
        * hireable.dailyPayment
        * (DifficultyManager.instance?.GetWorkerMultiplier() ?? 1);

    protected override void Started()
    {
        if (sortDropdown is null)
            return;
        sortDropdown.Options =
        [
            Strings.Get("Menu", "Name"),
            Strings.Get("Menu", "Type"),
            Strings.Get("Menu", "Recruit Date"),
            Strings.Get("Menu", "Energy"),
        ];
        sortDropdown.SetSilently(0);
        sortDropdown.Changed += index =>
        {
            sortType = (SortType)index;
            Refresh();
        };
    }

    protected override void Enabled()
    {
        offer?.Withdraw();
        // Inactive children have to be searched too, since the next line switches this panel off
        // and it may already be off.
        detailedWorkerPanel ??= Entity.GetInChildren<DetailedWorkerPanel>(includeInactive: true);
        detailedWorkerPanel?.Entity.Active = false;
        Refresh();
    }

    protected override void Disabled() => offer?.Withdraw();

    /// <summary>
    /// Redraws the page for the station nearest the player, or the first known one when none is
    /// near. With no station at all it returns early and leaves the page as it was.
    /// </summary>
    public void Refresh()
    {
        station = StationManager.GetNearest(GameManager.instance.player.Position);
        station ??= StationManager.stationManagers.FirstOrDefault();
        if (station is null)
            return;
        stationWorkerCount = station.workers.Count(worker => worker.Exists() && !worker.HasQuit);
        maxWorkerCountText.Text =
            $"{Strings.Get("UI", "Max Worker Count")}: {station.MaxWorkerCount()}\n"
            + $"{Strings.Get("UI", "Active Worker Count")}: {stationWorkerCount}\n"
            + $"{Strings.Get("UI", "Extra Worker Count")}: {extraWorkerCount}";
        ShowStaff();
        var shown = ShowOffers();
        // With no offers left, an open hiring panel is closed. Otherwise, a station whose worker
        // list is empty has it opened, so that the player lands on the offers.
        if (shown == 0 && browsePanel?.Active == true)
            browsePanel.Active = false;
        else if (station.workers.Count == 0 && browsePanel?.Active == false)
            browsePanel.Active = true;
        noHireableWorkerText?.Active = shown == 0;
        noWorkerText?.Active = stationWorkerCount == 0;
    }

    public void OnFire(Worker worker)
    {
        Toasts.Show(Strings.Get("Menu", "Fired", worker.GetName), ToastKind.Success);
        worker.DoQuit();
    }

    /// <summary>The player clicked an offer: the hire waits for the commercial to be watched.</summary>
    public void RewardedAd()
    {
        if (currentWorker is null || station is null)
            return;
        // Refused before the commercial, so that nobody watches one for a hire that cannot happen.
        if (IsAtLimit(station))
        {
            Notice.Show("You Have Maximum Employees", ToastKind.Error);
            return;
        }
        // Level and wage are worked out now and carried along, so the hire gets what was shown at
        // the click even if the skill or difficulty changes before the reward.
        ShowRewardedAd(null, QualityLevel + 1, ShownWage(currentWorker));
    }

    public void ShowRewardedAd(HireableWorker? hireableWorker, int level, float dailyPayment)
    {
        offer?.Withdraw();
        // The hire belongs to the station and the offer of this click, whatever the page shows when the reward comes.
        var (at, hire) = (station, currentWorker);
        offer = new RewardOffer(
            HirePlacement,
            () =>
            {
                (station, currentWorker) = (at, hire);
                // The restored station serves the hire only; the Refresh at the end of GiveReward
                // picks the nearest one again.
                GiveReward(level, dailyPayment);
            }
        );
        offer.Ask();
    }

    public void GiveReward(int level, float dailyPayment)
    {
        // Cleared first, so that the request just fulfilled is no longer there to be withdrawn
        // later.
        offer = null;
        OnHire(level, dailyPayment);
        Refresh();
    }

    /// <summary>
    /// Checks the limit again although RewardedAd did so, because another hire may have been made
    /// between the click and the reward. Nothing is spent or marked until all checks have passed.
    /// </summary>
    public void OnHire(int level, float dailyPayment)
    {
        if (station is null || currentWorker is null)
            return;
        if (IsAtLimit(station))
        {
            Notice.Show("You Have Maximum Employees", ToastKind.Error);
            return;
        }
        if (!currentWorker.available)
        {
            Notice.Show("Already Hired");
            return;
        }
        var template = currentWorker.worker.Get<Worker>();
        Toasts.Show(Strings.Get("Menu", "Hired", template?.workerName ?? ""), ToastKind.Success);
        // Marked before the wait begins, so that the same offer cannot be hired again while the
        // worker is on the way.
        currentWorker.available = false;
        GameManager.instance.Run(SpawnWorker(currentWorker, level, dailyPayment, station));
        FirebaseHandler.instance?.CustomEvents($"{template?.workerType}_Hired");
    }

    /// <summary>
    /// Those on their way count as present: with a limit of 4, three at work and one arriving make
    /// 4, and a further hire is refused.
    /// </summary>
    bool IsAtLimit(StationManager at) =>
        extraWorkerCount + at.workers.Count(worker => worker.Exists() && !worker.HasQuit) >= at.MaxWorkerCount();

    /// <summary>Brings the hire to the station that it was hired for, a little later.</summary>
    public IEnumerable<Wait> SpawnWorker(
        HireableWorker hireableWorker,
        int level,
        float dailyPayment,
        StationManager at
    )
    {
        extraWorkerCount++;
        try
        {
            yield return Wait.Seconds(Chance.Through(LeastArrivalSeconds, MostArrivalSeconds));
            // The station may have gone during the wait. Leaving here still runs the finally
            // block, but not the refresh after it.
            if (!at.Exists())
                yield break;
            var spawn = at.customerSpawnPointReference;
            var worker = hireableWorker.worker.Instantiate(spawn.Position, spawn.Rotation).Require<Worker>();
            worker.Initialize(at, dailyPayment, level, "", [], SkyClock.Date, givePayment: true);
            SoundManager.PlaySound(SoundManager.SoundType.Portal, spawn.Position);
        }
        finally
        {
            // In a finally block so that the place is given back however the arrival ends;
            // otherwise the count would stay too high and block later hires.
            extraWorkerCount--;
        }
        // Comes after the count has gone down, so that the new worker is not counted both as
        // arriving and as present. The page may have been closed or destroyed during the wait,
        // hence the check.
        if (this.Exists() && Entity.ActiveInHierarchy)
            Refresh();
    }

    /// <summary>
    /// Buys a new set of offers for 100, with exactly 100 being enough. The station's offers are
    /// reset before the redraw.
    /// </summary>
    public void OnRefreshHireList()
    {
        if (MoneyUI.instance.targetCount < RefreshPrice)
        {
            Spending.Refuse();
            return;
        }
        MoneyUI.instance.RemoveMoney(RefreshPrice, ExpenseSubType.Salary);
        station?.ResetHireableWorkers();
        Refresh();
    }
}

/*
 * Draws the two lists of the staff page, which Refresh asks for in turn: ShowStaff for those
 * employed at the station, then ShowOffers for those who may be hired. Both clear their container
 * and build rows anew in the order that sortType chooses. The rows' handlers lead back into the
 * rest of the panel: firing goes to OnFire, the second click opens the worker's own page, and a
 * click on an offer goes through currentWorker to RewardedAd.
 */
namespace Forecourt.Game.Workers;

public sealed partial class WorkersPanel
{
    void ShowStaff()
    {
        content.Clear();
        // Added up in the loop after the check for those who have quit, so the total covers just
        // the rows shown.
        var total = 0f;
        foreach (var worker in SortedStaff())
        {
            if (worker.HasQuit)
                continue;
            total += worker.dailyPayment;
            var row = uiObject.Instantiate(content).Require<UIContent>();
            row.nameText?.Text = EnergyText(worker);
            if (row.inputField is { } field)
            {
                field.SetSilently(worker.GetName);
                // The name is stored at each change without a redraw, so a list sorted by name
                // takes its new order only at the next refresh.
                field.Changed += text => worker.overrideName = text;
            }
            var role = Strings.Get("UI", "WorkerType_" + worker.workerType);
            row.secondNameText?.Text = role;
            row.descriptionText?.Text = role;
            if (station?.FindHireableWorker(worker.workerName)?.icon is { } icon)
                row.image?.Sprite = icon;
            row.secondDescriptionText?.Text = Money.Text(worker.dailyPayment, Money.Tenths);
            ShowStars(row, worker.level);
            row.onClickEvent += () =>
            {
                // Firing comes before the refresh, so that the list, the count and the total are
                // drawn from the state it leaves.
                OnFire(worker);
                Refresh();
            };
            row.onSecondClickEvent += () => detailedWorkerPanel?.Initialize(worker);
            row.resetAfterSecond = true;
        }
        totalSalaryText.Text = $"{Strings.Get("UI", "Total Salary")}: {Money.Figure(total, Money.Tenths)}";
    }

    /// <summary>The station whose offers the list holds.</summary>
    StationManager? offersOf;

    /// <summary>
    /// Returns how many rows were made, 0 without a station; Refresh uses it to close the hiring
    /// panel and to show the text for an empty list.
    /// </summary>
    int ShowOffers()
    {
        contentForHire.Clear();
        if (station is null)
            return 0;
        // Another station's offers are never shown: they would be hired here and taken off the list there.
        if (
            hireableWorkers.Count == 0
            || offersOf != station
            || Clock.Now > lastHireRefreshTime + RedrawOffersAfterSeconds
        )
            (hireableWorkers, offersOf) = (Core.Extensions.Shuffle(station.hireableWorkers), station);
        var shown = 0;
        // Sorting comes before the cap, so the sort key also decides who is seen: of 12 available
        // offers sorted by name, the first 8 names appear.
        foreach (var hireable in SortedOffers())
        {
            // Offers already taken and templates without a Worker are passed over before the
            // count, so they use up none of the places.
            if (!hireable.available || shown >= MostOffersShown || hireable.worker.Get<Worker>() is not { } person)
                continue;
            shown++;
            var row = uiObjectForHire.Instantiate(contentForHire).Require<UIContent>();
            row.nameText?.Text = person.workerName;
            // Skill level 0 shows one star; RewardedAd passes the same number on as the level of
            // the hire.
            ShowStars(row, QualityLevel + 1);
            row.secondDescriptionText?.Text = Strings.Get("UI", "WorkerType_" + person.workerType);
            row.descriptionText?.Text =
                $"{Strings.Get("Menu", "Daily Payment")} {Money.Text(ShownWage(hireable), Money.Tenths)}";
            if (hireable.icon is { } icon)
                row.image?.Sprite = icon;
            row.secondNameText?.Text = Strings.Get("UI", "Info_" + person.workerType);
            row.onClickEvent += () =>
            {
                // Must be set before the call, because RewardedAd takes its offer from this field.
                currentWorker = hireable;
                RewardedAd();
            };
            row.resetAfter = true;
        }
        return shown;
    }

    static string EnergyText(Worker worker) => $"{Strings.Get("UI", "Energy")} {Numbers.Of(worker.energy, "F1")}";

    static void ShowStars(UIContent row, int filled)
    {
        if (row.targetObject is not { } stars)
            return;
        var i = 0;
        // The right side of a null-conditional assignment runs only when there is something to
        // assign to, so a child without a Picture does not advance i. With filled at 2, the first
        // two pictures are filled and the others empty.
        foreach (var star in stars.Children)
            star.Get<Picture>()?.Sprite =
                i++ < filled ? GameManager.instance.filledStarIcon : GameManager.instance.emptyStarIcon;
    }

    // Stable sorts, so that equal keys keep the station's order.
    IEnumerable<Worker> SortedStaff() =>
        station is null
            ? []
            : sortType switch
            {
                SortType.Type => station.workers.OrderBy(worker => worker.workerType),
                SortType.RecruitDate => station.workers.OrderBy(worker => worker.recruitDate),
                SortType.Energy => station.workers.OrderBy(worker => worker.energy),
                _ => station.workers.OrderBy(worker => worker.GetName, StringComparer.CurrentCulture),
            };

    /// <summary>
    /// Offers have no recruit date, so that choice falls through to the name. A template without a
    /// Worker gives a null key, which sorts first and is then skipped by ShowOffers.
    /// </summary>
    IEnumerable<HireableWorker> SortedOffers() =>
        sortType switch
        {
            SortType.Type => hireableWorkers.OrderBy(offer => offer.worker.Get<Worker>()?.workerType),
            SortType.Energy => hireableWorkers.OrderBy(offer => offer.worker.Get<Worker>()?.energy),
            _ => hireableWorkers.OrderBy(offer => offer.worker.Get<Worker>()?.GetName, StringComparer.CurrentCulture),
        };
}

/*
 * Fills the page for one worker and carries the player's changes back to the game. Initialize is
 * the way in: it remembers the worker, clears the old rows, adds a switch for each entry of
 * CanDoList and, for a manager, sliders and product rows. The switches change that worker alone,
 * while the sliders write static fields of Worker. Giving a bonus runs Initialize again to show
 * the new energy.
 */
using System.Globalization;

namespace Forecourt.Game.Workers;

/// <summary>One worker's page: its job switches, and for a manager the ordering settings that all workers share.</summary>
public sealed partial class DetailedWorkerPanel : Component
{
    const float BonusPrice = 50;
    const float BonusEnergy = 10;

    /// <summary>
    /// Set by Initialize, so it is null until a worker is first shown, and then holds the panel
    /// that last showed one.
    /// </summary>
    public static DetailedWorkerPanel? instance;

    public required Template uiObjectForToggle;
    public required Entity contentForToggle;
    public required Template uiObjectForSlider;
    public required Template uiObjectForProductActive;
    public required Picture workerImage;
    public required Label workerNameText;
    public required Label workerTypeText;
    public required Label energyText;
    public Worker? current;

    public void Initialize(Worker worker)
    {
        instance = this;
        current = worker;
        // Switches, sliders and product rows share this container; without the clearing, a redraw
        // would add them all a second time.
        contentForToggle.Clear();
        workerNameText.Text = worker.GetName;
        if (StationManager.InView?.FindHireableWorker(worker.workerName)?.icon is { } icon)
            workerImage.Sprite = icon;
        workerTypeText.Text = Strings.Get("UI", "WorkerType_" + worker.workerType);
        energyText.Text = $"{Strings.Get("UI", "Energy")} {Numbers.Of(worker.energy, "F1")}";
        foreach (var (what, on) in worker.CanDoList.ToList())
            AddSwitch(worker, what, on);
        if (worker.workerType == WorkerType.Manager)
        {
            AddSliders();
            AddProducts();
        }
        Entity.Active = true;
    }

    /// <summary>
    /// Trades 50 of the player's money for 10 energy, and does nothing when the worker is gone,
    /// already at 100 or the money falls short; exactly 50 is enough. The gain is capped but the
    /// price is not reduced: a worker at 95 goes to 100 and the bonus still costs 50.
    /// </summary>
    public void OnGiveBonus()
    {
        if (
            current is not { } worker
            || !worker.Exists()
            || worker.energy >= 100
            || MoneyUI.instance.targetCount < BonusPrice
        )
            return;
        worker.energy = MathF.Min(worker.energy + BonusEnergy, 100);
        MoneyUI.instance.RemoveMoney(BonusPrice, ExpenseSubType.Salary);
        Initialize(worker);
    }

    void AddSwitch(Worker worker, Worker.CanDoType what, bool on)
    {
        var row = uiObjectForToggle.Instantiate(contentForToggle).Require<UIContent>();
        row.nameText?.Text = Strings.Get("UI", "CanDo_" + what);
        if (row.toggle is not { } toggle)
            return;
        toggle.SetSilently(on);
        // Writes only to a job that the worker still lists, so a switch cannot add a new entry.
        toggle.Changed += value =>
        {
            if (worker.CanDoList.ContainsKey(what))
                worker.CanDoList[what] = value;
        };
    }

    void AddSliders()
    {
        // Half a tank is the highest order point: with the fallback of 100, the slider runs from 1
        // to 50.
        var tank = StationManager.InView?.maxFuel ?? 100;
        AddSlider(
            "Amount required to order gasoline",
            1,
            tank * 0.5f,
            Worker.orderFuelAt,
            value => Worker.orderFuelAt = value
        );
        AddSlider(
            "Toiletries order multiplier",
            1,
            6,
            Worker.toiletStuffOrderAmount,
            value => Worker.toiletStuffOrderAmount = value
        );
        AddSlider(
            "Collect money threshold",
            200,
            5000,
            Worker.collectMoneyThreshold,
            value => Worker.collectMoneyThreshold = value
        );
    }

    /// <summary>
    /// Both the label and the stored setting get the value as a whole number, halves going to the
    /// even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    void AddSlider(string key, float min, float max, float value, Action<int> store)
    {
        var row = uiObjectForSlider.Instantiate(contentForToggle).Require<UIContent>();
        row.nameText?.Text = Strings.Get("UI", key, Scalar.RoundHalfToEven(value));
        if (row.slider is not { } slider)
            return;
        (slider.Min, slider.Max) = (min, max);
        slider.SetSilently(value);
        slider.Changed += moved =>
        {
            var whole = Scalar.RoundHalfToEven(moved);
            store(whole);
            row.nameText?.Text = Strings.Get("UI", key, whole);
        };
    }
}

/*
 * Lets the player try changes on the car standing in the garage, shows their running price and
 * sells them. The area opens it through Initialize, which loads the car's committed values into
 * the controls and wires each control to the car's matching preview change. Tick then prices the
 * difference between previewed and committed values, and Purchase commits it. The panel keeps no
 * copy of the choices: they live in the car, reached through the area's current target. Hiding the
 * panel does not end the visit; the area does that.
 */
using System.Globalization;

namespace Forecourt.Game.Activities;

/// <summary>The garage's panel: tries paint, parts, plates, springs and nitro on the car, prices them, and sells them.</summary>
public sealed class VehicleModifyPanel : Component
{
    /// <summary>
    /// Picks within this many seconds of Initialize are dropped, so a picker still settling can't
    /// preview a paint the player never chose and have it priced.
    /// </summary>
    const float PickerSettling = 0.1f;

    public VehicleModifyArea? current;
    public double enableTime;

    public required ColorPicker colorPicker;
    public required Slider metalicSlider;
    public required Slider shininessSlider;
    public required Slider rimSlider;
    public required Slider spoilerSlider;
    public required Slider extraSlider;
    public required Slider frontSuspensionSlider;
    public required Slider backSuspensionSlider;
    public required TextField plateNumberInputField;
    public required Toggle nitroToggle;
    public required Button purchaseColorButton;

    /// <summary>
    /// No price shown yet; -1 makes even a first price of 0 count as a change in Tick.
    /// </summary>
    float shownPrice = -1;

    /// <summary>
    /// Looked up afresh at each use, so a control that fires after the area has let go of its
    /// target does nothing.
    /// </summary>
    VehicleModify? Car => current.IfExists()?.currentTarget.IfExists();

    public void Initialize(VehicleModifyArea area)
    {
        current = area;
        enableTime = Clock.Now;
        if (Car is not { } car)
            return;
        colorPicker.SetSilently(car.color);
        metalicSlider.SetSilently(car.metallic);
        shininessSlider.SetSilently(car.shininess);
        Whole(rimSlider, car.rims.Length, car.selectedRim);
        Whole(spoilerSlider, car.spoilers.Length, car.selectedSpoiler);
        Whole(extraSlider, car.extras.Length, car.selectedExtra);
        frontSuspensionSlider.SetSilently(car.frontSuspension);
        backSuspensionSlider.SetSilently(car.backSuspension);
        plateNumberInputField.SetSilently(car.plateNumber);
        nitroToggle.SetSilently(car.nitro);

        // Initialize runs again on every visit and Revert; without clearing first, handlers would
        // pile up and each change would be applied several times.
        colorPicker.ClearListeners();
        colorPicker.Changed += picked =>
        {
            if (Clock.Now - enableTime > PickerSettling)
                Car?.OnChangeColor(picked, true);
        };
        metalicSlider.ClearListeners();
        metalicSlider.Changed += value => Car?.OnChangeMetallic(value, true);
        shininessSlider.ClearListeners();
        shininessSlider.Changed += value => Car?.OnChangeShininess(value, true);
        rimSlider.ClearListeners();
        rimSlider.Changed += value => Car?.OnChangeRim(Nearest(value), true);
        spoilerSlider.ClearListeners();
        spoilerSlider.Changed += value => Car?.OnChangeSpoiler(Nearest(value), true);
        extraSlider.ClearListeners();
        extraSlider.Changed += value => Car?.OnChangeExtra(Nearest(value), true);
        plateNumberInputField.ClearListeners();
        plateNumberInputField.Changed += text => Car?.OnChangedPlateNumber(text, true);
        frontSuspensionSlider.ClearListeners();
        frontSuspensionSlider.Changed += value => Car?.OnChangedSuspension(value, 0, true);
        backSuspensionSlider.ClearListeners();
        backSuspensionSlider.Changed += value => Car?.OnChangedSuspension(value, 1, true);
        nitroToggle.ClearListeners();
        nitroToggle.Changed += on => Car?.OnChangedNitro(on, true);

        shownPrice = -1;
        Entity.Active = true;
    }

    public void Hide() => Entity.Active = false;

    /// <summary>Shows the car's own look again, and forgets what was being tried on.</summary>
    public void Revert()
    {
        // Finding a car also proves that current is not null, which the call to Initialize relies
        // on.
        if (Car is not { } car)
            return;
        car.ReturnAll();
        // The controls follow, so that what they show is what the car has.
        Initialize(current!);
    }

    public void Purchase()
    {
        if (Car is { } car)
        {
            // Read before ApplyAll, which makes the committed values equal the previewed ones and
            // so brings the price to 0.
            var price = car.GetPrice();
            if (Spending.CanAfford(price))
            {
                car.ApplyAll();
                MoneyUI.instance.RemoveMoney(price, ExpenseSubType.Modify);
                SoundManager.PlaySound(SoundManager.SoundType.Purchase);
                AchievementManager.SetAchievement("Modify Your First Car");
            }
            else
                Spending.Refuse();
        }
        // Also reached after a refusal; the unpaid changes then stay on the car until the area's
        // Disable reverts them.
        Hide();
    }

    protected override void Tick()
    {
        if (Car is not { } car)
            return;
        // Going from rim 2 to rim 3 with a new four-character plate costs 1000 + 2 + 4 * 99 =
        // 1398.
        var price = car.GetPrice();
        if (price == shownPrice)
            return;
        shownPrice = price;
        purchaseColorButton.Interactable = price > 0;
        if (purchaseColorButton.Label is { } label)
        {
            if (price > 0)
                label.Bind("UI", "Purchase Price", Money.Figure(price, Money.Tenths));
            else
                label.Bind("Menu", "None");
        }
    }

    /// <summary>
    /// Four parts give the range 0 to 3; an empty list gives 0 to 0 rather than a maximum of -1.
    /// </summary>
    static void Whole(Slider slider, int count, int value)
    {
        slider.WholeNumbers = true;
        slider.Min = 0;
        slider.Max = Math.Max(0, count - 1);
        slider.SetSilently(value);
    }

    static int Nearest(float value) => (int)Math.Round(value, MidpointRounding.ToEven);
}

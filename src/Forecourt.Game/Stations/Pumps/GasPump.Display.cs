/*
 * Shows on each of a dispenser's displays how far the car there has been filled and what it owes,
 * and plays the pumping sound. Each Tick finds the car for a display, reduces it to a Reading and
 * rewrites the text only if that differs from the one kept in shown. The sound plays while at
 * least one displayed car is filling.
 */
namespace Forecourt.Game.Stations;

public sealed partial class GasPump
{
    const float DisplayReach = 10;

    /// <summary>One display for each side.</summary>
    public WorldText[] infoTexts = [];

    public SoundSource? audioSource;

    readonly Dictionary<WorldText, Reading> shown = [];

    enum BayState
    {
        /// <summary>
        /// Has to stay the zero value: a display not yet in shown reads as the default Reading,
        /// which then equals that of an empty bay.
        /// </summary>
        Empty,
        Driving,
        Thirsty,
        Full,
    }

    static float DisplayRange =>
        (int)RenderSettings.Quality switch
        {
            <= 0 => 20,
            1 => 25,
            _ => 30,
        };

    /// <summary>The display that faces a bay.</summary>
    public WorldText GetText(Pump bay) => infoTexts.Nearest(bay.pointReference.Position, DisplayReach) ?? infoTexts[0];

    protected override void Tick()
    {
        // Out of range, text and sound stay as they were. Without a main camera the comparison is
        // false, and the displays are updated.
        if (infoTexts.Length == 0 || Camera.Main?.Position.DistanceTo(Position) > DisplayRange)
            return;
        var pumping = false;
        foreach (var display in infoTexts)
        {
            var car = CarShownOn(display);
            pumping |= car is { stationCarStatus: StationCarStatus.Idle, filling: true };
            var reading = Reading.Of(car);
            // Readings compare by value, so a car whose numbers stand still costs no new string.
            if (shown.GetValueOrDefault(display) != reading)
                display.Text = (shown[display] = reading).ToString();
        }
        audioSource?.IsPlaying = pumping;
    }

    /// <summary>
    /// Bays may share a display; the first in pumps with a car wins.
    /// </summary>
    StationCar? CarShownOn(WorldText display)
    {
        foreach (var bay in pumps)
            if (bay.currentCar.Exists() && GetText(bay) == display)
                return bay.currentCar;
        return null;
    }

    readonly record struct Reading(BayState State, float Percentage = 0, float Payout = 0)
    {
        /// <summary>
        /// Status is tested before fuel, so a car that is still driving shows a dash even though it
        /// needs fuel.
        /// </summary>
        public static Reading Of(StationCar? car) =>
            car switch
            {
                null => new(BayState.Empty),
                { stationCarStatus: not StationCarStatus.Idle } => new(BayState.Driving),
                { requiredFuel: > 0 } => new(BayState.Thirsty, car.GetPercentage(), car.payout),
                _ => new(BayState.Full, Payout: car.payout),
            };

        public override string ToString() =>
            State switch
            {
                BayState.Driving => "-",
                BayState.Thirsty => $"%{Numbers.Of(Percentage, "F1")}\n{Money.Text(Payout, "F2")}",
                BayState.Full => $"%100\n{Money.Text(Payout, "F2")}",
                _ => "",
            };
    }
}

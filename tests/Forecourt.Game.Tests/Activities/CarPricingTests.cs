/*
 * Checks how a car's price follows from its age, distance, fuel and the difficulty level. The
 * results are random within a band, so the tests repeat the draw many times and assert ranges.
 */
using System.Globalization;

namespace Forecourt.Game.Tests.Activities;

public sealed class CarPricingTests : CoreTest
{
    /// <summary>
    /// The status is derived from km, so condition and distance agree in every car built here.
    /// </summary>
    static CarStatus Car(int price, CarStatus.FuelType fuel = default, int km = 0) =>
        new Entity("Car").Add(
            new CarStatus
            {
                price = price,
                fuelType = fuel,
                km = km,
                newStatus = CarStatus.StatusAt(km),
                ownedByPlayer = true,
            }
        );

    [Fact]
    public void A_random_car_is_old_and_worn_or_newer_and_lightly_driven_and_priced_from_both()
    {
        for (var i = 0; i < 300; i++)
        {
            // A new car each round, because randomizing overwrites the price it starts from.
            var car = Car(20_000);
            car.RandomizeSpecification();
            var year = int.Parse(car.year, CultureInfo.InvariantCulture);
            Assert.InRange(year, 1999, 2009);
            if (year <= 2004)
                Assert.True(car.km is >= 100_000 and < 400_000 && car.newStatus == CarStatus.NewStatus.SecondHand);
            else
                Assert.True(
                    car.km is >= 20_000 and < 150_000
                        && car.newStatus
                            == (car.km < 50_000 ? CarStatus.NewStatus.Newish : CarStatus.NewStatus.SecondHand)
                );
            // The band runs from 13,300 to 21,500, with one unit either side for rounding.
            Assert.InRange(car.price, 20_000 * 0.7f * 0.95f - 1, 20_000 * 1.075f + 1);
        }
    }

    [Fact]
    public void Condition_and_fuel_scale_the_value_and_liquid_gas_only_by_condition()
    {
        for (var i = 0; i < 100; i++)
        {
            // Liquid gas gives 0.7 to 0.8 of the base price. Diesel in the same condition moves
            // those ends by 1.025 and 1.075, to 14,350 and 17,200.
            Assert.InRange(Car(20_000, CarStatus.FuelType.LPG, 250_000).CalculatePrice(), 14_000, 16_000);
            Assert.InRange(Car(20_000, CarStatus.FuelType.Diesel, 250_000).CalculatePrice(), 14_350, 17_200);
            Assert.InRange(Car(20_000, CarStatus.FuelType.Gasoline, 30_000).CalculatePrice(), 17_100, 19_800);
        }
    }

    [Fact]
    public void Hard_makes_the_family_car_dearer_and_the_other_levels_leave_it()
    {
        DifficultyManager.instance.difficulty = DifficultyManager.Difficulty.Hard;
        var car = Car(2000);
        car.SetDifficultyPrice();
        Assert.Equal(2800, car.price);
        DifficultyManager.instance.difficulty = DifficultyManager.Difficulty.Easy;
        // Hard multiplied 2000 by 1.4; Easy keeps the 2800 and does not bring the old price back.
        car.SetDifficultyPrice();
        Assert.Equal(2800, car.price);
    }
}

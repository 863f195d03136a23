/*
 * Defines the kinds of station event, the data kept for a running one and how a new one is drawn.
 * Draw fixes the end day and the percentage once, and both are then saved with the event.
 */
namespace Forecourt.Game.Core;

public sealed partial class EventManager
{
    /// <summary>
    /// The names are part of the text keys, such as "EventType_CustomerRain", so renaming a kind
    /// also needs its table entry changed.
    /// </summary>
    public enum EventType
    {
        GasolinePriceDiscount,
        GroceryPriceDiscount,
        CustomerRain,
        AngryCustomers,
        HappyCustomers,
        GasolinePriceIncrease,
        GroceryPriceIncrease,
        MoreThief,
        MorePolice,
        ExtremeTemperature,
        ExtremeColdness,
    }

    /// <summary>
    /// An event drawn on day 10 ends on day 12, or on day 13 for a grocery discount. Kinds without
    /// a percentage get 0, which leaves values unchanged in GetMultipliedValue.
    /// </summary>
    static Event Draw(EventType type) =>
        new()
        {
            eventType = type,
            eventEndDay = SkyClock.Day + (type == EventType.GroceryPriceDiscount ? 3 : 2),
            floatData = type switch
            {
                EventType.GasolinePriceDiscount or EventType.GroceryPriceDiscount => Chance.Through(3, 19),
                EventType.GasolinePriceIncrease or EventType.GroceryPriceIncrease => Chance.Through(3, 9),
                EventType.CustomerRain => Chance.Through(5, 39),
                _ => 0,
            },
        };

    /// <summary>One station event.</summary>
    public sealed class Event : System.Text.Json.Serialization.IJsonOnDeserialized
    {
        public EventType eventType;

        /// <summary>The day on which it ends; 0 stands for no event.</summary>
        public int eventEndDay;

        /// <summary>Its percentage, for the kinds that have one.</summary>
        public float floatData;

        /// <summary>
        /// Called by the JSON serializer once the fields are filled, so loaded numbers pass through
        /// the Stored checks before use.
        /// </summary>
        public void OnDeserialized()
        {
            eventEndDay = Stored.Count(eventEndDay, "its last day");
            floatData = Stored.Amount(floatData, 100, "its percentage");
        }
    }
}

/*
 * Describes each of the county's cars as a CarShape holding little more than its departures from
 * that record's saloon defaults, and wraps it in a CarModel. Geometry is built only when one of
 * the model's properties is first read, and that is also when the Extras delegate runs. The fields
 * initialise in textual order, which matters to Estate, which copies Saloon's shape, and to the
 * closing list, which gathers the cars above it.
 */
namespace Forecourt.Content.Models;

/// <summary>The cars of the county.</summary>
public static class CarModels
{
    /// <summary>
    /// Sets nothing beyond name, plate and colour, so the defaults in CarShape are this car's
    /// dimensions. Changing one there alters this car, the Estate and any other shape that leaves
    /// it unset.
    /// </summary>
    public static readonly CarModel Saloon = new(new("Saloon", "KD 417 R", 0x3C7DC4));

    /// <summary>
    /// The tail lies at -3.85 / 2 = -1.925, so a cabin ending at -1.74 leaves under 0.19 m of deck
    /// behind it.
    /// </summary>
    public static readonly CarModel Hatchback = new(
        new("Hatchback", "MB 286 T", 0xE0483C)
        {
            Length = 3.85f,
            Width = 1.72f,
            Roof = 1.58f,
            FrontAxle = 1.2f,
            Cowl = 0.76f,
            RoofFront = 0.22f,
            DoorRear = -0.34f,
            RoofRear = -1.36f,
            CabinRear = -1.74f,
            RearAxle = -1.14f,
            Upholstery = 0x596270,
        }
    );

    /// <summary>
    /// Zero spokes selects the pressed steel wheel with a cream disc, which goes with the cream
    /// roof.
    /// </summary>
    public static readonly CarModel Runabout = new(
        new("Runabout", "PIP 59", 0x7CC7B2)
        {
            Length = 3.55f,
            Width = 1.64f,
            WheelRadius = 0.3f,
            Bonnet = 0.82f,
            Belt = 0.9f,
            Deck = 0.84f,
            Roof = 1.58f,
            FrontAxle = 1.12f,
            Cowl = 0.7f,
            RoofFront = 0.36f,
            DoorRear = -0.32f,
            RoofRear = -1.12f,
            CabinRear = -1.42f,
            RearAxle = -1.02f,
            Face = CarFace.Classic,
            Spokes = 0,
            RoofColour = Palette.Cream,
            Upholstery = 0xA5523C,
        }
    );

    /// <summary>
    /// Copies Saloon's shape, so it has to stay below that field. Axles, cowl and door keep the
    /// saloon's positions; only the roof and cabin stretch back, to within 0.15 m of the tail at
    /// -2.25.
    /// </summary>
    public static readonly CarModel Estate = new(
        Saloon.Shape with
        {
            Name = "Estate",
            Plate = "HL 903 E",
            Colour = 0x4F8A55,
            Length = 4.5f,
            Roof = 1.58f,
            RoofRear = -1.8f,
            CabinRear = -2.1f,
            SideWindows = 2,
            Spokes = 7,
            Extras = CarExtras.Luggage,
        }
    );

    /// <summary>
    /// The cabin stops at -0.42 and the tail is at -2.275, which leaves about 1.85 m for the open
    /// bed. TruckModels.MiniCargo starts from this shape, so heights and wheel size changed here
    /// change that truck too.
    /// </summary>
    public static readonly CarModel Pickup = new(
        new("Pickup", "FARM 12", 0xD9863B)
        {
            Length = 4.55f,
            Width = 1.84f,
            WheelRadius = 0.38f,
            Sill = 0.33f,
            Bonnet = 1.04f,
            Belt = 1.1f,
            Deck = 1.1f,
            Roof = 1.72f,
            FrontAxle = 1.45f,
            Cowl = 0.95f,
            RoofFront = 0.58f,
            DoorRear = -0.12f,
            RoofRear = -0.32f,
            CabinRear = -0.42f,
            Rear = CarRear.OpenBed,
            Face = CarFace.Classic,
            SideWindows = 0,
            Spokes = 0,
            Extras = CarExtras.HayLoad,
        }
    );

    /// <summary>
    /// Belt and Deck are equal, so TopAt gives a level line behind the cowl until the tail rounds
    /// off.
    /// </summary>
    public static readonly CarModel Van = new(
        new("Van", "VX 740 C", 0xF0C544)
        {
            Width = 1.84f,
            WheelRadius = 0.35f,
            Sill = 0.26f,
            Bonnet = 0.92f,
            Belt = 1.14f,
            Deck = 1.14f,
            Roof = 1.86f,
            FrontAxle = 1.52f,
            Cowl = 1.07f,
            RoofFront = 0.62f,
            DoorRear = 0,
            RoofRear = -1.98f,
            CabinRear = -2.08f,
            SideWindows = 0,
            Spokes = 0,
            Upholstery = 0x596270,
            Extras = CarExtras.Ladder,
        }
    );

    public static readonly CarModel Roamer = new(
        new("Roamer", "OUT 4X4", 0x8A4F7D)
        {
            Length = 4.3f,
            Width = 1.84f,
            WheelRadius = 0.39f,
            Sill = 0.33f,
            Bonnet = 1.02f,
            Belt = 1.12f,
            Deck = 1.12f,
            Roof = 1.74f,
            FrontAxle = 1.36f,
            Cowl = 0.85f,
            RoofFront = 0.42f,
            DoorRear = -0.24f,
            RoofRear = -1.84f,
            CabinRear = -2.02f,
            RearAxle = -1.18f,
            SideWindows = 2,
            Spokes = 6,
            RoofColour = 0x2B2E34,
            Extras = CarExtras.Expedition,
        }
    );

    /// <summary>
    /// Under so low a roof the driver sits low: Seat takes the lesser of 1.46 - 1.24 = 0.22 and 0.9
    /// - 0.7 = 0.2.
    /// </summary>
    public static readonly CarModel Coupe = new(
        new("Coupe", "GT 88", 0xF2B632)
        {
            Width = 1.84f,
            Sill = 0.18f,
            Bonnet = 0.72f,
            Belt = 0.9f,
            Deck = 0.92f,
            Roof = 1.46f,
            FrontAxle = 1.3f,
            Cowl = 0.68f,
            RoofFront = 0.02f,
            DoorRear = -0.52f,
            RoofRear = -0.78f,
            CabinRear = -1.68f,
            Upholstery = 0x8E2F2B,
            Extras = CarExtras.Spoiler,
        }
    );

    public static readonly CarModel Electric = new(
        new("Electric", "EV 204 Z", 0xE9EEF0)
        {
            Length = 4.3f,
            Width = 1.82f,
            WheelRadius = 0.35f,
            Bonnet = 0.78f,
            Belt = 0.98f,
            Deck = 1.02f,
            Roof = 1.6f,
            FrontAxle = 1.42f,
            Cowl = 0.97f,
            RoofFront = 0.25f,
            RoofRear = -1,
            CabinRear = -1.88f,
            Face = CarFace.Electric,
            Spokes = 9,
            RoofColour = 0x1E2833,
            Upholstery = 0xD9DDE0,
            Extras = CarExtras.Bolts,
        }
    );

    /// <summary>
    /// Kept last because a field declared below it would still be null when this list is filled. A
    /// new car has to be added by hand.
    /// </summary>
    public static readonly IReadOnlyList<CarModel> All =
    [
        Saloon,
        Hatchback,
        Runabout,
        Estate,
        Pickup,
        Van,
        Roamer,
        Coupe,
        Electric,
    ];
}

/*
 * Derives the trucks and the bus from two base shapes, the private Lorry here and the Pickup in
 * CarModels, and gives each its load from TruckLoads. CarModel hands its own shape to Extras, so a
 * load is measured from the overridden dimensions and not from the base's. Lorry must stay above
 * the fields that copy it, since static fields initialise in textual order.
 */
namespace Forecourt.Content.Models;

/// <summary>The trucks that serve the stations, and the county bus.</summary>
public static class TruckModels
{
    static readonly CarShape Lorry = new("Tanker", "FUEL 01", Palette.Teal)
    {
        Length = 6.8f,
        Width = 2.24f,
        WheelRadius = 0.48f,
        Sill = 0.46f,
        Bonnet = 1.42f,
        Belt = 1.62f,
        Deck = 1.62f,
        Roof = 2.4f,
        FrontAxle = 2.45f,
        Cowl = 1.85f,
        RoofFront = 1.55f,
        DoorRear = 0.85f,
        RoofRear = 0.6f,
        CabinRear = 0.55f,
        RearAxle = -1.85f,
        Rear = CarRear.Frame,
        Face = CarFace.Classic,
        SideWindows = 0,
        Spokes = 0,
        RoofColour = Palette.Cream,
    };

    public static readonly CarModel Tanker = new(Lorry with { Extras = TruckLoads.Tank });

    /// <summary>
    /// The lambda supplies the box's top, for which Extras has no parameter.
    /// </summary>
    public static readonly CarModel Cargo = new(
        Lorry with
        {
            Name = "Cargo Truck",
            Plate = "CRG 52",
            Colour = Palette.Orange,
            Extras = (k, truck) => TruckLoads.CargoBox(k, truck, top: 3.1f),
        }
    );

    /// <summary>
    /// Keeps the Pickup's heights and wheels but moves the cab forward, leaving 2.6 m of frame.
    /// Setting Extras replaces the hay that would otherwise be copied along.
    /// </summary>
    public static readonly CarModel MiniCargo = new(
        CarModels.Pickup.Shape with
        {
            Name = "Mini Cargo Truck",
            Plate = "CRG 07",
            Colour = Palette.Orange,
            Length = 5.2f,
            Width = 1.95f,
            FrontAxle = 1.8f,
            Cowl = 1.3f,
            RoofFront = 0.95f,
            DoorRear = 0.25f,
            RoofRear = 0.04f,
            CabinRear = 0,
            RearAxle = -1.5f,
            Rear = CarRear.Frame,
            Extras = (k, truck) => TruckLoads.CargoBox(k, truck, top: 2.45f),
        }
    );

    /// <summary>
    /// A null roof colour drops the Lorry's cream, so the roof is painted like the body.
    /// </summary>
    public static readonly CarModel Trash = new(
        Lorry with
        {
            Name = "Trash Truck",
            Plate = "BIN 33",
            Colour = 0xF1EEE4,
            RoofColour = null,
            Extras = TruckLoads.Compactor,
        }
    );

    /// <summary>
    /// Rear has to be set back to Boot, as the Lorry's bare frame would be inherited. The cabin
    /// runs to within 0.14 m of the tail at -4.2.
    /// </summary>
    public static readonly CarModel Bus = new(
        Lorry with
        {
            Name = "Bus",
            Plate = "LINE 9",
            Colour = 0xD8503F,
            Length = 8.4f,
            Width = 2.36f,
            Roof = 2.6f,
            FrontAxle = 3.3f,
            Cowl = 2.7f,
            RoofFront = 2.5f,
            DoorRear = 1.7f,
            RoofRear = -3.95f,
            CabinRear = -4.06f,
            RearAxle = -2.2f,
            Rear = CarRear.Boot,
            SideWindows = 6,
            Upholstery = 0x3F7F8C,
            Extras = TruckLoads.BusLivery,
        }
    );
}

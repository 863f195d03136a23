namespace Forecourt.Content.World;

/// <summary>What a <see cref="Spot"/> is kept free for. Sizes are the most that fits, as width × depth in metres.</summary>
public enum SpotKind
{
    /// <summary>1.6 × 0.8 on an island, with a bay before it and a bay behind it.</summary>
    Pump,

    /// <summary>2.6 × 0.9, with 1.2 behind it for the cashier and 4 before it for the queue.</summary>
    CashRegister,

    // 1.8 × 0.6, and up to 2.1 high.
    Shelf,
    Cooler,
    Freezer,

    /// <summary>2.6 × 1.</summary>
    BoxShelf,

    // 1.1 × 0.9.
    VendingMachine,
    ToyMachine,
    CandyMachine,
    ArcadeMachine,
    Atm,
    LemonadeStand,
    Inflator,
    Battery,

    // On the floor, with the wall 0.35 behind.
    Toilet,
    Sink,

    // On the face of a wall or a column.
    HandDryer,
    ToiletPaperDispenser,
    SoapDispenser,
    PaperTowelDispenser,
    AirFreshenerDispenser,
    AirConditioner,
    SpotLight,
    NoSmokingSign,
    SecurityCamera,
    Frame,

    // On the underside of a ceiling.
    CeilingLamp,
    Sprinkler,

    // On the floor or the ground.
    TrashBin,
    StreetLamp,
    SolarPanel,
    WindGenerator,
    Bench,
    Chair,
    OfficeBed,
    Table,
    Sign,
    RopeBarrier,
    RedCarpet,
    SpeedBump,
    Decoration,
    Plant,
    FruitTree,
    PetHouse,

    // Not for sockets: where the scene's own things start.
    Dirt,
    Litter,
    Heap,
    Junk,
    Tool,
    Ladder,
    Cart,
    Trader,
    Offer,
    Robot,
    AdBoard,
    Parking,
}

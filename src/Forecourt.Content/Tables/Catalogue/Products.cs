/*
 * Defines each product of the shop once and gathers them into lists. A Product builds its own
 * template, product data and order from its arguments, so a name or price is changed here alone.
 * Static fields are set from top to bottom, so the products must stand above All, and All above
 * Orderable and Templates; otherwise the arrays would copy nulls or fail on a null array.
 * Catalogue reads All for the product data and Orderable for the orders, which leaves Lemonade and
 * Drug known to the shop but absent from those orders.
 */
using static Forecourt.Content.Models.Packs;

namespace Forecourt.Content.Tables;

/// <summary>What the shop sells, in the order that panels list it.</summary>
public static class Products
{
    // Drinks come by the tray, the rest by the ten.
    const int Tray = 12;

    /// <summary>
    /// Costs 2 and sells for 4, so each can earns 2. A click orders a tray of 12, and two trays
    /// match maxInShelf. The limit of 100 in an order isn't a whole number of trays: eight make 96
    /// and a ninth would make 108.
    /// </summary>
    public static readonly Product Cola = new(
        "Cola",
        ColaModel.Can,
        cost: 2,
        price: 4,
        maxInShelf: 24,
        isDrink: true,
        perClick: Tray
    );

    /// <summary>
    /// Feeding one to a worker gives 30 energy, three times the 10 that a product gets when it
    /// leaves the argument out, as Cola does.
    /// </summary>
    public static readonly Product EnergyDrink = new(
        "Energy Drink",
        Can(new(0x1C1F24, 0x9BE34A, 0xF4F6F8, "VOLTRA", "energy"), height: 0.16f, radius: 0.028f),
        cost: 3,
        price: 6,
        maxInShelf: 18,
        isDrink: true,
        energy: 30,
        perClick: Tray
    );

    public static readonly Product ColdCoffee = new(
        "Cold Coffee",
        Can(new(0x5B3A29, 0xE9C58F, 0xF6EFDD, "Brewmoor", "cold brew")),
        cost: 2.5f,
        price: 5,
        maxInShelf: 18,
        isDrink: true,
        energy: 20,
        perClick: Tray
    );

    /// <summary>
    /// With maxInShelf at 18, one tray leaves room for six more, and a second tray is six too many.
    /// </summary>
    public static readonly Product Beer = new(
        "Beer",
        Bottle(new(0xF1E3B8, 0x9C2F24, 0x3A2418, "Old Harrow", "lager"), Finish.Glass(0x7A4A12, 0.85f), 0xC9A23A),
        cost: 3,
        price: 6.5f,
        maxInShelf: 18,
        isDrink: true,
        perClick: Tray
    );

    public static readonly Product Water = new(
        "Water",
        Bottle(
            new(0x2F86C9, 0xFFFFFF, 0xFFFFFF, "Clearbrook", "spring water"),
            Finish.Glass(0xBFE6F2, 0.55f),
            0x2F86C9,
            height: 0.26f,
            radius: 0.034f
        ),
        cost: 0.8f,
        price: 2,
        maxInShelf: 24,
        isDrink: true,
        perClick: Tray
    );

    public static readonly Product OrangeJuice = new(
        "Orange Juice",
        Carton(
            new(0xF28A30, 0x3F8F3A, 0xFFFFFF, "Sunnyfield", "orange juice"),
            new(0.07f, 0.19f, 0.07f),
            gableTop: true
        ),
        cost: 2,
        price: 4.5f,
        maxInShelf: 16,
        isDrink: true,
        perClick: Tray
    );

    public static readonly Product Milk = new(
        "Milk",
        Carton(new(0xF8F8F4, 0x2F6FC4, 0x2F6FC4, "Daisy Hill", "fresh milk"), new(0.07f, 0.19f, 0.07f), gableTop: true),
        cost: 1.5f,
        price: 3,
        maxInShelf: 16,
        isDrink: true,
        perClick: Tray
    );

    public static readonly Product IcedTea = new(
        "Iced Tea",
        Bottle(new(0xE7B54A, 0x7A3B1E, 0x4A2A14, "Kettlewood", "peach tea"), Finish.Glass(0xD9913B, 0.6f), 0x7A3B1E),
        cost: 1.8f,
        price: 4,
        maxInShelf: 18,
        isDrink: true,
        perClick: Tray
    );

    /// <summary>
    /// Leaving out isDrink and perClick has two effects: the item is not marked for the vending
    /// machine, and a click orders 10 instead of a tray.
    /// </summary>
    public static readonly Product Chocolate = new(
        "Chocolate",
        Bar(new(0x4A2A1A, 0xE3B341, 0xF6EFDD, "Cocoabay", "milk chocolate")),
        cost: 1.2f,
        price: 3,
        maxInShelf: 24,
        energy: 15
    );

    public static readonly Product Candy = new(
        "Candy",
        Bag(new(0xE85A9B, 0xFFD84A, 0xFFFFFF, "Fizzles", "fruit chews"), width: 0.12f, height: 0.16f),
        cost: 0.8f,
        price: 2,
        maxInShelf: 24
    );

    public static readonly Product Chips = new(
        "Chips",
        Bag(new(0xF5C242, 0xC8302B, 0xC8302B, "Crunchwell", "salted crisps")),
        cost: 1.5f,
        price: 3.5f,
        maxInShelf: 16
    );

    public static readonly Product Cookies = new(
        "Cookies",
        Carton(new(0x3D6FB6, 0xF5B83D, 0xFFFFFF, "Granny Mo's", "choc chip"), new(0.16f, 0.1f, 0.05f)),
        cost: 2,
        price: 4.5f,
        maxInShelf: 16
    );

    public static readonly Product Gum = new(
        "Gum",
        Bar(new(0x3FB58A, 0xFFFFFF, 0xFFFFFF, "Minty Jack", "spearmint"), width: 0.08f, height: 0.05f),
        cost: 0.5f,
        price: 1.5f,
        maxInShelf: 30
    );

    public static readonly Product Pretzels = new(
        "Pretzels",
        Bag(new(0x2B4E8C, 0xE3A857, 0xF6EFDD, "Knotty's", "pretzel twists"), width: 0.15f, height: 0.2f),
        cost: 1.4f,
        price: 3.2f,
        maxInShelf: 16
    );

    public static readonly Product Crackers = new(
        "Crackers",
        Carton(new(0xC8302B, 0xF6EFDD, 0xF6EFDD, "Saltline", "crackers"), new(0.14f, 0.18f, 0.045f)),
        cost: 1.3f,
        price: 3,
        maxInShelf: 16
    );

    public static readonly Product Ketchup = new(
        "Ketchup",
        Squeeze(new(0xF6EFDD, 0xC8302B, 0xC8302B, "Redwood", "tomato ketchup"), 0xC8302B, 0xF6EFDD),
        cost: 1.6f,
        price: 3.8f,
        maxInShelf: 12
    );

    public static readonly Product Mustard = new(
        "Mustard",
        Squeeze(new(0x2C3E73, 0xF2C230, 0xF2C230, "Goldfield", "yellow mustard"), 0xF2C230, 0x2C3E73),
        cost: 1.4f,
        price: 3.4f,
        maxInShelf: 12
    );

    public static readonly Product Cigarette = new(
        "Cigarette",
        Carton(new(0xF4F6F8, 0xB3262C, 0xB3262C, "Tallgrass", "20 filters"), new(0.056f, 0.088f, 0.024f)),
        cost: 4,
        price: 9,
        maxInShelf: 20
    );

    /// <summary>
    /// The Packs prefix is needed: inside this class plain Lemon means this very field, a Product,
    /// and not the model from the static import.
    /// </summary>
    public static readonly Product Lemon = new("Lemon", Packs.Lemon, cost: 0.3f, price: 1, maxInShelf: 20);

    /// <summary>Made at the lemonade press, and never ordered.</summary>
    public static readonly Product Lemonade = new(
        "Lemonade",
        SqueezerModels.Lemonade,
        cost: 0,
        price: 4,
        maxInShelf: 12,
        isDrink: true,
        energy: 15
    );

    public static readonly Product IceCream = new(
        "Ice Cream",
        Packs.IceCream(new(0x7FC6E8, 0xF28AB0, 0x1E3A5C, "Polar Bay", "strawberry"), 0xF7A9C4),
        cost: 2,
        price: 5,
        maxInShelf: 16,
        energy: 15
    );

    /// <summary>
    /// Shares the Bottle method with some of the drinks but isn't marked as one, so it is kept from
    /// the vending machine and comes by the ten. One click matches maxInShelf exactly.
    /// </summary>
    public static readonly Product MotorOil = new(
        "Motor Oil",
        Bottle(
            new(0xF2C230, 0x1C1F24, 0x1C1F24, "Trackline", "10W-40"),
            Finish.Gloss(0x1C1F24),
            0xC8302B,
            height: 0.27f,
            radius: 0.05f
        ),
        cost: 6,
        price: 12,
        maxInShelf: 10
    );

    public static readonly Product Batteries = new(
        "Batteries",
        Carton(new(0x1C1F24, 0xF28A30, 0xF4F6F8, "Zapcell", "AA x4"), new(0.09f, 0.13f, 0.02f)),
        cost: 2,
        price: 5,
        maxInShelf: 16
    );

    public static readonly Product DogFood = new(
        "Dog Food",
        PetModels.FoodCan(new(0xC8302B, 0xF2C230, 0xF6EFDD, "Good Boy", "beef chunks")),
        cost: 1.5f,
        price: 3.5f,
        maxInShelf: 12
    );

    public static readonly Product CatFood = new(
        "Cat Food",
        PetModels.FoodCan(new(0x3C74A8, 0xF28AB0, 0xF6EFDD, "Whiskerly", "tuna flakes")),
        cost: 1.2f,
        price: 3,
        maxInShelf: 12
    );

    public static readonly Product TeddyBear = new(
        "Teddy Bear",
        Bear(0xA8743F, 0xD94B5A),
        cost: 4,
        price: 10,
        maxInShelf: 8
    );

    /// <summary>
    /// Comes from the same Bear method as the teddy, with other arguments. A click orders 10 for 50
    /// in all, which is two more than maxInShelf allows.
    /// </summary>
    public static readonly Product PolarBear = new(
        "Polar Bear",
        Bear(0xF1EEE6, 0x3B7DD8),
        cost: 5,
        price: 12,
        maxInShelf: 8
    );

    /// <summary>Sold under the counter, and never on the tablet.</summary>
    public static readonly Product Drug = new("Drug", Baggie, cost: 0, price: 25, maxInShelf: 10);

    /// <summary>
    /// The product data follows the order of this list. A new product has to be added by hand: if
    /// it is only declared above, it gets no product data, no place in Templates and no order. What
    /// is listed here can be ordered too, unless the filter below names it; that filter compares
    /// references, so it must name the field itself.
    /// </summary>
    public static readonly Product[] All =
    [
        Cola,
        EnergyDrink,
        ColdCoffee,
        Beer,
        Water,
        OrangeJuice,
        Milk,
        IcedTea,
        Chocolate,
        Candy,
        Chips,
        Cookies,
        Gum,
        Pretzels,
        Crackers,
        Ketchup,
        Mustard,
        Cigarette,
        Lemon,
        Lemonade,
        IceCream,
        MotorOil,
        Batteries,
        DogFood,
        CatFood,
        TeddyBear,
        PolarBear,
        Drug,
    ];

    /// <summary>What the tablet sells.</summary>
    public static readonly Product[] Orderable = Array.FindAll(All, product => product != Drug && product != Lemonade);

    /// <summary>
    /// Takes all the products, not only those that can be ordered, so Lemonade and Drug have their
    /// templates here as well. Converting keeps the order, so an index means the same product in
    /// both arrays: 0 is Cola.
    /// </summary>
    public static readonly Template[] Templates = Array.ConvertAll(All, product => product.Template);
}

namespace Forecourt.Game.Shop;

/// <summary>The tablet's online shop: the catalogue, the cart, and the deliveries that an order starts.</summary>
public sealed partial class OrderPanel : ListPanel
{
    const string AllCategories = "All";
    const int StatusFrames = 30;

    /// <summary>Longer than the tutorial waits before it scrolls the list itself.</summary>
    const float RevealSeconds = 0.3f;

    public static OrderPanel? instance;

    public readonly List<UIContent> tabItems = [];
    public required Toggle allToggle;
    public required Label activeOrdersText;
    public required Dropdown orderDropdown;
    public TabletTutorialFeedback? tabletTutorialFeedbackForCashRegister;

    /// <summary>The catalogue's tabs by category, so that a step of the tutorial can open the one with its item.</summary>
    public IReadOnlyDictionary<string, Toggle> categoryTabs = new Dictionary<string, Toggle>();

    /// <summary>Empty for the whole catalogue.</summary>
    public string category = "";

    /// <summary>What analytics calls the category.</summary>
    public string pubCategory = AllCategories;

    public string searchKey = "";

    public enum OrderDestination
    {
        Office,
        Warehouse,
        House,
    }

    /// <summary>What one unit costs now. Events move the price of goods, and the difficulty that of all else.</summary>
    public static float UnitPrice(Order order) =>
        order.category != OrderCategories.Market ? order.price * DifficultyManager.instance.GetOrderMultiplier()
        : PriceRises is { } rises ? EventManager.instance.GetMultipliedValue(order.price, add: rises)
        : order.price;

    /// <summary>Null while no event moves the price of goods.</summary>
    static bool? PriceRises =>
        EventManager.instance.IsEventActive(EventManager.EventType.GroceryPriceDiscount) ? false
        : EventManager.instance.IsEventActive(EventManager.EventType.GroceryPriceIncrease) ? true
        : null;

    public static int GetEmptySocketCountForPart(BuildingPart part) => BuildingSocket.CountFree(part);

    /// <summary>Lists one of the <see cref="OrderCategories"/>, or everything for the empty name.</summary>
    public void ShowCategory(string name)
    {
        category = name;
        pubCategory = name == "" ? AllCategories : name;
        Refresh();
    }

    public void Search(string text)
    {
        searchKey = text;
        Refresh();
    }

    public void Refresh()
    {
        orderDropdown.Options = [Strings.Get("UI", "Office"), Strings.Get("UI", "House")];
        tabItems.Clear();
        Rebuild();
        content.Require<ScrollList>().Progress = 0;
        ShowActiveOrders();
        RefreshShoppingCart();
    }

    protected override void Enabled()
    {
        instance = this;
        orderButtonVisualFeedback.Active = false;
        if (!lockToggle.IsOn)
            shoppingCart.Clear();
        // Turning a tab on lists its category.
        if (LessonTab() is { IsOn: false } tab)
            tab.IsOn = true;
        else
            Refresh();
    }

    /// <summary>The listed row of the item that the current step of the tutorial has the player order.</summary>
    public UIContent? LessonRow() =>
        Lesson.Current() is { } lesson ? tabItems.Find(row => row.Exists() && row.stringData == lesson.Item) : null;

    Toggle? LessonTab() =>
        Lesson.Current() is { } lesson
        && OrderManager.instance.orderables.FirstOrDefault(order => order.name == lesson.Item) is { } order
        && categoryTabs.TryGetValue(order.category, out var tab)
            ? tab
            : null;

    protected override void Tick()
    {
        if (Clock.EveryNthFrame(StatusFrames))
            ShowActiveOrders();
    }

    protected override void AddRows()
    {
        foreach (var order in OrderManager.instance.orderables)
            if (
                (category == "" || order.category == category)
                && NameOf(order).Contains(searchKey, StringComparison.OrdinalIgnoreCase)
            )
                Fill(AddRow(), order);
    }

    static string NameOf(Order order) => Strings.Get("Items", order.name);

    static void ShowPriceEvent(Label badge, Order order)
    {
        var rises = order.category == OrderCategories.Market ? PriceRises : null;
        badge.Entity.Active = rises is not null;
        badge.Text = rises is null ? "" : $"%{Numbers.Of(EventManager.instance.currentEvent!.floatData, "F0")}";
        badge.Color = rises == true ? Color.Hex(0xFF0000) : Color.Hex(0x00FF00);
    }

    void Fill(UIContent row, Order order)
    {
        tabItems.Add(row);
        row.stringData = order.name;
        row.nameText!.Text = order.addAmount > 1 ? $"{NameOf(order)}({order.addAmount})" : NameOf(order);
        row.secondNameText!.Text = order.buildingPart is { } part
            ? $"{Strings.Get("UI", "Remaining Empty Socket")} {GetEmptySocketCountForPart(part)}"
            : "";
        row.image!.Sprite = order.icon;
        row.descriptionText!.Text = Money.Figure(UnitPrice(order));
        ShowPriceEvent(row.secondDescriptionText!, order);
        row.resetAfter = true;
        row.onClickEvent += () => AddToCart(order, row.slider is { } slider ? Units(slider.Value) : 1);
        if (row.slider is { } amount)
            SetUpAmount(amount, row.thirdDescriptionText, order);

        var lesson = Lesson.Of(order.name) is { IsActive: true } running ? running : null;
        var button = row.Entity.GetInChildren<Button>()!;
        button.Interactable = lesson is not null || TutorialManager.IsCompleted();
        // A row that waits for the tutorial says so when clicked; a row may be shown again, so it listens once.
        button.Refused -= TutorialManager.NotifyRefusal;
        button.Refused += TutorialManager.NotifyRefusal;
        if (lesson is not null)
            PointOut(row, lesson.Step);
    }

    /// <summary>The row's slider picks how many units one click adds, from one to the most one order may hold.</summary>
    static void SetUpAmount(Slider amount, Label? shown, Order order)
    {
        amount.ClearListeners();
        (amount.WholeNumbers, amount.Min, amount.Max) = (true, 1, Math.Max(1, order.maxOrderCount));
        amount.SetSilently(1);
        shown?.Text = "1";
        amount.Changed += value =>
            shown?.Text = Units(value).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A slider's value as a count of units; halves go to the even number.</summary>
    public static int Units(float value) => (int)Math.Round(value, MidpointRounding.ToEven);

    void PointOut(UIContent row, TutorialType step)
    {
        var highlight = tabletTutorialFeedbackForCashRegister = row.Entity.Require<TabletTutorialFeedback>();
        highlight.tutorialType.Add(step);
        highlight.IsEnabled = true;
        row.After(RevealSeconds, () => content.Require<ScrollList>().Reveal(row.Entity.Require<Element>()));
    }

    void ShowActiveOrders()
    {
        List<string> lines = [];
        if (preparingOrderAmount > 0)
            lines.Add($"{Strings.Get("UI", "Order Preparing")} {preparingOrderAmount}");
        if (CargoMan.cargoMans.Count > 0)
            lines.Add($"{Strings.Get("UI", "Order On The Way")} {CargoMan.cargoMans.Count}");
        activeOrdersText.Text = string.Join('\n', lines);
    }

    /// <summary>An item that a step of the tutorial has the player order.</summary>
    sealed record Lesson(string Item, TutorialType Step, string EventName)
    {
        public static readonly Lesson[] All =
        [
            new("Cash Register", TutorialType.OrderCashRegister, "Tutorial_cash_register_ordered"),
            new("Gas Pump", TutorialType.OrderGasPump, "Tutorial_gas_pump_ordered"),
            new("Closet", TutorialType.OrderCloset, "Tutorial_toilet_ordered"),
            new("Shelf", TutorialType.OrderShelf, "Tutorial_shelf_ordered"),
            new("Cola", TutorialType.OrderCola, "Tutorial_cola_ordered"),
        ];

        public bool IsActive => TutorialManager.IsActive(Step);

        public static Lesson? Of(string item) => Array.Find(All, lesson => lesson.Item == item);

        public static Lesson? Current() => Array.Find(All, lesson => lesson.IsActive);
    }
}

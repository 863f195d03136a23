namespace Forecourt.Game.Shop;

/// <summary>The truck that brings the manager's orders, and whatever is ordered while it is on its way.</summary>
public sealed class CargoTruck : Car
{
    const float SecondsPerBox = 0.25f;

    /// <summary>The truck that is on its way in or unloading.</summary>
    public static CargoTruck? instance;

    public StationManager? stationManager;

    /// <summary>What is still on board, in the order added.</summary>
    public List<Cargo> orderList = [];

    /// <summary>Its children are the boxes on the bed, one shown for each load line.</summary>
    public Entity? fakeVisualsParent;

    public OrderPanel.OrderDestination orderDestination;
    public bool isDropping;

    public static Cargo? Contains(List<Cargo> lines, string name) => lines.Find(line => line.order.name == name);

    public void Initialize(StationManager station, Order order, int amount, OrderPanel.OrderDestination destination)
    {
        (stationManager, orderList, orderDestination) = (station, [], destination);
        (enterTransform, exitTransform) =
            destination == OrderPanel.OrderDestination.Office
                ? (station.cargoCarEnterOffice, station.cargoCarExitOffice)
                : (station.cargoCarEnter, station.cargoCarExit);
        targetTransform = enterTransform.Children[0];
        instance = this;
        Add(order, amount);
    }

    public void Add(Order order, int amount)
    {
        orderList.Add(new Cargo(order, amount));
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        foreach (var (index, box) in (fakeVisualsParent?.Children ?? []).Index())
        {
            box.Active = index < orderList.Count;
            if (box.Active)
                Box.PaintLabel(box, orderList[index].order);
        }
    }

    public void SpawnBox(Order order, int orderAmount)
    {
        Parcel.PutDown(order, orderAmount, Parcel.DropPoint(stationManager!, orderDestination));
        if (Parcel.IsHeardFrom(Position))
            SoundManager.PlaySound(SoundManager.SoundType.OnOrderArrive);
    }

    /// <summary>Paid goods are never lost: what is still on board is put down at once.</summary>
    public override void WorstCaseScenario()
    {
        while (stationManager.Exists() && orderList.Count > 0)
            UnloadNext();
    }

    protected override void OnEnterComplete()
    {
        Notice.Show("Cargo Truck Reached To Station", ToastKind.Warning);
        Run(Drop());
    }

    protected override void Disabled()
    {
        base.Disabled();
        StandDown();
    }

    IEnumerable<Wait> Drop()
    {
        if (isDropping)
            yield break;
        MergeLoad();
        isDropping = true;
        while (orderList.Count > 0)
        {
            UnloadNext();
            if (Parcel.IsHeardFrom(Position))
                SoundManager.PlaySound(SoundManager.SoundType.OnOrderArrive, Position + Vector3.Up);
            yield return Wait.Seconds(SecondsPerBox);
        }
        Exit();
        StandDown();
    }

    void MergeLoad()
    {
        List<Cargo> merged = [];
        foreach (var line in orderList)
        {
            if (Contains(merged, line.order.name) is { } earlier)
                earlier.amount += line.amount;
            else
                merged.Add(line);
        }
        orderList = merged;
    }

    void UnloadNext()
    {
        var line = orderList[0];
        orderList.RemoveAt(0);
        SpawnBox(line.order, line.amount);
        UpdateVisuals();
    }

    /// <summary>The next truck may be on its way already.</summary>
    void StandDown()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>One line of the load.</summary>
    public sealed class Cargo(Order order, int amount)
    {
        public Order order = order;
        public int amount = amount;
    }
}

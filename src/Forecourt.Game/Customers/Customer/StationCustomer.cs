namespace Forecourt.Game.Customers;

/// <summary>A customer on foot: a car's passenger, or someone who walks in to shop. Deactivating one pools it.</summary>
public sealed partial class StationCustomer : Walker
{
    public static readonly List<StationCustomer> stationCustomers = [];

    public required bool isMale;
    public required Entity cigaretteVisual;
    public required Entity bagVisualObject;
    public required SkinnedRenderer skinnedMeshRenderer;
    public Template[] spawnableTrashes = [];
    public Sound? enterSound;
    public Sound? waitingSound;
    public Sound? afterPaySound;
    public Sound? heySound;
    public Sound? lookGrocerySound;
    public Sound? goodMorningSound;

    public StationCustomerStatus stationCustomerStatus;
    public StationManager? station;

    /// <summary>None for a customer who walked in.</summary>
    public StationCar? stationCar;

    /// <summary>Whether the hands belong on the steering wheel.</summary>
    public bool ikActived = true;

    public Routine? enterExitCoroutine;
    public Routine? moneyAnimation;
    public CashRegister? cashRegister;
    public GroceryLine? groceryLine;

    /// <summary>The goods that are still to be scanned. The register works on this very list.</summary>
    public readonly List<string> selectedGroceries = [];

    /// <summary>All the goods taken during the visit.</summary>
    public List<string> selectedRealGroceries = [];

    public bool isUsingCigarette;

    // The areas set and clear these as the customer passes through.
    public SmellArea? smellArea;
    public HeatArea? heatArea;

    /// <summary>A queue may be reordered around a customer whose fuel is not on the bill yet.</summary>
    public bool canSortable => !stationCar.Exists() || !stationCar.payoutAdded;

    /// <summary>Measured along the ground.</summary>
    public static StationCustomer? Nearest(Vector3 p, float tolerance)
    {
        StationCustomer? nearest = null;
        foreach (var customer in stationCustomers)
            if ((customer.Position - p).Flat.Length() is var distance && distance < tolerance)
                (nearest, tolerance) = (customer, distance);
        return nearest;
    }
}

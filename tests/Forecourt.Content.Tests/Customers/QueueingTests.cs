/*
 * Exercises customers at a register: giving up, reuse from the pool, waiting time, and what they
 * do when there is nothing to buy, nothing to pay for or a better register. Queue, from the base
 * class, puts a customer in a numbered slot, 0 being the head. Tests that need it to act on its
 * own pass it through Stand, which gives it a register and a state and switches it on.
 */
using Forecourt.Content.Tests.Shop;

namespace Forecourt.Content.Tests.Customers;

public sealed class QueueingTests : RegisterTest
{
    [Fact]
    public void OneWhoGivesUpFreesWhatItClaimedAndLeavesTheHeadsBillAlone()
    {
        var head = Queue(0, colas: 0, payout: 100);
        var behind = Queue(1, colas: 2);
        var toilet = new Entity("Toilet").Add(new Toilet { sitPosition = new Entity("Seat") });
        (behind.toilet, toilet.customer) = (toilet, behind);
        head.cashRegister = behind.cashRegister = register;

        // The one behind goes first on purpose: the price of 100 is the head's and has to survive,
        // while the slot and the toilet are released. Only the head's own reset brings the price
        // to 0.
        behind.ResetMe();
        Assert.Equal((100, head), (register.currentPrice, register.Head));
        Assert.Null(register.groceryLines[1].stationCustomer);
        Assert.Null(toilet.customer);

        head.ResetMe();
        Assert.Equal(0, register.currentPrice);
        Assert.False(register.IsAnyCustomer);
    }

    [Fact]
    public void APooledCustomerStartsItsVisitWithNothingOfTheLast()
    {
        var customer = Queue(1, colas: 3);
        customer.ratingMessages.AddRange(StationCustomer.fireMessages);
        customer.selectedRealGroceries = ["Cola"];
        // Switching the entity off and on stands for a trip through the pool. Leftovers from the
        // earlier visit are planted beforehand, so that Initialize has something to clear.
        customer.Entity.Active = false;
        customer.Entity.Active = true;

        Assert.True(customer.Initialize(Station, null));
        Assert.Single(customer.ratingMessages);
        Assert.Empty(customer.selectedGroceries);
        Assert.Empty(customer.selectedRealGroceries);
    }

    [Fact]
    public void TimeInTheQueueIsCountedInSeconds()
    {
        var customer = Stand(Queue(0, colas: 1), StationCustomerStatus.Paying);
        TickSeconds(45);

        Assert.Equal(StationCustomerStatus.Paying, customer.stationCustomerStatus);
        // A second either way leaves room for the ticks around the 45 seconds, yet a count of
        // ticks would land far outside.
        Assert.InRange(customer.inLineTimer, 44, 46);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void OneWhoseShelvesAreGonePaysForWhatItHoldsAndOneWithNothingGoesHome(int colas)
    {
        var customer = Stand(Queue(2, colas), StationCustomerStatus.ToBuying);
        // Emptied after Stand has already run two ticks, so the customer loses its shelves in the
        // middle of shopping.
        customer.targetShelfList = [];
        TickSeconds(0.5f);

        // With goods in hand it may still be walking to the register or have arrived within the
        // half second, so both states pass.
        StationCustomerStatus[] expected =
            colas > 0
                ? [StationCustomerStatus.ToPaying, StationCustomerStatus.Paying]
                : [StationCustomerStatus.Returning];
        Assert.Contains(customer.stationCustomerStatus, expected);
        Assert.Equal(colas, customer.selectedGroceries.Count);
    }

    [Fact]
    public void APassengerWhoOwesNothingLeavesTheQueue()
    {
        // Its car lost its pump, and so has no fuel to pay for.
        var passenger = Queue(1, colas: 0, payout: 100);
        // Cleared after queueing but before Stand enables the customer, so it takes its place with
        // a bill of 100 and finds nothing owed once it starts to act.
        passenger.stationCar!.payout = 0;
        Stand(passenger, StationCustomerStatus.Paying);
        TickSeconds(0.5f);

        Assert.Equal(StationCustomerStatus.Returning, passenger.stationCustomerStatus);
        Assert.False(register.IsAnyCustomer);
    }

    [Fact]
    public void OneWaitingBehindAnotherGoesOverToARegisterThatIsStaffed()
    {
        var staffed = RegisterTemplates
            .CashRegister.Template.Instantiate(register.Position + new Vector3(3, 0, 0), Quaternion.Identity)
            .Require<CashRegister>();
        Tick(2);
        // The assigned worker is what tells this register from the first one, where none is set
        // here.
        staffed.assignedWorker = new Entity("Cashier").Add(new Worker());
        Queue(0, colas: 1);
        var waiting = Stand(Queue(1, colas: 1), StationCustomerStatus.Paying);
        TickSeconds(1);

        Assert.Same(staffed, waiting.cashRegister);
        Assert.Same(waiting, staffed.Head);
        Assert.Null(register.groceryLines[1].stationCustomer);
    }

    /// <summary>Lets a queued customer go about its state from here on.</summary>
    StationCustomer Stand(StationCustomer customer, StationCustomerStatus status)
    {
        (customer.cashRegister, customer.stationCustomerStatus) = (register, status);
        // Register and state are set before this, so the first update already sees them.
        customer.IsEnabled = customer.navMeshAgent.IsEnabled = true;
        Tick(2);
        return customer;
    }
}

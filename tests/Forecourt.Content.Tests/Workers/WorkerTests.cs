/*
 * Covers a worker's life apart from the details of each job: hiring and wages, job switches,
 * resting, being stuck, quitting and coming back from a save. Tests hire through Hire, then often
 * set fields such as energy, level or lastSittingTime directly to bring on a state without waiting
 * for it. A stopTime above zero marks a rest in progress, and workerState tells which kind.
 * Switches fill in some time after hiring, so tests tick for 1.5 seconds before they read the
 * list.
 */
using Forecourt.Content.Tests.Vehicles;

namespace Forecourt.Content.Tests.Workers;

public sealed class WorkerTests : CarTest
{
    /// <summary>
    /// Reads the amount the money display is heading for, so a count still running on screen
    /// doesn't disturb the comparison.
    /// </summary>
    static float Balance => MoneyUI.instance.targetCount;

    /// <summary>
    /// Hires at level 1, with pay deciding whether the first wage is due at once. Throws if the
    /// station has no offer for the role.
    /// </summary>
    static Worker Hire(WorkerType role, float wage = 60, bool pay = false)
    {
        Station.ownedByPlayer = true;
        var offer = Station.hireableWorkers.First(offer => offer.worker.Get<Worker>()!.workerType == role);
        var spawn = Station.customerSpawnPointReference;
        var worker = offer.worker.Instantiate(spawn.Position, spawn.Rotation).Require<Worker>();
        worker.Initialize(Station, wage, 1, "", [], SkyClock.Date, pay);
        Tick(2);
        return worker;
    }

    [Fact]
    public void A_pump_worker_puts_the_nozzle_in_and_hangs_it_up_once_the_tank_is_full()
    {
        var worker = Hire(WorkerType.Pump);
        var car = Park();
        TickUntil(() => car.filling, 90);
        Assert.Null(PumpHand.current);

        TickUntil(() => car.stationCarStatus == StationCarStatus.Exiting, 150);
        Assert.False(car.canTake());
        TickSeconds(4);
        Assert.Equal(WorkerState.Idle, worker.workerState);
    }

    [Fact]
    public void A_pump_worker_leaves_a_charger_alone_without_its_switch()
    {
        var worker = Hire(WorkerType.Pump);
        TickSeconds(1.5f);
        Assert.Equal(
            [Worker.CanDoType.FillFuel, Worker.CanDoType.FillElectric, Worker.CanDoType.FillFuelTank],
            worker.CanDoList.Keys
        );
        // The parked car runs under this switch: with it off, the car is neither filled nor
        // claimed, although the worker's other switches are left as they were.
        worker.CanDoList[Worker.CanDoType.FillFuel] = false;
        var car = Park();
        TickSeconds(30);
        Assert.False(car.filling);
        Assert.Null(car.AssignedWorker);
    }

    [Fact]
    public void Wages_come_from_the_cash_box_first_and_never_twice_on_the_day_of_hiring()
    {
        // The cash box holds exactly one wage, so hiring empties it and leaves the player's
        // balance alone.
        Station.moneyInCash = 60;
        var money = Balance;
        var worker = Hire(WorkerType.Market, wage: 60, pay: true);
        Assert.Equal((0f, money), (Station.moneyInCash, Balance));

        TickSeconds(21);
        // It is still the day of hiring, which has been paid for, so this night asks for nothing.
        worker.İnstance_OnNightTime(force: false);
        Assert.Equal(money, Balance);

        // On the next day a wage is due again, and with the cash box at 0 all 60 must come from
        // the balance.
        SkyClock.Day++;
        worker.İnstance_OnNightTime(force: false);
        Assert.Equal(money - 60, Balance, 0.01f);
    }

    [Fact]
    public void A_wage_that_nobody_can_pay_sends_the_worker_home_for_good()
    {
        var worker = Hire(WorkerType.Clean, wage: 500);
        Station.moneyInCash = 0;
        // Brings the balance to exactly 100. With an empty cash box that can't cover 500, and the
        // 100 must stay untouched because no part of a wage is paid.
        MoneyUI.instance.RemoveMoney(Balance - 100, ExpenseSubType.Bill);
        SkyClock.Day++;
        TickSeconds(21);
        worker.İnstance_OnNightTime(force: false);
        Assert.Equal((WorkerState.Quitting, 100f), (worker.workerState, Balance));
        Assert.Equal("Not enough money to pay salary", Toasts.History[^1].Text);

        // Whatever runs out later must not take it back on, and it is not saved while it walks off.
        worker.workerState = WorkerState.Idle;
        // Four seconds outlast the three-second mark, so the worker must be gone although its
        // state was set back to Idle.
        TickSeconds(4);
        Assert.False(worker.Exists());
    }

    /// <summary>
    /// Reset after 1 second, the worker still exists at about 2.5 seconds and is gone by 3.5. Reset
    /// after 4 seconds, the mark has passed and it is gone within a tick.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void A_fired_worker_who_is_reset_is_gone_at_the_three_second_mark_or_at_once_after_it(
        float resetAfter,
        bool waits
    )
    {
        var worker = Hire(WorkerType.Pump);
        // Starts the walk at the pumps, far enough from the way out for the worker to be still
        // there after 4 seconds. The parked car is a job it must not take while it waits.
        worker.navMeshAgent.Warp(Station.pumps[0].NavmeshPosition());
        Park();
        worker.DoQuit();
        TickSeconds(resetAfter);
        Assert.True(worker.Exists());
        worker.ResetMe();
        Tick(1);
        Assert.Equal(waits, worker.Exists());
        if (!waits)
            return;
        // It stands, and takes no job in the meantime.
        TickSeconds(1.5f);
        Assert.True(worker.Exists());
        Assert.Equal((WorkerState.Idle, null), (worker.workerState, worker.currentTarget));
        TickSeconds(1);
        Assert.False(worker.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_worker_fired_while_it_rests_walks_out_to_the_spawn_point_once_the_rest_is_over(bool onAChair)
    {
        var worker = Hire(WorkerType.Pump);
        worker.level = 5;
        worker.navMeshAgent.Warp(Station.pumps[0].NavmeshPosition());
        if (onAChair)
        {
            OfficeTemplates.Chair.Template.Instantiate(
                worker.Position + worker.Entity.Forward * 2,
                Quaternion.Identity
            );
            // Dates the last sit far back, so that the worker is ready to sit down again. The
            // other case drains its energy, which makes it sleep.
            worker.lastSittingTime = -1000;
        }
        else
            worker.energy = 0;
        var resting = onAChair ? WorkerState.Sitting : WorkerState.Sleeping;
        // The state alone is not enough: the rest has begun only when stopTime is running.
        TickUntil(() => worker.workerState == resting && worker.stopTime > 0, 30);

        worker.DoQuit();
        TickUntil(() => worker.stopTime <= 0, 60);
        Assert.True(worker.Exists(), "it vanished where it rested");
        Assert.Equal(WorkerState.Quitting, worker.workerState);
        var last = worker.Position;
        TickUntil(
            () =>
            {
                // The position can't be read once the worker is gone, so the last one seen is kept
                // to show where it vanished.
                if (worker.Exists())
                    last = worker.Position;
                return !worker.Exists();
            },
            60
        );
        Assert.InRange(last.Flat.DistanceTo(Station.customerSpawnPointReference.Position.Flat), 0, 2);
    }

    [Fact]
    public void A_worker_that_dozed_off_where_it_stood_sits_on_the_chair_it_found_once_it_wakes()
    {
        var worker = Hire(WorkerType.Pump);
        worker.level = 5;
        worker.navMeshAgent.Warp(Station.pumps[0].NavmeshPosition());
        var chair = OfficeTemplates
            .Chair.Template.Instantiate(worker.Position + worker.Entity.Forward * 6, Quaternion.Identity)
            .Require<Chair>();
        (worker.energy, worker.lastSittingTime) = (0, -1000);
        // With no energy left and a chair six metres ahead, the worker dozes off at once yet
        // already holds the chair. That is why the state reads Sitting while it is nowhere near
        // the seat.
        TickUntil(() => worker.stopTime > 0 && chair.current == worker, 30);
        Assert.Equal(WorkerState.Sitting, worker.workerState);

        // It dozes where it stands: it does not slide over to the chair in its sleep.
        var dozedAt = worker.Position;
        TickUntil(() => worker.stopTime <= 0, 60);
        Assert.InRange(worker.Position.DistanceTo(dozedAt), 0, 0.1f);
        // This is the second rest, the one taken on the chair itself.
        TickUntil(() => worker.stopTime > 0, 30);
        Assert.Equal((WorkerState.Sitting, worker), (worker.workerState, chair.current));
        Assert.InRange(worker.Position.DistanceTo(chair.sitPositionForWorker!.Position), 0, 1.5f);
    }

    [Fact]
    public void A_renamed_worker_comes_back_with_its_name_switches_and_wage_and_one_who_quit_does_not()
    {
        var kept = Hire(WorkerType.Builder, wage: 80);
        TickSeconds(1.5f);
        kept.overrideName = "Big Bruno";
        kept.CanDoList[Worker.CanDoType.Upgrade] = true;
        // The second worker is on its way out when the game is saved, so only the builder may come
        // back.
        Hire(WorkerType.Pump).DoQuit();
        SaveAndReload();

        var back = Assert.Single(Station.workers);
        // The chosen name is kept beside the worker's own: workerName stays Bruno while GetName
        // returns the override.
        Assert.Equal(("Bruno", "Big Bruno", 80f), (back.workerName, back.GetName, back.dailyPayment));
        // The remaining switches are filled in after loading and must not overwrite the stored
        // Upgrade switch.
        TickSeconds(1.5f);
        Assert.True(back.CanDoList[Worker.CanDoType.Upgrade]);
        Assert.Equal([Worker.CanDoType.Build, Worker.CanDoType.Upgrade, Worker.CanDoType.Repair], back.CanDoList.Keys);
    }

    [Fact]
    public void A_worker_sent_where_no_path_leads_does_not_do_the_job_from_afar()
    {
        var worker = Hire(WorkerType.Stocker);
        var done = false;
        var far = worker.Position + new Vector3(0, 0, 500);
        // The action given to Claim belongs to arrival. The goal lies 500 metres off, so it must
        // not run just because no path is found.
        worker.Claim(Station.pumps[0].gasPump!, WorkerState.Taking, 40, () => done = true, far, mark: false);
        TickSeconds(0.6f);
        Assert.False(done);
    }

    [Fact]
    public void A_worker_that_only_shuffles_on_the_spot_counts_as_stuck()
    {
        var worker = Hire(WorkerType.Stocker);
        var spot = worker.Position;
        var goal = Station.Entity.ToWorld(new(-14, 0, 4));
        worker.Claim(Station.pumps[0].gasPump!, WorkerState.Taking, 40, () => { }, goal, mark: false);
        // Shoved to and fro in a crowd: it moves, but gets nowhere.
        for (var tick = 0; tick < 180; tick++)
        {
            Tick();
            // Even ticks put the worker back on the spot and odd ticks 0.3 metres beside it. It
            // moves on every tick, so a timer that only compared neighbouring ticks would never
            // build up.
            worker.Position = spot + Vector3.UnitX * (tick % 2 * 0.3f);
        }
        Assert.True(worker.notMovingTimer > 2, $"stuck for {worker.notMovingTimer:F1} s only");
    }

    /// <summary>
    /// The step takes 22 divided by the worker's speed: 22 / 14.67 is about 1.5 at level 1, and 22
    /// / 6.29 about 3.5 at level 5. The test looks 0.1 seconds before and after that moment.
    /// </summary>
    [Theory]
    [InlineData(1, 14.67f)]
    [InlineData(5, 6.29f)]
    public void A_work_step_runs_faster_with_each_star(int level, float seconds)
    {
        var worker = Hire(WorkerType.Builder);
        worker.level = level;
        var done = false;
        worker.Work(22, WorkGesture.Hammer, () => done = true);
        TickSeconds(seconds - 0.1f);
        Assert.False(done);
        TickSeconds(0.2f);
        Assert.True(done);
    }

    [Fact]
    public void A_switch_that_was_never_stored_is_stored_with_its_default_and_counts_as_on()
    {
        var worker = Hire(WorkerType.Repair);
        TickSeconds(1.5f);
        Assert.Equal([Worker.CanDoType.RepairTires, Worker.CanDoType.InflateTires], worker.CanDoList.Keys);
        // The first question about an unknown switch answers true but stores the default, false.
        // The second question finds the stored value and answers false.
        Assert.True(worker.CanDo(Worker.CanDoType.PlaceBoxes, defaultOption: false));
        Assert.False(worker.CanDo(Worker.CanDoType.PlaceBoxes));
    }

    [Fact]
    public void Looking_at_a_worker_tells_who_it_is_what_it_does_and_how_rested_it_is()
    {
        var worker = Hire(WorkerType.Pump);
        worker.overrideName = "Ted";
        worker.Show();
        Tick();
        var text = UIManager.instance.interactText.Text;
        Assert.StartsWith("Ted\n", text);
        Assert.Contains(Strings.Get("UI", "WorkerType_Pump"), text);
        // The expected text is built from the worker's state at this moment, so the test doesn't
        // depend on what the worker happens to be doing.
        Assert.Contains(Strings.Get("UI", worker.workerState.ToString()), text);
        Assert.Contains("Energy", text);
    }
}

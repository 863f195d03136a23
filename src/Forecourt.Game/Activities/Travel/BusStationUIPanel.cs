namespace Forecourt.Game.Activities;

/// <summary>
/// The list of the bus's destinations, each with its picture and the fare. A choice asks to pay or to watch an ad and
/// ride free; the ride covers the screen, puts the player down at the destination and uncovers it again.
/// </summary>
public sealed class BusStationUIPanel : Component
{
    public const string FreeTravelPlacement = "free_travel_rewarded";
    public const int DefaultPrice = 10;

    /// <summary>No stop opens and no choice counts this long after a ride started, which it outlasts.</summary>
    const float LockSeconds = 10;

    /// <summary>Closer than this to a destination, the player is there already.</summary>
    const float ThereAlready = 10;

    const float FadeSeconds = 1;
    const float OnTheRoadSeconds = 6.5f;
    const float SettleSeconds = 0.6f;

    public static double lastInteractTime;
    public static List<string> visitedStations = [];

    public Station[] stations = [];
    public int price = DefaultPrice;
    public required Template uiObject;
    public required Entity content;
    public required Entity travelPopup;
    public required Label stationName;
    public required Label stationprice;
    public required Button travelBtn;
    public required Button freeTravelBtn;
    public Station? currentStation;
    public bool temp;

    RewardOffer? freeTravel;

    public bool isRewardedVideoClicked => freeTravel?.isRewardedVideoClicked ?? false;

    /// <summary>Whether a ride started too short a while ago for another.</summary>
    public static bool IsLocked => lastInteractTime > 0 && Clock.Now - lastInteractTime < LockSeconds;

    public void Travel(Station station)
    {
        if (IsLocked)
        {
            SendChoiceEvent(station.stationName);
            return;
        }
        if (IsRefusedByTutorial(station.stationName))
        {
            TutorialManager.NotifyRefusal();
            return;
        }
        SoundManager.PlaySound(SoundManager.SoundType.UIClick, 1);
        if (PlayerController.instance.Position.DistanceTo(station.tpPositionReference.Position) < ThereAlready)
            Notice.Show("You're Already There");
        else
        {
            stationName.Text = Strings.Get("UI", station.stationName);
            travelPopup.Active = true;
        }
        SendChoiceEvent(station.stationName);
    }

    /// <summary>During its rides the tutorial lets the bus go only where the step leads.</summary>
    public static bool IsRefusedByTutorial(string name) =>
        !TutorialManager.IsCompleted()
        && (
            (
                (
                    TutorialManager.IsActive(TutorialType.GoStation)
                    || TutorialManager.IsActive(TutorialType.ReachToStation)
                )
                && name != "Station"
            ) || (TutorialManager.IsActive(TutorialType.GoHome) && name != "Home")
        );

    public void TravelPopUpFun()
    {
        if (temp || currentStation is null)
            return;
        temp = true;
        if (Spending.CanAfford(price))
            TravelCommonFun(currentStation, deductMoney: true);
        else
            Spending.Refuse();
    }

    public void RewardedAd() => ShowRewardedAd();

    public void ShowRewardedAd()
    {
        if (temp)
            return;
        temp = true;
        freeTravel?.Ask();
    }

    public void GiveReward()
    {
        if (currentStation is null)
            return;
        TravelCommonFun(currentStation, deductMoney: false);
        FirebaseHandler.instance?.CustomEvents("Free_Station_Travel_Rewarded");
    }

    public void TravelCommonFun(Station station, bool deductMoney)
    {
        if (deductMoney)
            MoneyUI.instance.RemoveMoney(price, ExpenseSubType.Social);
        lastInteractTime = Clock.Now;
        var player = PlayerController.instance;
        player.Run(Teleporting(station.tpPositionReference));
        if (station.stationName == "Home")
            TutorialManager.Complete(TutorialType.GoHome);
        if (!visitedStations.Contains(station.stationName))
            visitedStations.Add(station.stationName);
        travelPopup.Active = false;
        HideBusStationUI();
    }

    public IEnumerable<Wait> Teleporting(Entity target)
    {
        var fader = FadeController.Instance;
        fader?.FadeOut(FadeSeconds);
        fader?.travelingTxt.Active = true;
        SoundManager.PlaySound(SoundManager.SoundType.Bus, 0.5f);
        yield return Wait.RealSeconds(FadeSeconds);

        MyAdsScript.Instance?.ShowMRecAD();
        yield return Wait.RealSeconds(OnTheRoadSeconds);

        // Only the heading counts, so the player arrives standing upright.
        PlayerController.instance.MoveTo(target.Position + Vector3.Up, target.Angles.Y);
        yield return Wait.RealSeconds(SettleSeconds);

        // The hoses would otherwise stretch across the whole ride.
        Guard.Run(() =>
        {
            foreach (var rope in Scene.FindAll<RopeController>())
                rope.forceRefreshTimer = Clock.Now;
        });
        if (fader is not null)
        {
            fader.FadeIn(FadeSeconds);
            MyAdsScript.Instance?.HideMrecAD();
            fader.travelingTxt.Active = false;
        }
    }

    public void HideBusStationUI() => Entity.Active = false;

    public void TravelOnce() { }

    protected override void Created()
    {
        if (RemoteConfig.instance is { } config)
            price = (int)config.travel_price;
        stationprice.Text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        freeTravel = new RewardOffer(FreeTravelPlacement, GiveReward);
        travelBtn.Clicked += TravelPopUpFun;
        freeTravelBtn.Clicked += RewardedAd;
    }

    protected override void Enabled()
    {
        freeTravel?.Withdraw();
        travelPopup.Active = false;
        BuildList();
        SoundManager.PlaySound(SoundManager.SoundType.BusPanelOpen, 0.5f);
    }

    protected override void Disabled() => freeTravel?.Withdraw();

    protected override void Tick()
    {
        if (StarterAssetsInputs.instance.cancelOnce)
            HideBusStationUI();
    }

    void BuildList()
    {
        content.Clear();
        foreach (var station in stations)
        {
            var row = uiObject.Instantiate(content).Require<UIContent>();
            row.nameText?.Text = Strings.Get("UI", station.stationName);
            row.descriptionText?.Text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            row.targetObject?.Active = !station.interactable;
            row.image?.Sprite = station.icon;
            if (row.Entity.GetInChildren<Button>() is { } button)
            {
                button.Interactable = station.interactable;
                if (row.image is { } image)
                    row.Entity.Add(
                        new BusEntryPicture
                        {
                            station = station,
                            image = image,
                            button = button,
                        }
                    );
            }
            row.onClickEvent += () =>
            {
                temp = false;
                currentStation = station;
                Travel(station);
            };
            row.resetAfter = true;
            if (
                HighlightedStep(station.stationName) is { } step
                && row.Entity.Get<TabletTutorialFeedback>() is { } hint
            )
            {
                hint.tutorialType.Add(step);
                hint.IsEnabled = true;
            }
        }
    }

    /// <summary>The step whose ride the entry is, while that step is on.</summary>
    static TutorialType? HighlightedStep(string name) =>
        name == "Home" && TutorialManager.IsActive(TutorialType.GoHome) ? TutorialType.GoHome
        : name != "Station" ? null
        : TutorialManager.IsActive(TutorialType.GoStation) ? TutorialType.GoStation
        : TutorialManager.IsActive(TutorialType.ReachToStation) ? TutorialType.ReachToStation
        : null;

    static void SendChoiceEvent(string name)
    {
        if (TutorialManager.IsCompleted())
            return;
        FirebaseHandler.instance?.CustomEvents(
            name switch
            {
                "Home" => "Tutorial_Home_clk",
                "Station" => "Tutorial_gas_station_clk",
                "Bazaar" => "Tutorial_Bazaar_clk",
                "Night Club" => "Tutorial_Night_Club_clk",
                "Dealership" => "Tutorial_Dealership_clk",
                _ => "Tutorial_warehouse_clk",
            }
        );
    }

    /// <summary>One destination of the bus.</summary>
    public sealed class Station
    {
        /// <summary>Its name, and its entry in the "UI" table. The tutorial and analytics know some of them.</summary>
        public string stationName = "";

        /// <summary>Where the bus puts the player down, and the way the player then faces.</summary>
        public required Entity tpPositionReference;

        /// <summary>The picture of the place.</summary>
        public Sprite? icon;

        /// <summary>Shown while the entry is pointed at or chosen with the pad; the plain picture when not set.</summary>
        public Sprite? hoverIcon;

        /// <summary>Shown while the entry is pressed; the pointed-at picture when not set.</summary>
        public Sprite? clickIcon;

        public bool interactable = true;
    }
}

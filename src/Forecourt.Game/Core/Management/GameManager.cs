/*
 * Gives other code one place to reach the scene's templates, reference points and small shared
 * services, through the static instance that Created sets. Started stops the menu's leftover music
 * player and subscribes the nightly story mails. Tick then writes the time scale on every pass,
 * from the pause state and the developer's fast-forward. Requests to rebuild the walkable area are
 * delayed, so several changes can share one rebuild.
 */
namespace Forecourt.Game.Core;

/// <summary>Holds the game scene's shared templates and reference points, and keeps its time scale.</summary>
public sealed partial class GameManager : Component
{
    const float EmoteHeight = 2;
    const float EmoteSeconds = 3;
    /// <summary>
    /// In seconds. A rebuild waits this long so that changes made close together can be covered by
    /// one.
    /// </summary>
    const float NavmeshDelay = 0.3f;
    const float FastForward = 4;

    public static GameManager instance = null!;

    public Entity player = null!;
    public Entity playerResetPos = null!;
    public Entity cashPanel = null!;
    public Template happyEmote = null!;
    public Template loveEmote = null!;
    public Template grossEmote = null!;
    public Template sadEmote = null!;

    public Template cardboardBoxObject = null!;
    public Template cargoMan = null!;
    public Template thief = null!;
    public Template money = null!;
    public Template fuelCan = null!;
    public Template cigarette = null!;
    public Template fire = null!;
    public Template cardboardBoxOnlyVisual = null!;
    public Template nameAndCommentText = null!;
    public Entity houseItemPositionReference = null!;
    public Entity houseBuyerSpawnPosition = null!;
    public Entity babyWanderPoint = null!;
    public Sprite emptyStarIcon = null!;
    public Sprite filledStarIcon = null!;
    public UpgradeablePump marketUpgradeable = null!;
    public UpgradeablePump wcUpgradeable = null!;
    public UpgradeablePump warehouseUpgradeable = null!;
    public Sound noCopyrightAmbient = null!;

    /// <summary>What the loader shows once the game is ready: the boards that the configuration switches.</summary>
    public Entity remoteConfigAd = null!;

    /// <summary>The goods the police look for, which the catalogue doesn't sell.</summary>
    public Template drugObject = null!;

    /// <summary>One for each station.</summary>
    public List<NavSurface> navMeshSurfaces = [];
    public NavSurface? navMeshSurfaceHouse;
    public Entity[] carPositionReferences = [];
    public Template[] giftObjects = [];

    public MyTutorialHandler? myTutorialHandler;
    /// <summary>
    /// Counts on even while checkout ads are off, so switching them on continues from the running
    /// total.
    /// </summary>
    public int customerPaid;
    /// <summary>
    /// Used in development builds only; Tick applies 1 in others.
    /// </summary>
    public float debugTimeScale = 1;

    public enum EmoteType
    {
        Happy,
        Love,
        Gross,
        Sad,
    }

    /// <summary>Shows a mood over a character for a few seconds.</summary>
    public void Emote(Entity target, EmoteType type)
    {
        // An undefined value gives null, and then nothing is shown.
        var template = type switch
        {
            EmoteType.Happy => happyEmote,
            EmoteType.Love => loveEmote,
            EmoteType.Gross => grossEmote,
            EmoteType.Sad => sadEmote,
            _ => null,
        };
        var lift = Vector3.Up * EmoteHeight;
        // Without a main camera the emote is turned by the player's position instead.
        var toCamera = (Camera.Main?.Position ?? player.Position) - target.Position;
        // As a child of the target the emote moves along with the character, and it is destroyed
        // after three seconds, not pooled.
        template?.Instantiate(target.Position + lift, Quaternion.Facing(toCamera + lift), target).Destroy(EmoteSeconds);
    }

    /// <summary>Rebuilds the stations' walkable area once a burst of changes has ended.</summary>
    public void UpdateNavmesh() => Rearm(NavmeshDelay, DelayedInvokeNavmesh);

    /// <summary>
    /// Has its own delayed action, so a change in the house doesn't rebuild the stations' surfaces.
    /// </summary>
    public void UpdateNavmeshHouse() => Rearm(NavmeshDelay, DelayedInvokeNavmeshHouse);

    /// <summary>
    /// Opens the cash panel and takes the banner ad away while doing so; without an ads script only
    /// the panel opens.
    /// </summary>
    public void NotEnoughMoney()
    {
        cashPanel.Active = true;
        MyAdsScript.Instance?.HideBannerAD();
    }

    public void RemoveOdeeoAd() => MyAdsScript.Instance?.RemoveAdeeoIconAd();

    /// <summary>
    /// Compares the pickableName on each template's Pickable and returns the first match, or null
    /// if no gift has that name.
    /// </summary>
    public Template? GetGift(string name) =>
        Array.Find(giftObjects, gift => gift.Get<Pickable>()?.pickableName == name);

    /// <summary>Counts a customer who has paid, and asks for a break after every so many.</summary>
    public void CheckOutAd()
    {
        customerPaid++;
        // With a counter of 5, customers 5, 10 and 15 trigger a break. The remainder is only
        // computed when a configuration exists and has the ads switched on.
        if (
            RemoteConfig.instance is not { check_out_ad: true } config
            || customerPaid % config.check_out_ad_counter != 0
        )
            return;
        Log.Info($"{customerPaid} checkout ad");
        AdBreak.Checkout.Request();
    }

    public void StoreEvent() => FirebaseHandler.instance?.CustomEvents("Store_Btn_Click");

    protected override void Created()
    {
        // Set in Created rather than Started, so that it is there before this component's own
        // start-up code runs.
        instance = this;
        myTutorialHandler = Entity.Get<MyTutorialHandler>();
    }

    protected override void Started()
    {
        MusicPlayer.instance?.Stop();
        SkyClock.NightFell += OnNightTime;
    }

    protected override void Tick()
    {
        // Returns before the F6 check, so the fast-forward can't be toggled during a pause.
        if (UIManager.instance is { IsPaused: true })
        {
            Clock.Scale = 0;
            return;
        }
        // Goes from 1 to 4 and back to 1; a slower value set by hand also jumps to 4.
        if (Runtime.IsDevelopmentBuild && Devices.WasPressed(Key.F6))
            debugTimeScale = debugTimeScale <= 1 ? FastForward : 1;
        // Written on every tick, so a scale that other code sets lasts only until the next one.
        // This is also what ends a pause.
        Clock.Scale = Runtime.IsDevelopmentBuild ? debugTimeScale : 1;
    }

    void DelayedInvokeNavmesh() => navMeshSurfaces.ForEach(surface => surface.Rebuild());

    /// <summary>
    /// The house surface is optional and may have been destroyed, hence the check.
    /// </summary>
    void DelayedInvokeNavmeshHouse() => navMeshSurfaceHouse.IfExists()?.Rebuild();
}

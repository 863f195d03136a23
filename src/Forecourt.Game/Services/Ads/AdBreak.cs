namespace Forecourt.Game.Services;

/// <summary>A moment at which the game asks for an interstitial, when that moment's switch is on.</summary>
/// <param name="AudioIcon">What the request flag of the audio icon becomes first; null leaves it alone.</param>
public sealed record AdBreak(
    string Placement,
    Func<RemoteConfig, bool> IsOn,
    Func<RemoteConfig, bool>? AudioIcon = null
)
{
    public static readonly AdBreak NewGame = new("play_btn_ad", config => config.play_btn_ad);
    public static readonly AdBreak ContinueGame = new("continue_btn_ad", config => config.continue_btn_ad);
    public static readonly AdBreak Pause = new("Pause_clk", config => config.pause_ad);
    public static readonly AdBreak Checkout = new("checkout_ad", config => config.check_out_ad, _ => true);
    public static readonly AdBreak DayEnd = InPlay("dayEnd_ad", config => config.day_end_ad);
    public static readonly AdBreak TabletClosed = InPlay("tab_back_ad", config => config.tab_back_ad);
    public static readonly AdBreak CounterLeft = InPlay("couter_leave_ad", config => config.counter_leave_ad);
    public static readonly AdBreak StationBought = InPlay("tut_buy_gas_station", config => config.tut_buy_gas_station);
    public static readonly AdBreak StationCleared = InPlay("tut_station_clear", config => config.tut_station_clear);
    public static readonly AdBreak WashroomRepaired = InPlay(
        "tut_washroom_repaired",
        config => config.tut_washroom_repaired
    );
    public static readonly AdBreak NozzleTakenOut = InPlay("tut_take_pump_out", config => config.tut_take_pump_out);
    public static readonly AdBreak ColaPlaced = InPlay("tut_cola_placed", config => config.tut_cola_placed);

    public void Request()
    {
        if (RemoteConfig.instance is not { } config || !IsOn(config) || MyAdsScript.Instance is not { } ads)
            return;
        ads.showOdeeoAd = AudioIcon?.Invoke(config) ?? ads.showOdeeoAd;
        ads.ShowInterstatialAd(Placement);
        // A moment that asks for the audio icon keeps the player at play, so its jingle may come at once.
        if (AudioIcon is not null)
            ads.ShowOdeeoIconAd();
    }

    static AdBreak InPlay(string placement, Func<RemoteConfig, bool> isOn) =>
        new(placement, isOn, config => config.odeeo_ad_new);
}

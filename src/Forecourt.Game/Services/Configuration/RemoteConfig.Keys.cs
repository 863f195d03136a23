/*
 * Declares the tuning values that FetchKeysFromFirebase fills by reflection. Renaming a field
 * therefore changes the key it reads, and a key absent from the active values puts its field back
 * to the default written here. New fields should be bool or float, the two kinds the reader
 * supplies.
 */
namespace Forecourt.Game.Services;

// Every public field here is a key of the configuration, under its own name and with its default.
public sealed partial class RemoteConfig
{
    public bool show_Ad_On_Low_Devices;
    public bool play_btn_ad;
    public bool continue_btn_ad;
    public bool counter_leave_ad;
    public bool tut_buy_gas_station;
    public bool tab_back_ad;
    public bool tut_station_clear;
    public bool tut_washroom_repaired;
    public bool tut_take_pump_out;
    public bool tut_cola_placed;
    public bool day_end_ad;
    public bool banner_ad;
    public bool rewarded_btn;
    /// <summary>
    /// Floats are read as whole numbers from 0 to 1,000,000,000. A fetched 2.5 or -1 is skipped,
    /// and the field keeps its current value.
    /// </summary>
    public float rewarded_btn_delay;
    public bool skate_shoe_reward;
    public bool odeeo_ad_new;
    public bool store_btn_left = true;
    public bool odeeo_ad;
    public bool market_ad_level_1;
    public bool market_ad_level_2;
    public bool market_ad_level_3;
    public bool market_ad_level_4;
    public bool house_billboard;
    public bool outside_house_billboard;
    public bool cart_billboard;
    public bool check_out_ad;
    public float check_out_ad_counter = 7;
    public float ads_time_delay;
    public float total_cash = 10000;
    public float travel_price = 10;
    public float skate_shoe_time = 180;
    public bool pause_ad;
    public float delay_Interstitial;
    public float shipping_Cost = 50;
    public float ingame_rate_us_days_one = 4;
    public float ingame_rate_us_days_two = 5;
    public float store_activation_day = 3;
    public float store_reward_amount = 500;
}

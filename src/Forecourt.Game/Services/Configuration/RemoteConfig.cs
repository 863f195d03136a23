namespace Forecourt.Game.Services;

/// <summary>Tuning values and switches that can be changed after release.</summary>
public sealed partial class RemoteConfig : Component
{
    public static RemoteConfig? instance;

    public float total_cash = 10_000;
    public bool rewarded_btn;
    public float ingame_rate_us_days_one = 4;
    public float ingame_rate_us_days_two = 5;
    public float store_activation_day = 3;
    public bool store_btn_left = true;

    // TODO: the other values, and fetching them
}

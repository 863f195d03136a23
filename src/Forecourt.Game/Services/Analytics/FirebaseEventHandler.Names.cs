/*
 * Holds the tables that translate in-game names into analytics event names. The lookup methods in
 * the rest of the class use them in three ways: upgrade and skill entries are prefixes that a
 * number completes, tab entries are endings placed after the caller's text, and tool and language
 * entries are whole names. A name that is missing from its table yields null, and then no event is
 * sent.
 */
namespace Forecourt.Game.Services;

public sealed partial class FirebaseEventHandler
{
    /// <summary>
    /// Keys must match the caller's item name exactly, including case and spaces. The event may use
    /// another word: "Market" at upgrade 3 becomes "Shop_upgraded_3".
    /// </summary>
    static readonly Dictionary<string, string> UpgradePrefixes = new()
    {
        ["Default"] = "Fuel_tanker_upgraded_",
        ["Office"] = "Office_upgraded_",
        ["Wash"] = "GunWash_area_upgraded_",
        ["WC"] = "WC_upgraded_",
        ["Auto Wash"] = "Auto_wash_upgraded_",
        ["Lift"] = "Lift_upgraded_",
        ["Market"] = "Shop_upgraded_",
        ["Electric Pump"] = "Electric_Pump_upgraded_",
        ["Roof"] = "Gas_station_upgraded_",
        ["Arcade"] = "Arcade_upgraded_",
        ["Warehouse"] = "Warehouse_upgraded_",
        ["Pump"] = "Gas_Pump_upgraded_",
    };

    static readonly Dictionary<string, string> SkillPrefixes = new()
    {
        ["Gambler"] = "Tab_Upgrades_Gambler_",
        ["Bargaining Ability"] = "Tab_Upgrades_Bargain_Ability_",
        ["Move Speed"] = "Tab_Upgrades_Move_Speed_",
        ["Drug Dealer"] = "Tab_Upgrades_Drug_Dealer_",
        ["Trader Ability"] = "Tab_Upgrades_Trader_Ability_",
        ["Master"] = "Tab_Upgrades_Master_",
        ["Working Speed"] = "Tab_Upgrades_Working_Speed_",
        ["Auto Dealer"] = "Tab_Upgrades_Auto_Dealer_",
        ["Camera Quality"] = "Tab_Upgrades_Camera_Quality_",
    };

    static readonly Dictionary<string, string> ToolEvents = new()
    {
        ["Hose"] = "Wash_gun_picked",
        ["Mop"] = "Mop_picked",
        ["Fragrance Spray"] = "Spray_picked",
        ["Plunger"] = "Plunger_picked",
        ["Sponge"] = "Sponge_picked",
        ["Hammer"] = "Hammer_picked",
        ["Bat"] = "Bat_picked",
    };

    static readonly Dictionary<string, string> TabEvents = new()
    {
        ["Upgrade"] = "Tab_Upgrades_clk",
        ["Rating"] = "Tab_Rating_clk",
        ["Email"] = "Tab_Email_clk",
        ["Economy"] = "Tab_Economy_clk",
        ["Emergency"] = "Tab_Emergency_clk",
        ["Loan"] = "Tab_Loan_clk",
        ["Web"] = "Tab_Web_clk",
        ["Trovia"] = "Tab_Trovia_clk",
        ["Security"] = "Tab_Security_clk",
        ["Gallery"] = "Tab_Gallery_clk",
        ["Station"] = "Tab_Station_clk",
        ["Camera"] = "Tab_Camera_clk",
        ["Minigames"] = "Tab_MiniGames_clk",
    };

    /// <summary>
    /// The position is the language id passed to LanguageEvent, so reordering changes what is
    /// reported: 0 is Arabic and 6 is Turkish. An id outside 0 to 6 sends nothing.
    /// </summary>
    static readonly string[] LanguageEvents =
    [
        "Arabic_Selected",
        "English_Selected",
        "Indonesian_Selected",
        "Portuguese_Selected",
        "Russian_Selected",
        "Spanish_Selected",
        "Turkish_Selected",
    ];
}

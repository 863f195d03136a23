namespace Forecourt.Game.Core;

/// <summary>The developer panel's commands.</summary>
public sealed class AdminPanel : Component
{
    /// <summary>Hides the one-time hints in the world.</summary>
    public static bool disableUI;

    static FirstPersonController Walker => GameManager.instance.player.Require<FirstPersonController>();

    public void OnFly(bool value) => Walker.Flies = value;

    public void OnSpeedChanged(float value) => Walker.FlightSpeedFactor = value;

    public void OnDisableUI(bool value) => disableUI = value;

    /// <summary>Replaces the balance, and books nothing.</summary>
    public void OnMoneyAdd(string input)
    {
        if (int.TryParse(input, out var balance))
            MoneyUI.instance.targetCount = balance;
    }
}

namespace Forecourt.Game.Services;

/// <summary>Knows a cash register, and does nothing with it.</summary>
public sealed class CashCounter : Component
{
    public CashRegister? cashRegister;
}

namespace Forecourt.Game.Stations;

public sealed partial class StationCar
{
    public Inflatable[] inflatables = [];
    public Repairable[] repairables = [];

    /// <param name="checkHand">Whether a flat tyre that has a hose on it counts as done.</param>
    public bool AllInflated(bool checkHand)
    {
        foreach (var tyre in inflatables)
            if (tyre.isDamaged && !(checkHand && tyre.inflateHand.Exists()))
                return false;
        return true;
    }

    public bool AllInflateHandsRemoved() => !Array.Exists(inflatables, static tyre => tyre.inflateHand.Exists());

    public bool AllRepaired() => Array.TrueForAll(repairables, static wheel => wheel.completed);

    /// <summary>The tyres to charge for: at least one.</summary>
    public int GetInflateCount() => Math.Max(1, inflatables.Count(tyre => tyre.isDamaged));

    /// <summary>The wheels to charge for: at least one.</summary>
    public int GetRepairableCount() => Math.Max(1, repairables.Count(wheel => !wheel.completed));

    void DrawTyreFaults()
    {
        repairables = [.. Entity.GetAllInChildren<Repairable>()];
        inflatables = [.. Entity.GetAllInChildren<Inflatable>()];
        foreach (var wheel in repairables)
            wheel.OnReset();
        foreach (var tyre in inflatables)
            tyre.OnReset();
        if (baseMaxMotorTorque == 0)
            baseMaxMotorTorque = maxMotorTorque;
        maxMotorTorque = AllInflated(checkHand: false) ? baseMaxMotorTorque : baseMaxMotorTorque / 2;
    }
}

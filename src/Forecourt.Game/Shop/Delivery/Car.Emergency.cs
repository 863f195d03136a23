namespace Forecourt.Game.Shop;

public abstract partial class Car
{
    /// <summary>Does at once what the vehicle came for, before it is taken off the road.</summary>
    public void FinishErrand() => WorstCaseScenario();
}

namespace Forecourt.Game.Shop;

public abstract partial class Car
{
    // TODO: a cargo truck that is unloading must put down the boxes it still carries
    /// <summary>Does at once what the vehicle came for, before it is taken off the road.</summary>
    public void FinishErrand() => WorstCaseScenario();
}

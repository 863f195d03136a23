namespace Forecourt.Engine.Vehicles;

/// <summary>The wheels of one body, solved together.</summary>
static class Chassis
{
    // TODO: suspension and tyres
    public static void StepAll() { }
}

/*
 * Names the numbers that worker jobs pass as their gesture, as tidying a rack does with PutAway
 * and building with Hammer. The numbers have gaps, and as public constants they are compiled into
 * the code that uses them, so a changed value needs dependent assemblies rebuilt.
 */
namespace Forecourt.Game.Workers;

/// <summary>The gestures that workers play by number, beside those of <see cref="EmoteIndex"/>.</summary>
public static class WorkGesture
{
    public const int Sponge = 9;
    public const int Spray = 10;
    public const int FixTyre = 11;
    public const int TakeNozzle = 12;
    public const int NozzleIn = 13;
    public const int NozzleOut = 14;
    public const int HangUpNozzle = 15;
    public const int Serve = 16;
    public const int Sweep = 17;
    public const int PickUp = 19;
    public const int Mop = 20;
    public const int ScrubToilet = 21;
    public const int SignForTruck = 23;
    public const int PutAway = 24;
    public const int Rest = 27;
    public const int Warn = 34;
    public const int Type = 35;
    public const int Hammer = 37;
    public const int Sleep = 38;
    public const int Fed = 39;
}

/*
 * Fixes the colours that models and people's looks share by name, so a change to one value here
 * recolours whatever reads it; Teal and Orange, for instance, run through the staff uniforms.
 */
namespace Forecourt.Content.Models;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    public static readonly Color Teal = Color.Hex(0x14867F);
    public static readonly Color Cream = Color.Hex(0xF6EFDD);
    public static readonly Color Orange = Color.Hex(0xF28A30);

    public static readonly Color Asphalt = Color.Hex(0x45484F);
    public static readonly Color Concrete = Color.Hex(0xB9B5AA);
    public static readonly Color Grass = Color.Hex(0x7FA650);
    public static readonly Color DryEarth = Color.Hex(0xC7A36B);

    public static readonly Color Gain = Color.Hex(0x4CC38A);
    public static readonly Color Warning = Color.Hex(0xF5B83D);
    public static readonly Color Loss = Color.Hex(0xE5534B);
}

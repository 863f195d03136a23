namespace Forecourt.Game.Core;

/// <summary>
/// Chance for how props move and sound. Each prop gets dice of its own, dealt in the order that the props start, so
/// that adding scenery never changes what the game itself draws, and a scene plays the same after any other.
/// </summary>
public static class PropChance
{
    /// <summary>Spreads neighbouring numbers apart, since dice seeded 1, 2, 3 would roll much alike at first.</summary>
    const uint Spread = 2654435761;

    static int dealt;

    public static Dice Deal() => new(unchecked((int)((uint)++dealt * Spread)));
}

namespace Forecourt.Game.Core;

/// <summary>Gives each of a crowd of animated props its own clip and heading.</summary>
public sealed class AnimNum : Component
{
    public int NumMin;
    public int NumMax = 10;

    protected override void Started()
    {
        var dice = PropChance.Deal();
        Entity.Require<Animator>().SetInt("Num", dice.Below(NumMin, NumMax));
        Entity.Turn(0, dice.Below(0, 360), 0);
    }
}

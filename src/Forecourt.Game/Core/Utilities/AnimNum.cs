namespace Forecourt.Game.Core;

/// <summary>Gives each of a crowd of animated props its own clip and heading.</summary>
public sealed class AnimNum : Component
{
    public int NumMin;
    public int NumMax = 10;

    protected override void Started()
    {
        Entity.Require<Animator>().SetInt("Num", Chance.Below(NumMin, NumMax));
        Entity.Turn(0, Chance.Below(0, 360), 0);
    }
}

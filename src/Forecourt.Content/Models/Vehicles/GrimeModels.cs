namespace Forecourt.Content.Models;

/// <summary>Road grime on a car's flank, and the suds that a sponge leaves.</summary>
public static class GrimeModels
{
    static readonly Color Mud = Color.Hex(0x5B4832);
    static readonly Color Dust = Color.Hex(0x8C7A5C);

    /// <summary>Splashes of mud and dust on a face that looks along +Z, a few shapes so that no two spots match.</summary>
    public static readonly Model[] Splashes = [.. Enumerable.Range(0, 4).Select(Splash)];

    /// <summary>A dab of foam on a surface facing +Z.</summary>
    public static readonly Model Suds = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Dice = new(7);
        for (var i = 0; i < 7; i++)
        {
            var at = new Vector3(k.Dice.Between(-0.07f, 0.07f), k.Dice.Between(-0.05f, 0.05f), 0.01f);
            k.Ellipsoid(
                at,
                new(k.Dice.Between(0.025f, 0.045f), k.Dice.Between(0.02f, 0.04f), 0.018f),
                Finish.Gloss(0xFAFCFF),
                8
            );
        }
    });

    static Model Splash(int seed) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            k.Dice = new(seed + 11);
            k.Stain(Vector3.Zero, new(0.34f, 0.16f), Dust, 0.55f, Toward.Front);
            for (var i = 0; i < 6; i++)
            {
                var at = new Vector3(k.Dice.Between(-0.28f, 0.28f), k.Dice.Between(-0.12f, 0.06f), 0.001f * (i + 1));
                k.Stain(at, new(k.Dice.Between(0.04f, 0.11f), k.Dice.Between(0.03f, 0.07f)), Mud, 0.8f, Toward.Front);
            }
        });
}

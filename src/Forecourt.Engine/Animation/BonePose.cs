namespace Forecourt.Engine.Animation;

/// <summary>How far an animated entity is shifted, turned and stretched from the way it was built.</summary>
public record struct BonePose(Vector3 Shift, Quaternion Turn, Vector3 Stretch)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public readonly BonePose Blend(in BonePose target, float amount) =>
        new(
            Vector3.Lerp(Shift, target.Shift, amount),
            Quaternion.Lerp(Turn, target.Turn, amount),
            Vector3.Lerp(Stretch, target.Stretch, amount)
        );

    public readonly BonePose Plus(in BonePose extra) =>
        new(Shift + extra.Shift, Turn * extra.Turn, Stretch * extra.Stretch);
}

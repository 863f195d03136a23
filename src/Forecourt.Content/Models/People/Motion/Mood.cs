namespace Forecourt.Content.Models;

/// <summary>An expression: how open the eyes are, how high the brows, and how wide and open the mouth.</summary>
readonly record struct Mood(float Eyes, float Brows, float MouthWidth, float MouthHeight)
{
    public static readonly Mood Content = new(1, 0, 1, 1);
    public static readonly Mood Happy = new(0.85f, 0.008f, 1.2f, 1.9f);
    public static readonly Mood Intent = new(0.85f, -0.005f, 0.7f, 0.5f);
    public static readonly Mood Cross = new(0.6f, -0.013f, 0.8f, 0.3f);
    public static readonly Mood Startled = new(1.15f, 0.012f, 0.55f, 2.3f);
    public static readonly Mood Weary = new(0.5f, 0.003f, 0.7f, 0.3f);
    public static readonly Mood Asleep = new(0.1f, 0, 0.5f, 0.9f);

    public Mood Talking(float time) =>
        this with
        {
            MouthHeight = 1.3f + 0.6f * MathF.Sin(time * 19) + 0.3f * MathF.Sin(time * 7),
        };

    public void WriteTo(BodyPose pose)
    {
        pose[(int)BodyBone.LeftEye].Stretch = pose[(int)BodyBone.RightEye].Stretch = new Vector3(1, Eyes, 1);
        pose[(int)BodyBone.Brows].Shift = Vector3.Up * Brows;
        pose[(int)BodyBone.Mouth].Stretch = new Vector3(MouthWidth, MouthHeight, 1);
    }
}

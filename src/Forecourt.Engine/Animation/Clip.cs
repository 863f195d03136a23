namespace Forecourt.Engine.Animation;

/// <summary>
/// A movement, keyed or computed, relative to the pose that things were built in. A bone is any entity below the
/// animator, by name, or <see cref="Self"/>. Times are in seconds.
/// </summary>
public sealed class Clip(float length)
{
    /// <summary>The animator's own entity, as a bone.</summary>
    public const string Self = "";

    internal static readonly Clip None = new(0);

    readonly List<Action<BodyPose, float>> tracks = [];

    public float Length => length;

    /// <summary>Whether it repeats. Otherwise it holds its last pose.</summary>
    public bool Loops { get; init; }

    internal List<string> Bones { get; } = [];
    internal List<(float Time, string Name)> Cues { get; } = [];
    internal Action<Entity, float>? Effects { get; private set; }

    public Clip Shift(string bone, params (float Time, Vector3 Offset)[] keys) =>
        Track(bone, (pose, time) => pose[bone].Shift += Keyframes.At(time, keys));

    /// <summary>Keys of pitch, yaw and roll about the bone's own axes.</summary>
    public Clip Turn(string bone, params (float Time, Vector3 Angles)[] keys) =>
        Track(bone, (pose, time) => pose[bone].Turn *= Quaternion.FromAngles(Keyframes.At(time, keys)));

    public Clip Stretch(string bone, params (float Time, Vector3 Scale)[] keys) =>
        Track(bone, (pose, time) => pose[bone].Stretch *= Keyframes.At(time, keys));

    /// <summary>One steady revolution over the length of the clip.</summary>
    public Clip Spin(string bone, Vector3 axis) =>
        Track(bone, (pose, time) => pose[bone].Turn *= Quaternion.About(axis, 360 * time / length));

    /// <summary>Poses by code. Name the bones that it touches, unless the graph was given them.</summary>
    public Clip Compute(Action<BodyPose, float> pose, params string[] bones)
    {
        Bones.AddRange(bones);
        tracks.Add(pose);
        return this;
    }

    /// <summary>Animates something other than a pose, such as a colour, given the animator's entity. It isn't blended.</summary>
    public Clip Drive(Action<Entity, float> effect)
    {
        Effects += effect;
        return this;
    }

    /// <summary>Raises <see cref="Animator.Cued"/> whenever playback passes that moment.</summary>
    public Clip Cue(float time, string name)
    {
        Cues.Add((time, name));
        return this;
    }

    internal float TimeAfter(double elapsed) =>
        (float)(Loops ? elapsed - Math.Floor(elapsed / length) * length : Math.Clamp(elapsed, 0, length));

    internal void Sample(BodyPose pose, double elapsed)
    {
        pose.Clear();
        foreach (var track in tracks)
            track(pose, TimeAfter(elapsed));
    }

    Clip Track(string bone, Action<BodyPose, float> track) => Compute(track, bone);
}

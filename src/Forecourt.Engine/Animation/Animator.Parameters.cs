namespace Forecourt.Engine.Animation;

// Parameters need no declaring: one that was never set reads as zero, and one that no state asks for is ignored.
public sealed partial class Animator
{
    /// <summary>A jump faster than this is a teleport, not a walk.</summary>
    const float FastestTravel = 20;
    const float SpeedResponse = 14;

    readonly Dictionary<string, float> values = [];
    readonly List<string> triggers = [];
    readonly List<string> spentTriggers = [];
    Vector3? lastPosition;

    /// <summary>How fast the entity really moves over the ground, lightly smoothed, for matching steps to it.</summary>
    public float GroundSpeed { get; private set; }

    public void SetFloat(string name, float value)
    {
        values[name] = value;
        Wake();
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Sets a trigger. It stays set until a change of state uses it.</summary>
    public void Trigger(string name)
    {
        if (!IsTriggered(name))
            triggers.Add(name);
        Wake();
    }

    public void CancelTrigger(string name) => triggers.Remove(name);

    internal bool IsTriggered(string name) => triggers.Contains(name);

    /// <summary>A spent trigger lasts until every layer has seen it.</summary>
    internal void Spend(string trigger) => spentTriggers.Add(trigger);

    void ClearSpentTriggers()
    {
        foreach (var trigger in spentTriggers)
            triggers.Remove(trigger);
        spentTriggers.Clear();
    }

    void ClearParameters()
    {
        values.Clear();
        triggers.Clear();
    }

    void MeasureSpeed(float step)
    {
        if (step <= 0)
            return;
        var speed = (Position - (lastPosition ?? Position)).Flat.Length() / step;
        lastPosition = Position;
        if (speed < FastestTravel)
            GroundSpeed = Scalar.Blend(GroundSpeed, speed, step * SpeedResponse);
    }
}

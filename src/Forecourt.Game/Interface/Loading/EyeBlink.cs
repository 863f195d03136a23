namespace Forecourt.Game.Interface;

/// <summary>The eyelids that droop at night. Showing them starts a blink.</summary>
public sealed class EyeBlink : Component
{
    public const float Seconds = 5;

    protected override void Enabled() => Run(Blink());

    IEnumerable<Wait> Blink()
    {
        yield return Wait.Seconds(Seconds);
        Entity.Active = false;
    }
}

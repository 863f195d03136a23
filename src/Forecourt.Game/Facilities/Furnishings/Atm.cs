namespace Forecourt.Game.Facilities;

/// <summary>A cash machine, for which customers pay a fee.</summary>
public sealed partial class Atm : CustomerMachine
{
    public static readonly List<Atm> atms = [];

    /// <summary>One of the free machines within reach, each as likely as the others.</summary>
    public static Atm? Get(Vector3 point) => Free(atms, point);

    protected override void Enabled() => atms.Add(this);

    protected override void Disabled() => atms.Remove(this);
}

namespace Forecourt.Game.Facilities;

/// <summary>A toilet.</summary>
public sealed partial class Toilet : CustomerFixture
{
    public Entity sitPosition = null!;
    public Dirtyness dirtyness = null!;
    public WhoCanUse whoCanUse;

    public enum WhoCanUse
    {
        Everyone,
        Men,
        Women,
    }

    protected override Vector3 Approach => Position + Entity.Right;

    // TODO: joining its station, use and dirt
    public void OnUsed() { }
}

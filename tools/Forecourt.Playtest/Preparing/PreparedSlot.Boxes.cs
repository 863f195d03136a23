namespace Forecourt.Playtest;

sealed partial class PreparedSlot
{
    /// <summary>A box lying anywhere. Place the player first.</summary>
    public PreparedSlot BoxAt(Func<StationSite, Vector3> position, string item, int amount = 1)
    {
        Box(item, amount);
        boxes[^1] = boxes[^1] with { position = position(Site) - playerPosition };
        return this;
    }

    /// <summary>A part taken down into its box, which keeps its level and its condition.</summary>
    public PreparedSlot BoxedPart(Func<StationSite, Vector3> position, Placeable kind, int level, float condition)
    {
        BoxAt(position, kind.Name);
        boxes[^1] = boxes[^1] with { upgradeLevel = level, durability = condition };
        return this;
    }
}

namespace Forecourt.Playtest;

sealed partial class PreparedSlot
{
    /// <summary>A lifeless copy of the home, for reading where things are.</summary>
    public HomeSite Home => field ??= PlanHome();

    /// <summary>A part on the n-th spot of its kind in the home's garden.</summary>
    public PreparedSlot HomePart(Placeable kind, int spot = 0, Action<BuildingPart.SaveSettings>? fill = null)
    {
        var place = Home.Spots.Where(one => one.Kind == kind.Spot).ElementAt(spot);
        var record = new BuildingPart.SaveSettings
        {
            m_Identifier = kind.Part.Identifier,
            m_Name = kind.Name,
            m_Position = place.Point.Position,
            m_Rotation = place.Point.Angles,
            IsUnlocked = true,
        };
        fill?.Invoke(record);
        parts.Add(record);
        return this;
    }

    static HomeSite PlanHome()
    {
        HomeSite? home = null;
        _ = new Template("Home plan", stage => home = new HomeSite(stage)).Prototype;
        return home!;
    }
}

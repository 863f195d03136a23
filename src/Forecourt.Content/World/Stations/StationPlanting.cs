namespace Forecourt.Content.World;

/// <summary>Plants trees and bushes on whatever of a station's plot is neither paved nor spoken for.</summary>
sealed class StationPlanting(StationSite site, Entity parent)
{
    const float BackFenceX = -47;

    readonly bool arid = site.Theme.Arid;
    readonly Dice dice = new(site.Theme.Arid ? 8 : 3);
    readonly List<Vector3> taken = [.. site.Spots.Select(spot => site.Root.ToLocal(spot.Point.Position))];

    public void Plant()
    {
        // A row behind the fence gives the buildings a backdrop.
        for (var z = -17f; z < 46; z += dice.Between(5, 8))
            Put(AnyTree(), BackFenceX - 1.4f, z, dice.Between(1.15f, 1.55f));
        Put(AnyTree(), -41, -13, 1.3f);
        Put(AnyTree(), -38.5f, 13.5f, 1.2f);
        Put(AnyTree(), -35, 38, 1.25f);
        Scatter(100, 7, AnyTree);
        Scatter(
            130,
            2.6f,
            () => dice.Pick(dice.Fraction() < (arid ? 0.6f : 0.1f) ? PlantModels.Rocks : PlantModels.Bushes)
        );
    }

    /// <summary>The strip that the buildings may grow into, with the energy field and the picnic place at its ends.</summary>
    static bool IsBuiltOn(Vector3 place) => place.X < -18 && place.Z is > -46 and < 44;

    Model AnyTree() => dice.Pick(dice.Fraction() < (arid ? 0.9f : 0.15f) ? PlantModels.Pines : PlantModels.BroadTrees);

    void Scatter(int attempts, float room, Func<Model> kind)
    {
        for (var i = 0; i < attempts; i++)
        {
            var place = new Vector3(dice.Between(BackFenceX + 1, 15), 0, dice.Between(-98, 98));
            var crowded = taken.Exists(other => other.DistanceTo(place) < room);
            if (!crowded && !IsBuiltOn(place) && !ForecourtModels.IsPaved(place, room / 2))
                Put(kind(), place.X, place.Z, dice.Between(0.85f, 1.3f));
        }
    }

    void Put(Model model, float x, float z, float scale)
    {
        var place = new Vector3(x, WorldMap.GrassLevel, z);
        taken.Add(place);
        parent.AddScenery("Plant", model, place, dice.Between(0, 360)).LocalScale = new Vector3(scale);
    }
}

namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    public const string BuildingPartsKey = "BuildingParts";

    /// <summary>The biggest list of a save: written out on a worker thread, from records that only the save holds.</summary>
    static void SaveBuildingParts(Document slot) =>
        slot.SetOwned(BuildingPartsKey, Gather(BuildingPart.parts, part => part.GetSaveData()));

    static void LoadBuildingParts() =>
        RestoreEach<BuildingPart.SaveSettings>(
            BuildingPartsKey,
            record =>
            {
                if (BuildingPlacer.instance.FindByIdentifier(record.m_Identifier) is { } template)
                    template.Restore(record);
                else
                    Log.Error($"No building part has the identifier \"{record.m_Identifier}\".");
            }
        );
}

namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    public const string BuildingPartsKey = "BuildingParts";

    static void SaveBuildingParts(Document slot) =>
        slot.Set(BuildingPartsKey, Gather(BuildingPart.parts, part => part.GetSaveData()));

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

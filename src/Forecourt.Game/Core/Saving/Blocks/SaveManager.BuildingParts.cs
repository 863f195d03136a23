namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    public const string BuildingPartsKey = "BuildingParts";

    static void SaveBuildingParts(SlotCopy slot) =>
        slot.Set(BuildingPartsKey, Gather(BuildingPart.parts, part => part.GetSaveData()));

    static void LoadBuildingParts() =>
        RestoreEach<BuildingPart.SaveSettings>(
            BuildingPartsKey,
            record =>
            {
                if (BuildingPlacer.instance.FindByIdentifier(record.m_Identifier) is not { } template)
                    Log.Error($"No building part has the identifier \"{record.m_Identifier}\".");
                else if (template.Restore(record).m_GeneralSettings.m_UpdateNavmesh)
                    GameManager.instance.UpdateNavmesh();
            }
        );
}

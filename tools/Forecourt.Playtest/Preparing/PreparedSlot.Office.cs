namespace Forecourt.Playtest;

sealed partial class PreparedSlot
{
    /// <summary>
    /// The office desk with its computer put together and locked in place: the case, screen, keyboard and mouse on it,
    /// its chair before it.
    /// </summary>
    public PreparedSlot OfficeComputer()
    {
        Part(OfficeTemplates.Table);
        var desk = Site.SpotsFor(SpotKind.Table).First().Point;
        var top = DeskModels.DeskHeight + 0.05f;
        SaveManager.ComputerPartSaveData On(string name, Vector3 local, float turn = 0) =>
            new(name, desk.ToWorld(local), desk.Rotation * Quaternion.FromYaw(turn), locked: true);
        computerParts.AddRange([
            On("Monitor", new(0, top, -0.15f)),
            On("Computer Case", new(0.55f, top, -0.1f)),
            On("Keyboard", new(0, top, 0.15f)),
            On("Mouse", new(0.3f, top, 0.15f)),
            On("Office Chair", new(0, 0.05f, 0.8f), turn: 180),
        ]);
        slot.Set("ComputerPartSaveDatas", computerParts);
        return this;
    }

    readonly List<SaveManager.ComputerPartSaveData> computerParts = [];
}

namespace Forecourt.Playtest;

sealed partial class PreparedSlot
{
    /// <summary>People already on the station's payroll, by the names of their offers.</summary>
    public PreparedSlot Staff(params string[] names) =>
        With(
            $"Station_{Site.Root.Name}_Workers",
            names
                .Select(name => new StationManager.WorkerSaveData(
                    name,
                    "",
                    1,
                    WorkerTemplates.Recruits.Single(recruit => recruit.Name == name).Wage,
                    [],
                    SkyClock.Date
                ))
                .ToList()
        );
}

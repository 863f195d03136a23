/*
 * Spawns each declared template in the loaded game scene, runs it for ten ticks, destroys it and
 * runs two more, gathering the faults under the template's name.
 */
namespace Forecourt.Content.Tests.Checks;

public sealed class TemplateChecks : ContentTest
{
    [Fact]
    public void Every_template_spawns_ticks_and_is_destroyed_without_an_error()
    {
        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);
        var spot = StationManager.stationManagers.FirstOrDefault()?.Position ?? PlayerController.instance.Position;

        var faults = new List<string>();
        foreach (var (name, template) in Declared.All<Template>())
        {
            var instance = template.Instantiate(spot + new Vector3(0, 0.5f, 20), Quaternion.Identity);
            Tick(10);
            instance.Destroy();
            Tick(2);
            // Taken inside the loop, after destruction, so that teardown faults also carry this
            // template's name.
            faults.AddRange(TakeFaults().Select(fault => $"{name}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}

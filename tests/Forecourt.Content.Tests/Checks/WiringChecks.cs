/*
 * Collects the components of all scenes and reachable templates through reflection, then checks
 * two things: that public fields declared non-nullable hold a value, and that each concrete
 * component type is either placed or listed in UnplacedComponents. EveryComponent does the
 * collecting for both tests, and TemplatesOf lets it follow templates named in components' fields.
 */
using System.Reflection;

namespace Forecourt.Content.Tests.Checks;

public sealed class WiringChecks : ContentTest
{
    readonly NullabilityInfoContext nullability = new();

    [Fact]
    public void Every_reference_that_may_not_be_null_is_assigned()
    {
        // Nullability is looked up only for fields that are null. Distinct below folds the many
        // instances of one type into a single line.
        var unassigned =
            from component in EveryComponent()
            from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            where field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull
            select $"{component.GetType().Name}.{field.Name}";

        Assert.Equal("", string.Join("\n", unassigned.Distinct()));
    }

    [Fact]
    public void Every_game_component_is_placed_or_listed_as_unused()
    {
        var placed = EveryComponent().Select(component => component.GetType()).ToHashSet();
        var all = typeof(Rules)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);

        var forgotten = all.Where(type => !placed.Contains(type) && !UnplacedComponents.Reasons.ContainsKey(type));
        // The opposite direction: an entry whose component has since been placed is out of date
        // and fails the test.
        var listedInVain = UnplacedComponents.Reasons.Keys.Where(placed.Contains);

        Assert.True(!forgotten.Any(), "Placed nowhere: " + string.Join(", ", forgotten.Select(type => type.Name)));
        Assert.True(
            !listedInVain.Any(),
            "Placed after all: " + string.Join(", ", listedInVain.Select(type => type.Name))
        );
    }

    /// <summary>The components of every scene as it stands after a moment, and of every template that they or Content name.</summary>
    static List<Component> EveryComponent()
    {
        var components = new List<Component>();
        foreach (var scene in Scene.Names.ToList())
        {
            Scene.Open(scene);
            Tick(2);
            components.AddRange(Scene.FindAll<Component>(includeInactive: true));
        }

        var seen = new HashSet<Template>();
        void Include(IEnumerable<Template> templates) =>
            components.AddRange([
                .. templates
                    .Where(seen.Add)
                    .SelectMany(template => template.Prototype.GetAllInChildren<Component>(true)),
            ]);

        Include(Declared.All<Template>().Select(declared => declared.Value));
        // Counted by index because Include appends to this same list, which a foreach would not
        // survive. The appended components are visited in turn, so templates named by templates
        // are followed to the end; the seen set stops two that name each other from looping.
        for (var i = 0; i < components.Count; i++)
            Include(TemplatesOf(components[i]));
        return components;
    }

    /// <summary>
    /// Looks at public instance fields holding one template or a sequence of them; null and other
    /// values contribute nothing.
    /// </summary>
    static IEnumerable<Template> TemplatesOf(Component component) =>
        component
            .GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public)
            .SelectMany(field =>
                field.GetValue(component) switch
                {
                    Template one => [one],
                    IEnumerable<Template> many => many,
                    _ => [],
                }
            );
}

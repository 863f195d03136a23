using System.Reflection;
using System.Runtime.CompilerServices;

namespace Forecourt.Content.Models;

// Models that don't depend on one another are built on several threads at once. Where a print lies on its page
// depends on the order in which prints are first asked for, so no print is placed while models are built side by
// side. A model that asks for lettering that isn't there yet is drafted with a stand-in; the lettering is then made on
// the calling thread, model by model and in the order asked, and the model is built again. A model that needs any
// other new print is left to the calling thread, which builds it in its turn. Either way the pages come out the same
// on every run.
public sealed partial class Kit
{
    /// <summary>How often a model is drafted before the calling thread builds it by itself.</summary>
    const int Drafts = 3;

    [ThreadStatic]
    static Draft? draft;

    /// <summary>How many models this thread is in the middle of building: more than one while a model takes in another.</summary>
    [ThreadStatic]
    static int building;

    static readonly Lazy<bool> SharedPartsBuilt = new(BuildSharedParts);

    /// <summary>Builds every model, as many at a time as there are cores, and gives them back in the same order.</summary>
    public static Model[] BuildAll(IReadOnlyList<Action<Kit>> shapes)
    {
        _ = SharedPartsBuilt.Value;
        var models = new Model?[shapes.Count];
        var drafts = new Draft[shapes.Count];
        List<int> left = [.. Enumerable.Range(0, shapes.Count)];
        for (var round = 0; round < Drafts && left.Count > 0; round++)
        {
            Parallel.ForEach(left, i => models[i] = BuildDraft(shapes[i], drafts[i] = new Draft()));
            // Lettering is made here, one model after another, in the order in which each model asked for it.
            foreach (var i in left)
            foreach (var make in drafts[i].Wanted)
                make();
            left = [.. left.Where(i => models[i] is null && drafts[i] is { OutOfTurn: false, Wanted.Count: > 0 })];
        }
        for (var i = 0; i < shapes.Count; i++)
            models[i] ??= Build(shapes[i]);
        return [.. models.Select(model => model!)];
    }

    /// <summary>The model, or nothing if it asked for a print that isn't there yet or failed.</summary>
    static Model? BuildDraft(Action<Kit> shape, Draft sheet)
    {
        draft = sheet;
        try
        {
            var model = Build(shape);
            return sheet.Wanted.Count == 0 ? model : null;
        }
        catch (Exception fault)
        {
            // Whatever else stopped it, a print or a fault, comes up again when the model is built in its turn.
            sheet.OutOfTurn = fault is not WantsLettering;
            return null;
        }
        finally
        {
            draft = null;
        }
    }

    /// <summary>
    /// Whether the lettering that <paramref name="make"/> makes must wait, because this model is built side by side
    /// with others; it is then made later, in its turn, and the model drafted now is thrown away.
    /// </summary>
    internal static bool PutOff(Action make)
    {
        if (draft is not { } sheet || InStaticConstructor())
            return false;
        sheet.Wanted.Add(make);
        // A model taken in by another may be kept for later, so it is never drafted: it is given up for now.
        return building <= 1 ? true : throw new WantsLettering();
    }

    /// <summary>Called before a print is given its place: a model built side by side with others waits for its turn.</summary>
    internal static void PlacingPrint()
    {
        if (IsDrafting)
            throw new OutOfTurn();
    }

    /// <summary>
    /// Whether this thread drafts a model side by side with others. A static constructor that stopped would stay failed
    /// for good, so one that runs meanwhile, in a class that wasn't among the shared parts, places its prints and makes
    /// its lettering at once, out of turn.
    /// </summary>
    static bool IsDrafting => draft is not null && !InStaticConstructor();

    static bool InStaticConstructor() =>
        new System.Diagnostics.StackTrace()
            .GetFrames()
            .Any(frame => frame.GetMethod() is ConstructorInfo { IsStatic: true });

    /// <summary>
    /// The models and prints kept in static fields are built first, one class after another in a fixed order, on the
    /// calling thread: models built side by side share them, and a static constructor can't be run again.
    /// </summary>
    static bool BuildSharedParts()
    {
        foreach (var type in typeof(Kit).Assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal))
            if (!type.ContainsGenericParameters && KeepsParts(type))
                try
                {
                    RuntimeHelpers.RunClassConstructor(type.TypeHandle);
                }
                catch (TypeInitializationException)
                {
                    // It fails again, and is reported, where the class is used; the other classes are built all the same.
                }
        return true;
    }

    static bool KeepsParts(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Any(field => !field.IsLiteral && IsPart(field.FieldType));

    static bool IsPart(Type type) =>
        type == typeof(Model)
        || type == typeof(Print)
        || type.HasElementType && IsPart(type.GetElementType()!)
        || type.IsGenericType && type.GetGenericArguments().Any(IsPart);

    sealed class Draft
    {
        public List<Action> Wanted { get; } = [];
        public bool OutOfTurn { get; set; }
    }

    sealed class OutOfTurn : Exception;

    sealed class WantsLettering : Exception;
}

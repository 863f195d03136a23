using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Forecourt.Playtest;

/// <summary>
/// The round trip's full slot, damaged one value at a time in every way a disk or a hand can damage a value: each copy
/// is loaded, lived through a night with every page of the tablet opened, saved, and loaded again. A damaged value
/// may cost only itself: nothing may throw, every copy that parses must still save, nothing absurd may be saved back,
/// and no key of the slot may be lost.
/// </summary>
/// <remarks>
/// A fresh process for each copy would take hours, so each worker process loads its share of the copies one after
/// another, each through the whole game scene and the same load that the menu's Continue starts.
/// </remarks>
sealed class FuzzPlay : Play
{
    const string RichSlotFile = "fuzz-rich.json";
    const string ResultsFile = "fuzz-results.jsonl";

    /// <summary>How many copies of each fault are described; the file given to --results holds them all.</summary>
    const int Shown = 40;

    /// <summary>The copies that one launch loads, well within the time that a launch may take on a busy machine.</summary>
    const int CopiesPerLaunch = 100;

    int seed = 1;
    int worker;
    int workers = 1;
    int chunk;
    int? limit;
    string? only;

    public override string Name => "fuzz";
    public override string Summary => "A full slot damaged value by value loads, plays a night, saves and loads again.";
    public override bool IsListed => false;
    public override Action<Tester>[] Launches => [Prepare, LoadTheShare];

    public override void Configure(Arguments arguments)
    {
        seed = arguments.Seed;
        worker = (int)arguments.Number("--worker", 0);
        chunk = (int)arguments.Number("--chunk", 0);
        workers = Math.Max(1, (int)arguments.Number("--workers", 1));
        limit = arguments.Text("--limit") is null ? null : Math.Max(1, (int)arguments.Number("--limit", 1));
        only = arguments.Text("--only");
    }

    /// <summary>The verb: prepares the slot once, then has several processes load their shares of the copies.</summary>
    public static int Run(Arguments arguments)
    {
        var play = new FuzzPlay();
        play.Configure(arguments);
        var timer = Stopwatch.StartNew();
        var seed = arguments.Seed;
        var count = (int)arguments.Number("--workers", Math.Clamp(Environment.ProcessorCount / 3, 1, 6));
        using var prepared = new TemporaryFolder();
        if (!PlayRunner.RunLaunch([Launch.Verb, play.Name, "0", "--seed", $"{seed}"], prepared, null, Console.Out))
        {
            Console.WriteLine($"fuzz - Failed: 1, Passed: 0");
            return 1;
        }
        var total = Chosen(Rich(prepared.Path), seed, play.limit, play.only).Count;
        Console.WriteLine($"  {total} damaged copies, shared among {count} processes");

        var results = new List<JsonObject>[count];
        var finished = new bool[count];
        Parallel.For(
            0,
            count,
            new ParallelOptions { MaxDegreeOfParallelism = count },
            index =>
            {
                using var folder = new TemporaryFolder();
                CopyFolder(prepared.Path, folder.Path);
                using var transcript = new StringWriter();
                var share = (total - index + count - 1) / count;
                finished[index] = true;
                for (var part = 0; finished[index] && part * CopiesPerLaunch < share; part++)
                {
                    string[] launch =
                    [
                        Launch.Verb,
                        play.Name,
                        "1",
                        "--seed",
                        $"{seed}",
                        "--worker",
                        $"{index}",
                        "--workers",
                        $"{count}",
                        "--chunk",
                        $"{part}",
                        .. play.limit is { } most ? (string[])["--limit", $"{most}"] : [],
                        .. play.only is { } chosen ? (string[])["--only", chosen] : [],
                    ];
                    finished[index] = PlayRunner.RunLaunch(launch, folder, null, transcript);
                }
                var file = Path.Combine(folder.Path, ResultsFile);
                results[index] = File.Exists(file)
                    ? [.. File.ReadAllLines(file).Select(line => JsonNode.Parse(line)!.AsObject())]
                    : [];
                if (!finished[index])
                    Console.WriteLine(string.Join('\n', transcript.ToString().TrimEnd().Split('\n').TakeLast(40)));
            }
        );
        var all = results.SelectMany(share => share).ToList();
        if (arguments.Text("--results") is { } file)
            File.WriteAllLines(file, all.Select(result => result.ToJsonString()));
        return Report(all, total, finished.All(done => done), seed, timer);
    }

    static int Report(List<JsonObject> results, int total, bool finished, int seed, Stopwatch timer)
    {
        // Each figure counts the damaged copies that showed the fault, and names the field of a result that says how.
        (string Name, string Field, Func<JsonObject, bool> Shows)[] faults =
        [
            ("exceptions", "exceptions", result => result["exceptions"]!.AsArray().Count > 0),
            ("saving_refused", "why", result => result["refused"]!.GetValue<bool>()),
            ("bad_values_kept", "kept", result => result["kept"]!.AsArray().Count > 0),
            ("lost", "lost", result => result["lost"]!.AsArray().Count > 0),
        ];
        var figures = faults.Select(fault => (fault.Name, Value: results.Count(fault.Shows))).ToList();
        foreach (var (name, field, shows) in faults)
        {
            var shown = results.Where(shows).ToList();
            if (shown.Count == 0)
                continue;
            Console.WriteLine($"  {name}:");
            foreach (var result in shown.Take(Shown))
                Console.WriteLine($"    {result["mutation"]}: {Cut(result[field])}");
        }
        Console.WriteLine($"mutations: {results.Count}");
        foreach (var (name, figure) in figures)
            Console.WriteLine($"{name}: {figure}");
        var passed = finished && results.Count == total && figures.All(figure => figure.Value == 0);
        if (results.Count != total)
            Console.WriteLine($"  only {results.Count} of {total} copies were tried");
        Console.WriteLine($"{(passed ? "ok    " : "FAILED")} fuzz (seed {seed}, {timer.Elapsed.TotalSeconds:0.0} s)");
        Console.WriteLine($"fuzz - Failed: {(passed ? 0 : 1)}, Passed: {(passed ? 1 : 0)}");
        return passed ? 0 : 1;
    }

    static string Cut(JsonNode? node)
    {
        var text = node?.ToJsonString() ?? "";
        return text.Length <= 400 ? text : text[..400] + "…";
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    static JsonObject Rich(string folder) =>
        JsonNode.Parse(File.ReadAllBytes(Path.Combine(folder, RichSlotFile)))!.AsObject();

    /// <summary>
    /// Every mutation, or those that name a text, or with a limit an even spread of them, in an order of the seed's.
    /// </summary>
    static List<SlotMutation> Chosen(JsonObject slot, int seed, int? limit, string? only)
    {
        var all = SlotMutation
            .AllOf(slot)
            .Where(mutation => only is null || mutation.ToString().Contains(only))
            .ToList();
        if (limit is not { } most || most >= all.Count)
            return all;
        var random = new Random(seed);
        return [.. all.OrderBy(_ => random.Next()).Take(most)];
    }

    static void Prepare(Tester me)
    {
        RoundTripPlay.FillAndSave(me);
        File.Copy(DataFolder.PathOf(Slots.CurrentPath), DataFolder.PathOf(RichSlotFile), overwrite: true);
        me.Remember("slot", Slots.CurrentPath);
    }

    void LoadTheShare(Tester me)
    {
        var slotPath = me.Recall<string>("slot");
        var rich = Rich(DataFolder.PathOf(""));
        var share = Chosen(rich, seed, limit, only)
            .Where((_, index) => index % workers == worker)
            .Skip(chunk * CopiesPerLaunch)
            .Take(CopiesPerLaunch)
            .ToList();
        me.CollectsFaults = true;
        using var results = new StreamWriter(DataFolder.PathOf(ResultsFile), append: true) { AutoFlush = true };
        foreach (var mutation in share)
        {
            var result = TryOne(me, mutation, rich, slotPath);
            results.WriteLine(result.ToJsonString());
        }
    }

    static JsonObject TryOne(Tester me, SlotMutation mutation, JsonObject rich, string slotPath)
    {
        me.Step(mutation.ToString());
        var file = DataFolder.PathOf(slotPath);
        foreach (var leftover in (string[])[SafeFile.PreviousOf(file), Slots.DamagedCopyOf(file)])
            File.Delete(leftover);
        File.WriteAllText(file, mutation.ApplyTo(rich).ToJsonString());
        Slots.CurrentPath = slotPath;

        var exceptions = new JsonArray();
        var kept = new JsonArray();
        var lost = new JsonArray();
        string? why = null;
        void Collect()
        {
            foreach (var fault in me.TakeFaults())
                exceptions.Add(fault.Length <= 600 ? fault : fault[..600]);
        }

        try
        {
            if (!Loaded(me))
                why = "the load failed";
            else
            {
                Live(me);
                Collect();
                if (!Saved(me))
                    why = "the save was refused";
                else
                {
                    var saved = JsonNode.Parse(File.ReadAllBytes(file))!.AsObject();
                    if (mutation.WasKept(saved))
                        kept.Add(mutation.Where);
                    var damaged = Slots.DamagedCopyOf(file);
                    var aside = File.Exists(damaged) ? JsonNode.Parse(File.ReadAllBytes(damaged))!.AsObject() : null;
                    foreach (var key in rich.Select(pair => pair.Key))
                        if (!saved.ContainsKey(key) && aside?.ContainsKey(key) != true)
                            lost.Add(key);
                    if (!Loaded(me))
                        why = "the saved copy did not load";
                }
            }
        }
        catch (Exception exception)
        {
            exceptions.Add("the fuzz itself: " + exception.Message);
        }
        Collect();
        return new JsonObject
        {
            ["mutation"] = mutation.ToString(),
            ["exceptions"] = exceptions,
            ["refused"] = why is not null,
            ["why"] = why,
            ["kept"] = kept,
            ["lost"] = lost,
        };
    }

    /// <summary>Opens the game scene on the slot, as Continue does, and tells whether the load went through.</summary>
    static bool Loaded(Tester me)
    {
        Scene.Open(SceneNames.Game);
        me.WaitUntil(() => !SaveManager.IsWaitingToLoad, 10);
        me.Tick();
        return SaveManager.IsLoaded;
    }

    /// <summary>A night goes by, and every page of the tablet is looked at once.</summary>
    static void Live(Tester me)
    {
        me.WindClockTo(SkyClock.SunriseHour + 1);
        me.Press("Tablet");
        me.Wait(0.4f);
        var tablet = TabletPanel.instance;
        if (tablet is null)
            return;
        foreach (var app in TabletApp.All)
        {
            if (!tablet.Entity.Active)
                break;
            if (Tester.FindControl(app.Caption, near: null) is { } button)
                me.Click(button);
            me.Wait(0.3f);
            // The tablet's key goes back to the home screen.
            if (tablet.AnyPanelOpened())
                me.Press("Tablet");
            me.Wait(0.1f);
        }
        me.Press(Key.Escape);
        me.TryWaitUntil(() => !UIManager.instance.IsBusy, 2);
        if (UIManager.instance.IsBusy)
            me.Press(Key.Escape);
        me.Wait(0.5f);
    }

    /// <summary>Saves from the pause menu, and tells whether the game took the save and wrote it.</summary>
    static bool Saved(Tester me)
    {
        me.Wait(0.6f);
        var file = DataFolder.PathOf(Slots.CurrentPath);
        var before = File.GetLastWriteTimeUtc(file);
        me.Press("Menu");
        me.Click("Save");
        var begun = SaveManager.saving;
        // The save is on the disk well before its notice has gone.
        me.TryWaitUntil(
            () => !SaveManager.saving || (!Slots.IsWriting && File.GetLastWriteTimeUtc(file) != before),
            20
        );
        Slots.FinishWriting();
        me.Click("Resume");
        return begun && File.GetLastWriteTimeUtc(file) != before;
    }
}

namespace Forecourt.Content.Templates;

/// <summary>The people whom a station can hire: one for each role, in its uniform and with the tools of its job.</summary>
public static class WorkerTemplates
{
    /// <summary>A person who may be hired, with the role's uniform, the wage it asks and the tools it holds.</summary>
    public sealed record Recruit(
        string Name,
        WorkerType Role,
        PersonLook Look,
        int Wage,
        Model? First,
        Model? Second,
        Model? Third
    );

    // The names are the offers' keys in the save, so they must never change.
    public static readonly IReadOnlyList<Recruit> Recruits =
    [
        new("Theo", WorkerType.Pump, StaffLooks.Pump, 60, null, null, null),
        new("Maya", WorkerType.Market, StaffLooks.Market, 60, null, null, null),
        new("Dario", WorkerType.Wash, StaffLooks.Wash, 50, HandProps.Sponge, HandProps.SprayGun, null),
        new("Ruben", WorkerType.Repair, StaffLooks.Repair, 70, HandProps.Spanner, null, null),
        new("Ines", WorkerType.Clean, StaffLooks.Clean, 50, HandProps.Broom, HandProps.Mop, HandProps.ToiletBrush),
        new("Nora", WorkerType.Manager, StaffLooks.Manager, 90, null, null, null),
        new("Finn", WorkerType.Stocker, StaffLooks.Stocker, 55, null, null, null),
        new("Bruno", WorkerType.Builder, StaffLooks.Builder, 80, HandProps.Hammer, null, null),
    ];

    public static readonly IReadOnlyList<Template> All =
    [
        .. Recruits.Select(recruit => new Template(recruit.Name, root => Build(root, recruit))),
    ];

    /// <summary>A fresh list of offers for one station.</summary>
    public static HireableWorker[] Offers() =>
        [
            .. Recruits.Select(
                (recruit, i) =>
                    new HireableWorker
                    {
                        worker = All[i],
                        icon = Portraits.Of(PersonPortrait.Of(recruit.Look)),
                        dailyPayment = recruit.Wage,
                    }
            ),
        ];

    static void Build(Entity root, Recruit recruit)
    {
        var rig = root.MakeWalker(recruit.Look, speed: 2);
        root.Add(
            new Worker
            {
                workerName = recruit.Name,
                workerType = recruit.Role,
                firstVisualItem = Hold(rig, "First Tool", recruit.First),
                secondVisualItem = Hold(rig, "Second Tool", recruit.Second),
                thirdVisualItem = Hold(rig, "Third Tool", recruit.Third),
                manualRightHandIk = root.AddChild("Right Hand Aim", new Vector3(0.2f, 1.2f, 0.45f)),
            }
        );
    }

    // Tools stay hidden until a work step takes them out.
    static Entity? Hold(PersonRig rig, string name, Model? tool)
    {
        if (tool is null)
            return null;
        var held = rig.RightGrip.AddModel(name, tool);
        held.Active = false;
        return held;
    }
}

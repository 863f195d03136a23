/*
 * Declares the computer's loose parts, the desk they belong to, the chairs and the bed. Loose
 * parts are carried templates marked with a ComputerPart, and the desk's ComputerPartMain lists
 * which types it needs and draws them as a checklist. Monitor and office chair also bring
 * reference points for the view and the seat. Table, Chair and OfficeBed are Placeables, so they
 * stand in sockets and are built level by level before their Fit runs.
 */
namespace Forecourt.Content.Templates;

/// <summary>
/// The office computer, put together from loose parts on its desk, the chairs and the office bed.
/// </summary>
public static class OfficeTemplates
{
    /// <summary>The desk's checklist, in units of its panel.</summary>
    static readonly Vector2 ChecklistSize = new(300, 66);

    /// <summary>How far in front of the screen the view stops while the computer is used.</summary>
    const float ViewDistance = 0.42f;

    public static readonly Template OfficeChair = Loose(
        "Office Chair",
        ComputerPartType.Chair,
        DeskModels.SwivelChair,
        mass: 9,
        FitOfficeChair
    );

    /// <summary>
    /// The only part with a screen: FitMonitor adds the desktop and the place to view it from.
    /// </summary>
    public static readonly Template Monitor = Loose(
        "Monitor",
        ComputerPartType.Monitor,
        DeskModels.Monitor,
        4,
        FitMonitor
    );
    public static readonly Template Case = Loose("Computer Case", ComputerPartType.Case, DeskModels.Case, 6);
    public static readonly Template Keyboard = Loose("Keyboard", ComputerPartType.Keyboard, DeskModels.Keyboard, 1);
    public static readonly Template Mouse = Loose("Mouse", ComputerPartType.Mouse, DeskModels.Mouse, 0.3f);

    /// <summary>
    /// These entries read the templates above, so they must stay below them. The limit of 2 equals
    /// the desk's, which lets one order hold full sets for two desks.
    /// </summary>
    public static readonly Order OfficeChairEntry = Catalogue.Entry(OfficeChair, OrderCategories.Station, 120, 2);
    public static readonly Order MonitorEntry = Catalogue.Entry(Monitor, OrderCategories.Station, 180, 2);
    public static readonly Order CaseEntry = Catalogue.Entry(Case, OrderCategories.Station, 320, 2);
    public static readonly Order KeyboardEntry = Catalogue.Entry(Keyboard, OrderCategories.Station, 35, 2);
    public static readonly Order MouseEntry = Catalogue.Entry(Mouse, OrderCategories.Station, 20, 2);

    public static readonly Placeable Table = new("Table", SpotKind.Table, 150, DeskModels.Desk)
    {
        MaxOrderCount = 2,
        Fit = FitDesk,
    };

    /// <summary>
    /// The same two seats as the office chair, but fixed in a socket and without a ComputerPart, so
    /// it can't fill the desk's chair requirement.
    /// </summary>
    public static readonly Placeable Chair = new("Chair", SpotKind.Chair, 60, DeskModels.SideChair)
    {
        MaxOrderCount = 3,
        Fit = root =>
            root.Add(
                new Chair
                {
                    sitPosition = root.AddChild("Seated View", new(0, DeskModels.SeatedEyeHeight, 0.05f)),
                    sitPositionForWorker = root.AddChild("Worker Seat", new(0, 0, 0.03f)),
                }
            ),
    };

    /// <summary>
    /// Three models make it upgradeable. UpgradePrice replaces the price-based default, which for
    /// 250 would be 20 × ceil(250 / 3 / 20) = 20 × 5 = 100; at 200 the upgrades cost 300 and then
    /// 600.
    /// </summary>
    public static readonly Placeable OfficeBed = new(
        "Office Bed",
        SpotKind.OfficeBed,
        250,
        BedModels.Cot,
        BedModels.Single,
        BedModels.Deluxe
    )
    {
        UpgradePrice = 200,
        Fit = root =>
        {
            // The sleeping pose lays the body back from the hips, so its feet point to the foot of the bed.
            var hips = root.AddChild("Sleeper", new(0, BedModels.SleeperHeight, -0.05f));
            root.Add(new OfficeBed { positionForWorker = hips });
        },
    };

    /// <summary>
    /// Makes a template for a part that is carried by hand. One name serves the template, the
    /// carried item and the part, and fit runs last so that it can extend what is already there.
    /// </summary>
    static Template Loose(string name, ComputerPartType type, Model model, float mass, Action<Entity>? fit = null) =>
        new(
            name,
            root =>
            {
                root.MakeCarried(model, name, PickableType.Placeable, mass);
                // Has to come before fit, because FitOfficeChair and FitMonitor both require this
                // component.
                root.Add(new ComputerPart { computerPartType = type, partName = name });
                fit?.Invoke(root);
            }
        );

    static void FitOfficeChair(Entity root)
    {
        var part = root.Require<ComputerPart>();
        // A separate child from the Worker Seat below, though both are at the same point, so each
        // can be moved alone.
        part.managerPositionReference = root.AddChild("Manager Seat", new(0, 0, 0.03f));
        root.Add(
            new Chair
            {
                sitPosition = root.AddChild("Seated View", new(0, DeskModels.SeatedEyeHeight, 0.05f)),
                sitPositionForWorker = root.AddChild("Worker Seat", new(0, 0, 0.03f)),
            }
        );
    }

    static void FitMonitor(Entity root)
    {
        var part = root.Require<ComputerPart>();
        // Stands out from the glass along +Z, the side the screen faces.
        var view = root.AddChild("Screen View", DeskModels.ScreenCentre + new Vector3(0, 0, ViewDistance));
        // Turned half round to look back at the screen; without it the view would face away from
        // the monitor.
        view.LocalRotation = Quaternion.FromYaw(180);
        part.cameraPositionReference = view;
        // Lifted 0.004 off the glass, so the two surfaces don't flicker through each other. Build
        // returns it inactive.
        part.canvasObject = ComputerScreen.Build(root, DeskModels.ScreenCentre + new Vector3(0, 0, 0.004f));
    }

    /// <summary>
    /// Builds the checklist board and the component that compares the desk's parts with it.
    /// </summary>
    static void FitDesk(Entity root)
    {
        // Floats 0.62 above the desktop and 0.05 in from the back edge, behind the parts.
        var board = root.AddChild(
            "Checklist",
            new(0, DeskModels.DeskHeight + 0.62f, -DeskModels.DeskDepth / 2 + 0.05f)
        );
        // 300 units span 0.62 in the world, so the 66 units of height come to about 0.14.
        var panel = board.Add(new WorldPanel(ChecklistSize, 0.62f) { Glows = true });
        var rows = panel.Row(6, Align.Centre).At(Anchor.Fill, 0).Padded(6).Filled(Theme.Panel, 14);
        // The camera starts disabled, so placing a desk doesn't take over the player's view. Row
        // entities go into content, and the board is kept as well so that the whole list can be
        // shown or hidden.
        root.Add(
            new ComputerPartMain
            {
                computerPartRequirements =
                [
                    Requirement(ComputerPartType.Monitor, Monitor),
                    Requirement(ComputerPartType.Case, Case),
                    Requirement(ComputerPartType.Keyboard, Keyboard),
                    Requirement(ComputerPartType.Mouse, Mouse),
                    Requirement(ComputerPartType.Chair, OfficeChair),
                ],
                uiObject = ChecklistRow,
                content = rows.Entity,
                checklistCanvas = board,
                viewCamera = root.AddChild("View")
                    .Add(
                        new Camera
                        {
                            Priority = 1,
                            IsEnabled = false,
                            Near = 0.02f,
                            Sees = GameLayers.PlayersView,
                        }
                    ),
            }
        );
    }

    /// <summary>
    /// The icon is a portrait of the very template that can be ordered, so the checklist and the
    /// shop show the same thing.
    /// </summary>
    static ComputerPartRequirement Requirement(ComputerPartType type, Template part) =>
        new() { computerPartType = type, icon = Portraits.Of(part) };

    /// <summary>
    /// One cell of the checklist. It starts without picture or text; UIContent keeps both
    /// references so that whoever spawns the row can fill it in.
    /// </summary>
    static readonly Template ChecklistRow = new(
        "Checklist Row",
        root =>
        {
            var content = root.Add(new UIContent());
            var row = root.Frame().Column(0, Align.Centre).Padded((6, 2)).Filled(Palette.Cream, 10);
            content.image = row.Icon(null, 34);
            content.nameText = row.Text().Strong();
        }
    );
}

/*
 * Describes the cash register as a placeable and equips each one built. Fit hangs the screen, view
 * pose, tip jar, queue and counter places on the root as child entities and hands them to one
 * CashRegister, which the CollectMoney and RegisterFeedback added after it refer to. The queue
 * runs out along positive z, while the cashier stands at negative z.
 */
namespace Forecourt.Content.Templates;

/// <summary>The cash register, with its queue, its counter and the cashier's view.</summary>
public static class RegisterTemplates
{
    const int QueueLength = 4;
    const int Columns = 5;
    const int Rows = 3;
    const float Top = RegisterModels.Top;

    public static readonly Placeable CashRegister = new(
        "Cash Register",
        SpotKind.CashRegister,
        400,
        RegisterModels.Levels
    )
    {
        MaxOrderCount = 2,
        HasSwitch = true,
        Fit = Fit,
    };

    static void Fit(Entity root)
    {
        var screen = root.AddChild("Screen", RegisterModels.ScreenAt);
        screen.LocalAngles = new(-RegisterModels.ScreenTilt, RegisterModels.ScreenYaw, 0);
        var pose = root.AddChild("View pose", new(0.05f, 1.68f, -0.86f));
        pose.LocalAngles = new(26, 0, 0);
        var tips = root.AddModel("Tips", RegisterModels.Tips, RegisterModels.TipJarAt);
        tips.Active = false;
        // The trigger's centre lies half its height above the scanner, so it reaches from the
        // scanner's own level to 0.4 above it.
        root.Add(
            new BoxCollider
            {
                Center = RegisterModels.ScannerAt + new Vector3(0, 0.2f, 0),
                Size = new(0.1f, 0.4f, 0.8f),
                IsTrigger = true,
            }
        );

        // The initializer creates the texts, camera and places as it runs, so whatever needs them
        // or the register itself has to come after this. The view camera and the outline start
        // disabled.
        var register = root.Add(
            new CashRegister
            {
                priceText = AddLine(screen, new(0, 0.02f, 0.022f), 0.1f, Color.Hex(0x7DF5B8)),
                beAwareText = AddLine(screen, new(0, -0.085f, 0.022f), 0.045f, Palette.Cream),
                enterPositionsParent = AddCounterPlaces(root),
                cameraPositionReference = pose,
                viewCamera = root.AddChild("View")
                    .Add(
                        new Camera
                        {
                            Priority = 1,
                            IsEnabled = false,
                            Sees = GameLayers.PlayersView,
                        }
                    ),
                cashierPositionReference = root.AddChild("Cashier", new(0.1f, 0, -0.85f)),
                groceryLines = [.. Enumerable.Range(0, QueueLength).Select(place => AddQueuePlace(root, place))],
                groceryObjectLayer = LayerMask.Of(GameLayers.SmallObject, GameLayers.MediumObject),
                carryYReference = root.AddChild("Carry height", new(0, Top + 0.1f, 0)),
                tipVisualObject = tips,
                outlinable = root.Add(new Outline { IsEnabled = false }),
            }
        );
        register.beAwareText.Entity.Add<PromptTextNew>();
        root.Add(new CollectMoney { cashRegister = register });

        var flash = root.AddModel("Flash", RegisterModels.ScanFlash, RegisterModels.ScannerAt);
        flash.Active = false;
        var tag = AddLine(root, RegisterModels.ScannerAt + new Vector3(0, 0.32f, 0.1f), 0.07f, Palette.Gain, yaw: 180);
        // The customer display sits at z -0.022 and is turned by 180 degrees, so it reads from the
        // opposite side of the same screen as the price at z 0.022.
        root.Add(
            new RegisterFeedback
            {
                register = register,
                flash = flash,
                priceTag = tag,
                customerDisplay = AddLine(screen, new(0, -0.03f, -0.022f), 0.1f, Color.Hex(0x7DF5B8), yaw: 180),
            }
        );
    }

    static WorldText AddLine(Entity parent, Vector3 at, float size, Color color, float yaw = 0) =>
        parent
            .AddChild("Line", at, yaw)
            .Add(
                new WorldText
                {
                    Size = size,
                    MaxWidth = 0.42f,
                    Color = color,
                    Shadowed = true,
                }
            );

    /// <summary>
    /// Place 0 waits at z 0.95 and each further one 0.85 behind it, which puts the last, place 3,
    /// at 3.5.
    /// </summary>
    static GroceryLine AddQueuePlace(Entity root, int place) =>
        new() { waitPositionReference = root.AddChild($"Queue {place}", new(0, 0, 0.95f + 0.85f * place), 180) };

    /// <summary>The belt fills from the scanner's end.</summary>
    static Entity AddCounterPlaces(Entity root)
    {
        var places = root.AddChild("Counter");
        // Whole-number division gives the column and the remainder the row, so three places across
        // z are made before x moves on: place 7 is column 2, row 1, at x -0.56 and z 0.
        for (var place = 0; place < Columns * Rows; place++)
            places.AddChild("Place", new(-0.24f - place / Rows * 0.16f, Top + 0.01f, (place % Rows - 1) * 0.19f), 180);
        return places;
    }
}

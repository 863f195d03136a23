/*
 * Defines the placeable air machine and fits it out once its own model is in place. Fit adds the
 * inflating tool, a looping air sound, a chuck that can be aimed at and a hose. The hose runs from
 * the outlet to a tail point that is a child of the chuck, so its end follows the chuck wherever
 * that goes.
 */
namespace Forecourt.Content.Templates;

/// <summary>The air machine on the inflation island, with its hose and chuck.</summary>
public static class InflatorTemplates
{
    public static readonly Placeable Inflator = new("Inflator", SpotKind.Inflator, 600, TyreServiceModels.AirMachine)
    {
        HasSwitch = true,
        Fit = Fit,
    };

    static void Fit(Entity root)
    {
        root.Add(new InflateTool());
        root.Add(
            new SoundSource(LoopSounds.Air)
            {
                Loops = true,
                IsSpatial = true,
                Range = 14,
            }
        );
        var chuck = root.AddModel("Chuck", TyreServiceModels.Chuck, TyreServiceModels.HookAt);
        chuck.LocalAngles = new(-80, 0, 0);
        var grip = TyreServiceModels.Chuck.Bounds.Grown(0.06f);
        chuck.Add(
            new BoxCollider
            {
                Center = grip.Center,
                Size = grip.Size,
                IsTrigger = true,
            }
        );
        chuck.Add(new Outline { IsEnabled = false });
        chuck.Add(new InflateHand { rotationOffset = Vector3.Zero });
        var hose = root.AddChild("Hose", TyreServiceModels.OutletAt);
        hose.Add(new LineRenderer { Width = 0.022f, Material = Finish.Gloss(Color.Hex(0x25272B)).Material });
        // The hose entity sits at the outlet, so the ground lies OutletAt.Y below it; taking off
        // 0.02 keeps the drawn line from sinking in.
        hose.Add(
            new RopeController
            {
                target = chuck.AddChild("Tail", new(0, 0, -0.1f)),
                restLength = 1.2f,
                floorDepth = TyreServiceModels.OutletAt.Y - 0.02f,
                obstacle = root.Get<Collider>(),
            }
        );
    }
}

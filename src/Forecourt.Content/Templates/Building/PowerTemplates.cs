/*
 * Declares the generators, the battery and three lamps as Placeables. The generators and the
 * battery mainly add their component, and the turbine a spinning rotor too. The lamps share
 * FitLamp, which hangs the light and its glowing lens on one child and hands the light to
 * AutoLight.
 */
namespace Forecourt.Content.Templates;

/// <summary>The station's own electricity, and the lamps that spend it.</summary>
public static class PowerTemplates
{
    static readonly Color Warm = Fittings.LampLight;

    public static readonly Placeable SolarPanel = new("Solar Panel", SpotKind.SolarPanel, 900, PowerModels.SolarPanel)
    {
        Fit = root => root.Add<SolarPanel>(),
    };

    public static readonly Placeable WindGenerator = new(
        "Wind Generator",
        SpotKind.WindGenerator,
        1400,
        PowerModels.WindTower
    )
    {
        Fit = FitTurbine,
    };

    /// <summary>
    /// Without a Condition it gets no Durability.
    /// </summary>
    public static readonly Placeable Battery = new("Battery", SpotKind.Battery, 700, PowerModels.Battery)
    {
        // Its charge is what its record keeps, in place of a condition.
        Condition = null,
        Fit = root => root.Add<Battery>(),
    };

    /// <summary>
    /// Lights are made inside Fit, so each built lamp has its own; a Light in a static field would
    /// be shared between them. It gives no SpotAngle, unlike the other two lamps.
    /// </summary>
    public static readonly Placeable CeilingLamp = new(
        "Ceiling Lamp",
        SpotKind.CeilingLamp,
        60,
        PowerModels.CeilingLamp
    )
    {
        BlocksWalking = false,
        Fit = root =>
            FitLamp(
                root,
                PowerModels.CeilingLampBulb,
                PowerModels.CeilingLampGlow,
                new Light
                {
                    Color = Warm,
                    Intensity = 1,
                    Range = 9,
                }
            ),
    };

    /// <summary>
    /// A pitch of 90 points the cone straight down from the head, where the spot light's 35 only
    /// tilts it.
    /// </summary>
    public static readonly Placeable StreetLamp = new("Street Lamp", SpotKind.StreetLamp, 250, PowerModels.StreetLamp)
    {
        Fit = root =>
            FitLamp(
                root,
                PowerModels.StreetLampHead,
                PowerModels.StreetLampGlow,
                new Light
                {
                    Color = Warm,
                    Intensity = 2.5f,
                    Range = 16,
                    SpotAngle = 120,
                },
                pitch: 90
            ),
    };

    public static readonly Placeable SpotLight = new("Spot Light", SpotKind.SpotLight, 120, PowerModels.SpotLight)
    {
        BlocksWalking = false,
        Fit = root =>
            FitLamp(
                root,
                PowerModels.SpotLightLens,
                PowerModels.SpotLightGlow,
                new Light
                {
                    Color = Color.White,
                    Intensity = 2,
                    Range = 14,
                    SpotAngle = 80,
                },
                pitch: 35
            ),
    };

    /// <summary>
    /// The clip finds what to turn by RotorName, the name that FitTurbine gives the child. "Speed"
    /// is the graph's parameter for how fast it plays.
    /// </summary>
    static readonly AnimationGraph Turning = AnimationGraph.Playing(
        new Clip(2.4f) { Loops = true }.Spin(PowerModels.RotorName, Vector3.Forward),
        "Speed"
    );

    static void FitTurbine(Entity root)
    {
        var look = root.FindChild("Level 0")!;
        // The rotor is a model of its own, hung at the hub, so it can turn while the tower stands
        // still. It goes under the level because the Animator sits there and looks for it below
        // itself.
        look.AddChild(PowerModels.RotorName, PowerModels.RotorHub).Show(PowerModels.WindRotor);
        look.Add(new Animator(Turning));
        root.Add<WindGenerator>();
    }

    /// <param name="glow">The lit lens, in the lamp's own space; it goes dark with the light.</param>
    static void FitLamp(Entity root, Vector3 at, Model glow, Light light, float pitch = 0)
    {
        // Turns the light only; the lens has to undo it.
        var turn = Quaternion.FromAngles(pitch, 0, 0);
        var bulb = root.AddChild("Light", at);
        bulb.LocalRotation = turn;
        bulb.Add(light);
        // The glow is modelled in the lamp's space but hangs under the turned bulb, so offset and
        // rotation are both inverted. Placed back, at + turn × (inverse turn × -at) = 0, which
        // puts the lens exactly on the lamp's origin; with pitch 0 the offset is just -at. Change
        // one of the two alone and the lens leaves its socket.
        var lens = bulb.AddChild("Lens Flare", turn.Inverted * -at);
        lens.LocalRotation = turn.Inverted;
        lens.Show(glow);
        root.Add<Lamp>();
        // Refers to the same Light object that the bulb carries, so what AutoLight does to it is
        // what the player sees.
        root.Add(new AutoLight { lightComponent = light, checkBill = true });
    }
}

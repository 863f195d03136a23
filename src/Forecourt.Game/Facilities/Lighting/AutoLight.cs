using static Forecourt.Game.Facilities.BuildingPart;

namespace Forecourt.Game.Facilities;

/// <summary>
/// Switches a light by day and night, by its station's switch and by the electricity bill. The hammer changes its mode,
/// and holding the second input while looking up or down changes its brightness.
/// </summary>
public sealed class AutoLight : Component, IInteractable, IPartState
{
    const float CheckInterval = 1;
    const float ExtraIntensity = 40;
    const float ExtraRange = 20;
    const float HoldSpeed = 10;
    const float StickSecondsAcross = 1.5f;
    const string FlareName = "Lens Flare";

    public enum LightMode
    {
        Automatic,
        Opened,
        Closed,
    }

    public LightMode lightMode;
    public Light? lightComponent;

    /// <summary>Whether it goes dark while the electricity bill is unpaid.</summary>
    public bool checkBill;

    public float minIntensity;
    public float maxIntensity;
    public float minRange;
    public float maxRange;
    public double lastUpdateTime;
    public StationManager? stationManager;

    public int InteractKey => 1;
    public bool Usable => IsEnabled;

    public bool IsLit => lightComponent is { IsEnabled: true };

    public void Interact()
    {
        if (PlayerEquipment.current < 0)
        {
            StopRoutines();
            Run(ChangeIntensity());
        }
        else if (Hammer.Active)
            lightMode = (LightMode)(((int)lightMode + 1) % 3);
    }

    public void Show()
    {
        var input = StarterAssetsInputs.GetInteractName(InteractKey);
        if (PlayerEquipment.current < 0)
            Prompt.Show(PromptLine.Second, "Hold to Change Intensity", input);
        else if (Hammer.Active)
            Prompt.Write(
                PromptLine.Second,
                $"{Strings.Get("UI", lightMode.ToString())}\n{Strings.Get("UI", "Press to Change", input)}"
            );
    }

    void IPartState.Save(SaveSettings record)
    {
        record.Set(IntField.LightMode, (int)lightMode);
        record.intensityData = lightComponent?.Intensity ?? -1;
    }

    void IPartState.Restore(SaveSettings record)
    {
        lightMode = (LightMode)Math.Clamp(record.Get(IntField.LightMode, 0), 0, 2);
        if (record.intensityData > 0 && lightComponent is { } light)
            light.Intensity = record.intensityData;
    }

    /// <summary>The bounds come from the light as it was made, so that a brightness loaded afterwards can't widen them.</summary>
    protected override void Created()
    {
        lightComponent ??= Entity.GetInChildren<Light>(includeInactive: true);
        if (lightComponent is { } light)
            (maxIntensity, maxRange) = (light.Intensity + ExtraIntensity, light.Range + ExtraRange);
    }

    protected override void Started() => stationManager = StationManager.GetNearest(Position);

    protected override void Tick()
    {
        if (Clock.Now <= lastUpdateTime + CheckInterval)
            return;
        lastUpdateTime = Clock.Now;
        var lit = ShouldShine();
        if (lightComponent is not { } light)
            return;
        light.IsEnabled = lit;
        if (light.Entity.FindChild(FlareName) is { } flare)
            flare.Active = lit;
    }

    bool ShouldShine()
    {
        if (lightMode == LightMode.Closed)
            return false;
        if (
            lightMode == LightMode.Automatic
            && !SkyClock.IsNight
            && (stationManager is null || stationManager.autoLights)
        )
            return false;
        return !(checkBill && BillsManager.instance.HasElectricBill());
    }

    /// <summary>
    /// The mouse moves the brightness with the distance that it travels. A stick is held over, not travelled, so its tilt
    /// sets a pace instead, which takes a full tilt from dark to bright in <see cref="StickSecondsAcross"/>.
    /// </summary>
    static float BrightnessChange()
    {
        var look = StarterAssetsInputs.instance.look.Y;
        return Devices.Scheme == InputScheme.Gamepad
            ? MathF.Sign(look)
                * MathF.Sqrt(MathF.Abs(look) / InputAction.StickCounts)
                * Clock.Delta
                / StickSecondsAcross
            : look * Clock.Delta * HoldSpeed;
    }

    IEnumerable<Wait> ChangeIntensity()
    {
        var bar = UIManager.instance.interactionSlider;
        if (lightComponent is not { } light)
            yield break;
        var span = maxIntensity - minIntensity;
        var v = span == 0 ? 0 : Scalar.Clamp01((light.Intensity - minIntensity) / span);
        try
        {
            while (StarterAssetsInputs.instance.GetInteract(InteractKey) && light.Exists())
            {
                bar.Value = v;
                v = Scalar.Clamp01(v + BrightnessChange());
                light.Intensity = minIntensity + span * v;
                light.Range = minRange + (maxRange - minRange) * v;
                yield return Wait.PhysicsStep;
            }
        }
        finally
        {
            bar.Value = 0;
        }
    }
}

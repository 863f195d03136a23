using System.Globalization;

namespace Forecourt.Game.Activities;

/// <summary>The dashboard of the car that the player drives: the speed, the fuel gauge and the drift score.</summary>
public sealed class VehicleDashboardUI : Component
{
    const float GaugeSweep = 270;
    const float LowFuel = 10;
    static readonly Color WarnerOff = new(0.197f, 0, 0, 1);
    static readonly Color WarnerOn = new(1, 0, 0, 1);

    public PlayerCar? current;
    public required Needle fuelNeedle;
    public float fuelNeedleRotation;
    public required Picture fuelWarner;
    public required Label speedText;
    public required Label driftScoreText;
    public required Label driftMultiplierText;

    /// <summary>What shows only while a drift counts.</summary>
    public Entity? driftGroup;

    /// <summary>Lit while nitro boosts.</summary>
    public Picture? nitroLamp;

    /// <summary>Shown while the car has nitro.</summary>
    public Entity? nitroGroup;

    int shownSpeed = -1;

    /// <summary>Shows the dashboard for the car that the player has got into.</summary>
    public void Initialize(PlayerCar car)
    {
        current = car;
        shownSpeed = -1;
        ShowDrift(0, 0);
        Entity.Active = true;
    }

    public void Hide()
    {
        current = null;
        Entity.Active = false;
    }

    public void ShowDrift(int score, int multiplier)
    {
        driftGroup?.Active = score > 0;
        if (score <= 0)
            return;
        driftScoreText.Text = Numbers.Of(score, "N0");
        driftMultiplierText.Text = "x" + multiplier.ToString(CultureInfo.InvariantCulture);
    }

    protected override void LateTick()
    {
        if (current.IfExists() is not { } car)
            return;
        fuelNeedleRotation = car.fuelCapacity > 0 ? car.fuel / car.fuelCapacity * GaugeSweep : 0;
        fuelNeedle.Roll = -fuelNeedleRotation;
        fuelWarner.Color = car.fuel > LowFuel ? WarnerOff : WarnerOn;
        var speed = (int)MathF.Round(car.SpeedKmh);
        if (speed != shownSpeed)
            speedText.Text = (shownSpeed = speed).ToString(CultureInfo.InvariantCulture);
        nitroGroup?.Active = car.hasNitro;
        if (nitroLamp is { } lamp)
        {
            lamp.Color = car.IsBoosting ? new Color(0.3f, 0.8f, 1) : new Color(0.3f, 0.8f, 1, 0.35f);
        }
    }
}

/*
 * Draws a new random speed at intervals and turns it into electricity on each physics step. Each
 * step's yield joins the day's total for the prompt and goes to Electricity.Produce, which pays
 * down the station's usage or charges a battery. The total restarts when SkyClock.DayPassed fires.
 */
using System.Globalization;

namespace Forecourt.Game.Facilities;

/// <summary>Makes electricity day and night, as fast as the wind turns it.</summary>
public sealed class WindGenerator : Component, IInteractable
{
    public const float UnitsPerSpeed = 0.5f;
    const float FirstGust = 1;
    const float GustInterval = 60;

    public float speed = 1;
    public float speedMin = 0.5f;
    public float speedMax = 1.5f;
    public float generatedElectricity;
    public Animator? animator;

    readonly ProducedToday produced = new();
    (string Locale, float Speed) described = ("", -1);
    string heading = "";

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !Hammer.Active;

    public void Interact() { }

    public void Show()
    {
        if (described != (Strings.Locale, speed))
        {
            described = (Strings.Locale, speed);
            heading = $"{Strings.Get("UI", "Generates Electricity")}\n >>{Numbers.Of(speed, "F2")}";
        }
        Prompt.Write(PromptLine.Main, heading);
        produced.Show(generatedElectricity);
    }

    public void OnDayPassed() => generatedElectricity = 0;

    public void ChangeSpeed()
    {
        speed = Chance.Between(speedMin, speedMax);
        animator?.SetFloat("Speed", speed);
    }

    protected override void Started()
    {
        animator = Entity.GetInChildren<Animator>();
        SkyClock.DayPassed += OnDayPassed;
        Every(GustInterval, ChangeSpeed, FirstGust);
    }

    /// <summary>
    /// The event is static, so without this it would keep calling the destroyed generator and hold
    /// it in memory.
    /// </summary>
    protected override void Destroyed() => SkyClock.DayPassed -= OnDayPassed;

    protected override void PhysicsTick()
    {
        // Speed 1.5 makes 0.5 * 1.5 = 0.75 units a second, whatever the length of the step.
        var made = UnitsPerSpeed * speed * Clock.Delta;
        generatedElectricity += made;
        Electricity.Produce(Position, made);
    }
}

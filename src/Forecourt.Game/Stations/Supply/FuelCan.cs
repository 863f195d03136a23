namespace Forecourt.Game.Stations;

/// <summary>A can that is filled at the station's tank and poured into the player's own car.</summary>
public sealed class FuelCan : Component, IInteractable
{
    public static readonly List<FuelCan> fuelCans = [];

    public const float Full = 100;

    /// <summary>How full it is, in per cent.</summary>
    public float amount;

    (float Amount, string Text) label = (-1, "");

    public int InteractKey => 1;
    public bool Usable => IsEnabled;

    public void Interact() { }

    public void Show()
    {
        if (label.Amount != amount)
            label = (amount, $"%{Numbers.Of(amount, "F1")}");
        // The first line is taken by the prompt to pick it up.
        Prompt.Write(Prompt.LineOf(InteractKey), label.Text);
    }

    protected override void Started() => fuelCans.Add(this);

    protected override void Destroyed() => fuelCans.Remove(this);
}

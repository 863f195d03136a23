namespace Forecourt.Game.Activities;

/// <summary>The card table's panel: the bet's slider, then the buttons to draw or stand, and both hands' totals.</summary>
public sealed partial class PokerUIPanel : Component
{
    public required Entity betPanel;
    public required Entity playPanel;
    public required Slider betSlider;
    public required Label betText;
    public required Label playerCurrentText;
    public required Label cashierCurrentText;

    static Poker? Table => Poker.IsUsing.IfExists();

    protected override void Enabled() => SetUp();

    /// <summary>The bet panel, with the slider up to what the player has or the table takes, set to a quarter of the money.</summary>
    public void SetUp()
    {
        betPanel.Active = true;
        playPanel.Active = false;
        var money = MoneyUI.instance.targetCount;
        betSlider.Max = Math.Min(MathF.Ceiling(money), Poker.maxBet);
        // The slider keeps the value within its range; with less money than its least bet, the least stands.
        betSlider.SetSilently(money / 4);
        OnBetChanged(betSlider.Value);
    }

    public void OnTurn()
    {
        playPanel.Active = true;
        betPanel.Active = false;
    }

    public void OnBetChanged(float value) => betText.Text = Money.Text(value, Money.Whole);

    /// <summary>A bet of the slider's value, rounded half to even.</summary>
    public static int BetOf(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public void OnBet()
    {
        if (Table is not { dealing: false, inHand: false } table)
            return;
        table.SetBet(BetOf(betSlider.Value));
        table.OnStart();
    }

    public void OnCall() => Table?.OnCall();

    public void OnStay() => Table?.OnStay();

    public void OnExit()
    {
        if (Table is { dealing: true })
            return;
        if (Table is { } table)
            table.Leave();
        else
            Entity.Active = false;
    }

    public void ShowTotals(string player, string house)
    {
        playerCurrentText.Text = player;
        cashierCurrentText.Text = house;
    }
}

namespace Forecourt.Game.Activities;

/// <summary>One card of the table's deck. An ace is named "A".</summary>
public sealed record PokerCard(string name, Template visual, int value)
{
    public const string Ace = "A";
}

/// <summary>
/// The card table, open at night: the player stakes a bet, then draws or stands while the house draws below 16 or
/// below the player. A win pays twice the bet and a draw returns it. Once enough hands are played, a win closes the
/// table until dawn.
/// </summary>
public sealed partial class Poker : Component, IInteractable
{
    const float NearReach = 15;
    const float CameraRate = 10;
    const int HouseStandsOn = 16;
    const int Blackjack = 21;

    public static Poker? IsUsing;

    public int bet;
    public required PokerCard[] pokerCards;
    public required Entity cameraPositionReference;
    public required Entity playerCardPositionReference;
    public required Entity cashierCardPositionReference;

    /// <summary>The view that glides to the table while it is played; it takes over from the player's eye.</summary>
    public Camera? viewCamera;

    public int player;
    public int cashier;
    public int cardCount;
    public int winCount;
    public int playCount;
    public readonly List<Entity> cards = [];
    public int maxWinCount = 5;

    /// <summary>Whether a hand is being dealt, during which the panel takes no input.</summary>
    public bool dealing;

    /// <summary>From the bet taken to the hand settled: the table stays with the player for all of it.</summary>
    public bool inHand;

    public static float maxBet =>
        (DifficultyManager.instance?.GetPokerMultiplier() ?? 1) * 500 * (UpgradeManager.GetUpgradeLevel("Gambler") + 1);

    /// <summary>
    /// Whether the player is at a table that is being played, which holds back the swap of the day's objects until the
    /// hand is over.
    /// </summary>
    public static bool IsNearPlayer =>
        IsUsing.IfExists() is { } table
        && Camera.Main is { } camera
        && table.Position.DistanceTo(camera.Position) < NearReach;

    public int InteractKey => 0;
    public bool Usable => IsEnabled;

    public bool IsClosedForTheNight => playCount >= maxWinCount && winCount > 0;

    static PokerUIPanel? Panel => UIManager.instance?.pokerPanel;

    public void Show()
    {
        if (IsClosedForTheNight)
            Prompt.Show("They don't want to play no more tonight", InteractKey);
        else if (!SkyClock.IsNight)
            Prompt.Show("It's daytime", InteractKey);
        else
            Prompt.Show("Press To Play", InteractKey);
    }

    public void Hide() => Prompt.Hide(PromptLine.Main);

    public void Interact()
    {
        if (IsClosedForTheNight)
        {
            Notice.Show("They don't want to play no more tonight");
            return;
        }
        if (!SkyClock.IsNight)
        {
            Notice.Show("It's daytime");
            return;
        }
        maxWinCount = UpgradeManager.GetUpgradeLevel("Gambler") * 5 + 5;
        IsUsing = this;
        if (PlayerEquipment.current >= 0)
            PlayerEquipment.instance.OnDeselect(drop: false);
        if (viewCamera is not null && PlayerController.instance.Exists())
        {
            var eye = PlayerController.instance.playerCamera.Entity;
            viewCamera.Entity.SetPose(eye.Position, eye.Rotation);
            viewCamera.IsEnabled = true;
        }
        Panel?.Entity.Active = true;
    }

    public void SetBet(int amount) => bet = amount;

    /// <summary>Begins a hand with the current bet.</summary>
    public void OnStart()
    {
        if (bet <= 0 || bet > MoneyUI.instance.targetCount || bet > maxBet)
        {
            Toasts.Show("Wrong Bet", ToastKind.Success);
            return;
        }
        ClearCards();
        MoneyUI.instance.RemoveMoney(bet, ExpenseSubType.Social);
        inHand = true;
        player = cashier = cardCount = 0;
        Panel?.ShowTotals("", "");
        Panel?.OnTurn();
        Run(Turn(true));
        SoundManager.PlaySound(SoundManager.SoundType.BlackjackStart, Position);
    }

    public void OnCall() => StartTurn(true);

    public void OnStay() => StartTurn(false);

    void StartTurn(bool playerCall)
    {
        if (inHand && !dealing)
            Run(Turn(playerCall));
    }

    /// <summary>One turn of the hand: the player's card when called, the house's answer, and the reckoning.</summary>
    public IEnumerable<Wait> Turn(bool playerCall)
    {
        dealing = true;
        // However the turn ends, the panel takes input again after it.
        try
        {
            foreach (var wait in Deal(playerCall))
                yield return wait;
        }
        finally
        {
            dealing = false;
        }
    }

    IEnumerable<Wait> Deal(bool playerCall)
    {
        cardCount++;
        if (playerCall)
        {
            player = Draw(player, playerCardPositionReference);
            Panel?.playerCurrentText.Text = $"{player}";
            yield return Wait.Seconds(1);
        }
        if (player > Blackjack)
        {
            Notice.Show("House Won");
            yield return Wait.For(EndHand());
            yield break;
        }
        if (cashier < HouseStandsOn || cashier < player)
        {
            cashier = Draw(cashier, cashierCardPositionReference);
            Panel?.cashierCurrentText.Text = $"{cashier}";
        }
        yield return Wait.Seconds(1);

        switch (Settle(player, cashier, playerCall))
        {
            case Outcome.Win:
                Win();
                break;
            case Outcome.Draw:
                Notice.Show("Draw");
                MoneyUI.instance.AddMoney(bet, IncomeSubType.Social);
                break;
            case Outcome.Loss:
                Notice.Show("House Won");
                break;
            default:
                Panel?.OnTurn();
                yield break;
        }
        yield return Wait.For(EndHand());
    }

    public enum Outcome
    {
        GoesOn,
        Win,
        Draw,
        Loss,
    }

    /// <summary>How a turn leaves the hand, with the player's total, the house's, and whether the player drew.</summary>
    public static Outcome Settle(int player, int house, bool playerCall)
    {
        if (player == Blackjack)
            return house == Blackjack ? Outcome.Draw : Outcome.Win;
        if (house == Blackjack)
            return Outcome.Loss;
        if (player < Blackjack && house > Blackjack)
            return Outcome.Win;
        if (player < house && !playerCall)
            return Outcome.Loss;
        if (player == house && !playerCall)
            return Outcome.Draw;
        return Outcome.GoesOn;
    }

    /// <summary>What a card adds to a hand: an ace 11 on 10 or less, else 1. An ace once counted is never counted again.</summary>
    public static int Add(int total, PokerCard card) =>
        total + (card.name == PokerCard.Ace ? (total <= 10 ? 11 : 1) : card.value);

    void Win()
    {
        winCount++;
        var prize = 2 * bet;
        Toasts.Show(Strings.Get("UI", "You Win", prize), ToastKind.Success);
        MoneyUI.instance.AddMoney(prize, IncomeSubType.Social);
        SoundManager.PlaySound(SoundManager.SoundType.BlackjackWin, Position);
        AchievementManager.AddStat("stat_winblackjack");
    }

    IEnumerable<Wait> EndHand()
    {
        playCount++;
        inHand = false;
        yield return Wait.Seconds(2);
        Panel?.SetUp();
    }

    int Draw(int total, Entity reference)
    {
        var card = Chance.Pick(pokerCards);
        var turn = Quaternion.FromYaw(Chance.Below(-45, 45));
        var laid = card.visual.Instantiate(
            reference.Position + Vector3.Up * (0.01f * cards.Count),
            reference.Rotation * turn,
            Entity
        );
        cards.Add(laid);
        SoundManager.PlaySound(SoundManager.SoundType.BlackjackPlayCard, Position);
        return Add(total, card);
    }

    void ClearCards()
    {
        foreach (var card in cards)
            card.IfExists()?.Destroy();
        cards.Clear();
    }

    public void OnNightEnded() => winCount = 0;

    protected override void Started() => SkyClock.DayBroke += OnNightEnded;

    protected override void Destroyed() => SkyClock.DayBroke -= OnNightEnded;

    protected override void Tick()
    {
        if (IsUsing != this)
            return;
        var input = StarterAssetsInputs.instance;
        var leaving = input is { menu: true } or { jump: true } or { cancel: true };
        // A hand once staked is played out, day or not, so that dawn never takes a bet.
        var sentAway = !inHand && (IsClosedForTheNight || !SkyClock.IsNight);
        if ((leaving || sentAway) && !dealing)
        {
            input?.jump = false;
            Leave();
            return;
        }
        Glide();
    }

    /// <summary>Steps away from the table. A hand left while the player's turn waits is given up with its stake.</summary>
    public void Leave()
    {
        if (IsUsing == this)
            IsUsing = null;
        inHand = false;
        viewCamera?.IsEnabled = false;
        Panel?.Entity.Active = false;
        if (PlayerController.instance.Exists())
            PlayerController.instance.interactBlockTime = Clock.Now;
    }

    void Glide()
    {
        if (viewCamera is null)
            return;
        var eye = viewCamera.Entity;
        var step = Math.Clamp(Clock.Delta * CameraRate, 0, 1);
        eye.SetPose(
            eye.Position.Blend(cameraPositionReference.Position, step),
            eye.Rotation.Blend(cameraPositionReference.Rotation, step)
        );
    }
}

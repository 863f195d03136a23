using Forecourt.Content.Models;

namespace Forecourt.Playtest;

/// <summary>
/// Moves for a player who goes by the screen alone: the prompts under the crosshair and the keys they name, the outlines
/// and their colours, and the displays on the pumps and the register. The thing to act on is one that the player can
/// see; whether it may be used now is read off its prompt or its display, never off the game's own state.
/// </summary>
static class SightMoves
{
    /// <summary>The interact actions, in the order of the prompt lines that name their keys.</summary>
    static readonly string[] PromptActions = ["Interact", "SecondInteract"];

    /// <summary>Where a cashier stands to read a register's screen and reach its keys, clear of the counter.</summary>
    const float ScreenReadingDistance = 1.2f;

    /// <summary>Near enough to a ghost to aim into it, and far enough to see it whole.</summary>
    const float GhostDistance = 2.5f;

    /// <summary>How far below a pump's display its nozzle hangs.</summary>
    const float NozzleBelowDisplay = 0.4f;

    /// <summary>How far out from a pump's display, and how far below it, the car at its bay shows its side.</summary>
    const float BayDistance = 1.8f;
    const float CarBelowDisplay = 0.6f;

    /// <summary>What a pump's display shows for a car whose tank is full.</summary>
    const string FullTank = "%100";

    /// <summary>How far apart the pointer's stops lie as it sweeps the belt, less than the smallest good.</summary>
    const float BeltStep = 0.07f;

    /// <summary>How far round a spot the view searches for a prompt, across and up.</summary>
    static readonly (float Across, float Up)[] SearchPattern =
    [
        (0, 0),
        (0, -0.2f),
        (-0.25f, 0),
        (0.25f, 0),
        (0, 0.2f),
        (-0.25f, -0.3f),
        (0.25f, -0.3f),
        (0, -0.45f),
        (-0.5f, 0),
        (0.5f, 0),
        (-0.5f, -0.4f),
        (0.5f, -0.4f),
    ];

    /// <summary>
    /// A prompt's words after its key cap and before anything filled in, as the screen shows them: "Press [E] to Pick
    /// Up Litter" matches "to Pick Up".
    /// </summary>
    public static string PromptWords(string key) => Strings.Get("UI", key).Split('>')[^1].Split('{')[0].Trim();

    extension(Tester me)
    {
        /// <summary>The prompt lines under the crosshair that show now, each with the action whose key it names.</summary>
        public IEnumerable<(string Action, string Words)> Prompts()
        {
            var ui = UIManager.instance;
            Label[] lines = [ui.interactText, ui.secondInteractText];
            var visible = UiSystem.VisibleLabels().ToHashSet();
            for (var line = 0; line < lines.Length; line++)
                if (visible.Contains(lines[line]))
                    yield return (PromptActions[line], lines[line].Text);
        }

        /// <summary>Whether a prompt line shows the words of an entry of the "UI" table.</summary>
        public bool SeesPrompt(string key) => me.Prompts().Any(line => line.Words.Contains(PromptWords(key)));

        /// <summary>Whether the hint for a tool in the hand shows at the foot of the screen.</summary>
        public bool SeesToolInHand => UIManager.instance.wheelButtons.Any(hint => hint.ActiveInHierarchy);

        /// <summary>Puts the tool in the hand, if the screen shows one, back on the belt.</summary>
        public void PutToolAwayBySight()
        {
            if (!me.SeesToolInHand)
                return;
            me.Press("Toolbelt");
            me.WaitUntil(() => !me.SeesToolInHand, 2, "the tool's hint to go once the tool is away");
        }

        /// <summary>
        /// Takes the hammer from the belt, as the belt shows it: its card by the name under the picture, which shows a
        /// lock while the slot is empty. The hint for the hammer says when it is in the hand.
        /// </summary>
        public void TakeHammerBySight()
        {
            var hint = Strings.Get("UI", "Repair or Upgrade");
            bool InHand() => UiSystem.VisibleLabels().Any(label => label.Text == hint);
            if (InHand())
                return;
            me.PutToolAwayBySight();
            var title = Strings.Get("UI", "Toolbelt");
            me.Press("Toolbelt");
            me.WaitUntil(() => me.Sees(title), 2, "the belt to open");
            var name = Strings.Get("Items", "Hammer");
            var card = me.WaitFor(() => Tester.FindControl(name, near: null), 2, "the hammer's card on the belt");
            var locked = card
                .Entity.GetAllInChildren<Picture>()
                .Any(picture => picture.IsShown && picture.Sprite == Icons.Lock);
            me.Expect(!locked, "the hammer's card to show that the hammer is on the belt");
            me.Click(card);
            me.WaitUntil(InHand, 2, "the hint for the hammer in the hand");
            me.Wait(0.3f);
        }

        /// <summary>
        /// Walks into sight of a spot and looks over it and round it until a prompt with the words of
        /// <paramref name="prompt"/> shows, then works the key that it names. Gives the point that showed it.
        /// </summary>
        public Vector3 PressAround(Vector3 spot, string prompt, float within = 1.6f)
        {
            me.WalkInSightOf(spot, within);
            var eye = me.Player.playerCamera.Position;
            var across = Vector3.Cross(Vector3.Up, (spot - eye).Flat.Normalized);
            foreach (var (side, up) in SearchPattern)
            {
                var point = spot + across * side + Vector3.Up * up;
                me.LookAt(point);
                me.Tick(2);
                if (me.ChooseKey(null, prompt) is { } action)
                {
                    me.PressAndHold(action);
                    return point;
                }
            }
            throw new PlayFailure($"No prompt that says \"{PromptWords(prompt)}\" round {spot}");
        }

        /// <summary>
        /// Walks up to a thing and aims at it, waits for its prompt, and works the key that the prompt names: the one
        /// that the task card names too when both lines show, or the line with the words of <paramref name="prompt"/>.
        /// </summary>
        public void PressAt(Entity thing, string? card = null, string? prompt = null, float withinSeconds = 5)
        {
            me.Approach(thing);
            string? action = null;
            me.WaitUntil(
                () => (action = me.ChooseKey(card, prompt)) is not null,
                withinSeconds,
                $"a prompt{(prompt is null ? "" : $" that says \"{PromptWords(prompt)}\"")} at {thing}"
            );
            me.PressAndHold(action!);
        }

        /// <summary>
        /// Lays the part in hand onto its ghost: walks up to it, aims until its outline turns to the colour that says it
        /// is aimed at, and presses the key to place that the card names.
        /// </summary>
        public void PlaceOnGhost(Entity ghost)
        {
            var outline = ghost.Require<Outline>();
            var free = outline.Color;
            var centre = VisibleBounds(ghost).Center;
            me.WalkInSightOf(centre, GhostDistance);
            me.WaitUntil(() => outline.Color != free, 2, "the ghost to show that it is aimed at");
            me.Press("Confirm");
        }

        /// <summary>Takes a nozzle off its dispenser, with empty hands, and gives where it hung.</summary>
        public Vector3 TakeNozzleBySight(Entity nozzle)
        {
            me.PutToolAwayBySight();
            var holster = nozzle.Position;
            me.PressAt(nozzle, prompt: "Hold to Take");
            return holster;
        }

        /// <summary>Takes the nozzle that hangs below a pump's display, and gives where it hung.</summary>
        public Vector3 TakeNozzleBelow(WorldText display)
        {
            me.PutToolAwayBySight();
            return me.PressAround(display.Position + Vector3.Down * NozzleBelowDisplay, "Hold to Take");
        }

        /// <summary>Puts the nozzle in hand into a car's filler.</summary>
        public void FillBySight(Entity car) => me.PressAt(car, prompt: "Press to Fill");

        /// <summary>
        /// Puts the nozzle in hand into the car at the bay that a pump's display looks out on, and gives the point of
        /// the car that took it.
        /// </summary>
        public Vector3 FillAtBay(WorldText display) =>
            me.PressAround(
                display.Position
                    + display.Entity.Forward.Flat.Normalized * BayDistance
                    + Vector3.Down * CarBelowDisplay,
                "Press to Fill",
                within: BayDistance
            );

        /// <summary>Takes the nozzle out of a full car, and hangs it back where it was taken from.</summary>
        public void HangUpBySight(Entity car, Vector3 holster)
        {
            me.PressAt(car, prompt: "Press to Take");
            me.PressAround(holster, "Press to Put");
        }

        /// <summary>Takes the nozzle out of a full car at the point where it went in, and hangs it back.</summary>
        public void HangUpBySight(Vector3 filler, Vector3 holster)
        {
            me.PressAround(filler, "Press to Take", within: BayDistance);
            me.PressAround(holster, "Press to Put");
        }

        /// <summary>
        /// Serves the customer at a register from where its screen can be read: waits for the screen to ask for the
        /// cash or count the goods, steps into the register's view with the key that its prompt names, scans what lies
        /// on the belt, and presses the key that the view's prompt names until the bill leaves the screen.
        /// </summary>
        /// <param name="unless">Gives the wait up, and the sale with it, once this holds.</param>
        public void TakePaymentBySight(CashRegister register, float withinSeconds = 120, Func<bool>? unless = null)
        {
            me.PutToolAwayBySight();
            // The screen faces the cashier, and its text is read from the front.
            var screen = register.priceText.Entity;
            var facing = screen.Forward.Flat.Normalized;
            me.WalkTo(
                (screen.Position + facing * ScreenReadingDistance) with
                {
                    Y = me.Player.Position.Y,
                },
                within: 0.4f
            );
            var (collect, toScan) = (Strings.Get("UI", "Collect Cash"), Strings.Get("UI", "Grocery Left"));
            bool Asks() => register.beAwareText.Text.StartsWith(collect) && register.priceText.Text != "";
            bool Counts() => register.beAwareText.Text.StartsWith(toScan);
            me.WaitUntil(
                () => Asks() || Counts() || unless?.Invoke() == true,
                withinSeconds,
                $"the register's screen to say \"{collect}\" with the bill"
            );
            if (!Asks() && !Counts())
                return;
            me.PressAt(register.Entity, prompt: "Use Cash Register");
            var leave = Strings.Get("UI", "Leave the register");
            if (!me.Sees(leave))
                return;
            me.ScanBySight(register);
            me.WaitUntil(() => me.SeesPrompt("Hold to Complete"), 10, "the view's prompt to complete the sale");
            me.Shot("register");
            // The bar fills by itself once the key is pressed, and the bill leaves the screen when it is paid.
            var bill = register.priceText.Text;
            for (var presses = 0; register.priceText.Text == bill; presses++)
            {
                me.Expect(presses < 5, "the bill to be paid");
                me.Press(me.Prompts().First(line => line.Words.Contains(PromptWords("Hold to Complete"))).Action);
                me.TryWaitUntil(() => register.priceText.Text != bill, 5);
            }
            if (me.Sees(leave))
                me.Click(leave);
            me.Wait(1.1f);
        }

        /// <summary>
        /// In the register's view, drags each good that still lies on the belt, short of the scanner, across it, while
        /// the screen counts the goods left.
        /// </summary>
        public void ScanBySight(CashRegister register)
        {
            var toScan = Strings.Get("UI", "Grocery Left");
            for (var drags = 0; register.beAwareText.Text.StartsWith(toScan); drags++)
            {
                me.Expect(drags < 12, "the goods on the belt to be scanned");
                var shown = register.beAwareText.Text;
                // The customer lays the goods out on reaching the counter, a moment after the screen counts them.
                var good = me.FindOnBelt(register, 5);
                me.Expect(good is not null, $"a good on the belt while the screen says \"{shown}\"");
                me.DragAcrossScanner(
                    register,
                    good!,
                    drags,
                    () => me.TryWaitUntil(() => register.beAwareText.Text != shown, 1)
                );
            }
        }

        /// <summary>
        /// Sweeps the pointer over the belt in the register's view, from the scanner outward, until a good lights up
        /// under it, as goods do when the hand is over them; gives up after <paramref name="withinSeconds"/>.
        /// </summary>
        Body? FindOnBelt(CashRegister register, float withinSeconds)
        {
            var until = Clock.Now + withinSeconds;
            do
            {
                foreach (var spot in BeltSpots())
                {
                    InputQueue.PointAt(register.viewCamera.ToScreen(register.Entity.ToWorld(spot)).AsVector2());
                    me.Tick(2);
                    if (LitOnBelt(register) is { } good)
                        return good;
                }
                me.Wait(0.3f);
            } while (Clock.Now < until);
            return null;
        }

        /// <summary>The action of the prompt to act on, if one shows.</summary>
        string? ChooseKey(string? card, string? prompt)
        {
            var lines = me.Prompts().ToList();
            if (prompt is not null)
                return lines.FirstOrDefault(line => line.Words.Contains(PromptWords(prompt))).Action;
            if (
                card is not null
                && lines.FirstOrDefault(line => card.Contains($" {KeyLabel(line.Action)} ")) is { Action: { } named }
            )
                return named;
            return lines.FirstOrDefault().Action;
        }
    }

    /// <summary>Whether a pump's display says that the car at its bay wants fuel: how full it is, short of full.</summary>
    public static bool SaysThirsty(WorldText display) =>
        display.Text.StartsWith('%') && !display.Text.StartsWith(FullTank);

    /// <summary>Whether a pump's display says that the car at its bay is full, and has yet to drive off.</summary>
    public static bool SaysFull(WorldText display) => display.Text.StartsWith(FullTank);

    /// <summary>
    /// Spots just above the belt, in the register's own frame, nearest the scanner first: where the goods lie that are
    /// still to be scanned.
    /// </summary>
    static IEnumerable<Vector3> BeltSpots()
    {
        var (near, far) = (RegisterModels.ScannerAt.X - 0.04f, RegisterModels.BeltTo.X + 0.04f);
        var (left, right) = (RegisterModels.BeltFrom.Z + 0.04f, RegisterModels.BeltTo.Z - 0.04f);
        for (var x = near; x >= far; x -= BeltStep)
        for (var z = left; z <= right; z += BeltStep)
            yield return new(x, RegisterModels.Top + 0.03f, z);
    }

    /// <summary>The good that shows its outline where it lies on a register's belt, short of the scanner.</summary>
    static Body? LitOnBelt(CashRegister register) =>
        TutorialMoves
            .Outlined()
            .Where(thing =>
            {
                var at = register.Entity.ToLocal(thing.Position);
                return at.X < RegisterModels.ScannerAt.X
                    && at.X >= RegisterModels.BeltTo.X - 0.05f
                    && Math.Abs(at.Z) <= RegisterModels.BeltTo.Z
                    && Math.Abs(at.Y - RegisterModels.Top) < 0.3f;
            })
            .Select(thing => thing.Get<Body>())
            .FirstOrDefault(body => body is not null);

    /// <summary>The box that a thing's models fill on the screen.</summary>
    static Bounds VisibleBounds(Entity thing) =>
        thing
            .GetAllInChildren<ModelRenderer>()
            .Select(model => model.WorldBounds)
            .Aggregate(Bounds.Empty, (all, box) => all.Including(box));

    /// <summary>The key cap that the card and the prompts show for an action.</summary>
    static string KeyLabel(string action) => PlayerActions.Map[action].BindingFor(Key.Space.Scheme).Label;
}

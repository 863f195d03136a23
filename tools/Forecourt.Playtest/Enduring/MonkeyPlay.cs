/*
 * Feeds random input to the game and checks that the player can still walk afterwards. Each launch
 * runs Romp for one place: it prepares a slot, opens a screen, then alternates spells of Act with
 * GetBackToWalking, which presses likely keys until Walks sees the player move. When that fails,
 * Plight and BusyWith describe the state of the game for the failure message. Configure must run
 * before Launches is read, since the minutes decide how many launches there are.
 */
namespace Forecourt.Playtest;

/// <summary>
/// Someone who hits keys, clicks, types and turns the view at random, from many places and with many screens open.
/// Each launch starts somewhere else; every little while the player must be able to get back to walking.
/// </summary>
sealed class MonkeyPlay : Play
{
    const float SecondsPerPlace = 60;
    const float SecondsBetweenReturns = 20;
    const int MostTries = 20;
    const float WalkMetres = 0.2f;

    // Text that a field must take without harm: markup, placeholders, paths, another script, nothing at all.
    static readonly string[] Texts =
    [
        "hello",
        "{0} {1} %s",
        "<b>bold</b>",
        "../../etc",
        "Привет",
        "مرحبا",
        "\u00e7\u011f\u0131\u015f",
        "1e309",
        "-1",
        "                    ",
        new string('W', 200),
    ];

    // Screens that a player may have open when the monkey takes over.
    static readonly string?[] Screens = [null, "Workers", "Shop", "Settings", "Bank", "Upgrades", "Prices", "Mail"];

    static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    float minutes = 30;
    int seed;

    public override string Name => "monkey";
    public override string Summary => "Random keys, clicks and text from many places and open screens.";
    public override bool IsListed => false;
    public override string[] Options => ["--minutes"];

    public override void Configure(Arguments arguments)
    {
        minutes = Math.Max(0.5f, (float)arguments.Number("--minutes", minutes));
        seed = arguments.Seed;
    }

    /// <summary>
    /// One launch covers 60 seconds, so the default 30 minutes make 30 launches; a part of a minute
    /// is rounded up to a whole launch.
    /// </summary>
    public override Action<Tester>[] Launches =>
        [
            .. Enumerable
                .Range(0, Math.Max(1, (int)MathF.Ceiling(minutes * 60 / SecondsPerPlace)))
                .Select(place => (Action<Tester>)(me => Romp(me, place))),
        ];

    /// <summary>
    /// World positions, worked out from the prepared slot because the buildings' places are known
    /// only there. The last one lies at the second station.
    /// </summary>
    static readonly Func<PreparedSlot, Vector3>[] Places =
    [
        slot => slot.Site.Market.Root.ToWorld(new(0, 0, 3)),
        slot => slot.Site.Market.Root.ToWorld(new(0, 0, -2)),
        slot => slot.Site.StarterPump.Position + new Vector3(2, 0, 0),
        slot => slot.Home.Points.FindChild("Bedside")!.Position,
        slot => slot.Home.Points.FindChild("House Door")!.Position,
        slot => slot.AtStation(1).Site.Market.Root.ToWorld(new(0, 0, 3)),
    ];

    void Romp(Tester me, int place)
    {
        // Seed and place together fix the sequence, so each launch has its own and it can be
        // repeated: seed 1 at place 3 gives 7922.
        var random = new Random(seed * 7919 + place);
        var slot = new PreparedSlot().WorkingStation().Money(5000).Box("Water", 2);
        var at = Places[place % Places.Length](slot);
        // The position is already a world point, so the place at station 1 stays where it is
        // although the game is opened with station 0.
        me.OpenGame(slot.AtStation(0).PlayerAt(_ => at));

        me.Step($"place {place + 1}: open a screen, then let the monkey loose");
        // With 6 places and 8 screens the same pair comes round again only after 24 launches.
        OpenScreen(me, Screens[place % Screens.Length]);
        for (var since = 0f; since < SecondsPerPlace; )
        {
            var spell = Math.Min(SecondsBetweenReturns, SecondsPerPlace - since);
            // The monkey can quit or go to another scene through the menus, so that is tested
            // before each act; acting on would find no player to control.
            for (var end = Clock.Real + spell; Clock.Real < end && !HasLeftGame(); )
                Act(me, random);
            // Counts only the random spells: 60 seconds make three of 20, and the time spent
            // getting back to walking comes on top.
            since += spell;
            if (HasLeftGame())
            {
                // Leaving through the menus is a legitimate end, so the launch stops here without
                // asking for a walk.
                me.Step("the monkey left the game through its own menus");
                return;
            }
            me.Step($"place {place + 1}: get back to walking");
            me.Shot("lost");
            GetBackToWalking(me);
            me.Shot("walking");
        }
        me.CloseWindow();
    }

    static bool HasLeftGame() => Runtime.QuitRequested || Scene.Name != SceneNames.Game;

    static void OpenScreen(Tester me, string? screen)
    {
        switch (screen)
        {
            case null:
                return;
            case "Settings":
                me.Press(Key.Escape);
                return;
            default:
                me.OpenTablet(screen);
                return;
        }
    }

    static void Act(Tester me, Random random)
    {
        // Of ten equal chances, three go to a single key and one to each of the other actions,
        // waiting included.
        switch (random.Next(10))
        {
            case 0 or 1 or 2:
                me.Press(AllKeys[random.Next(AllKeys.Length)]);
                break;
            case 3:
                // The pointer is moved and given a tick first, so that the click lands at the new
                // spot. One click in four is a right click.
                InputQueue.PointAt(new(random.NextSingle() * Display.Size.X, random.NextSingle() * Display.Size.Y));
                me.Tick();
                me.Press(random.Next(4) == 0 ? Key.MouseRight : Key.MouseLeft);
                break;
            case 4:
                me.Type(Texts[random.Next(Texts.Length)]);
                break;
            case 5:
                InputQueue.MoveMouse(new(random.Next(-300, 300), random.Next(-150, 150)));
                me.Tick(2);
                break;
            case 6:
                me.Scroll(random.Next(-3, 4));
                break;
            case 7:
                me.HoldFor(new[] { Key.W, Key.A, Key.S, Key.D }[random.Next(4)], random.NextSingle());
                break;
            case 8:
                me.Holding(
                    new[] { Key.LeftShift, Key.LeftControl, Key.LeftAlt }[random.Next(3)],
                    () => me.Press(AllKeys[random.Next(AllKeys.Length)])
                );
                break;
            default:
                me.Wait(random.NextSingle());
                break;
        }
    }

    /// <summary>What a lost player does: Escape, or the key that opened what is in the way, until walking works again.</summary>
    static void GetBackToWalking(Tester me)
    {
        // A key still held from the monkey's spell would disturb the walking test and the presses
        // that follow.
        ReleaseEverything(me);
        // An even count would always come to some keys with the pause menu open.
        string[] ways = ["Escape", "Map", "Tablet", "Interact", "Toolbelt"];
        // Walking is tested before the limit, so success after the twentieth try still counts.
        // Twenty tries are four rounds of the five ways.
        for (var tries = 0; !Walks(me); tries++)
        {
            me.Expect(
                tries < MostTries,
                $"to walk again after {MostTries} presses of {string.Join(", ", ways.Distinct())}, but {Plight(me)}"
            );
            // A talk is left by its answers, as its panel offers no key; the last one that can be clicked says goodbye.
            if (tries % ways.Length == 0 && TryAnswer(me))
                continue;
            var way = ways[tries % ways.Length];
            me.Press(way == "Escape" ? Key.Escape : KeyOf(way));
            me.Wait(1);
        }
    }

    static bool TryAnswer(Tester me)
    {
        // Applies only while a dialogue is showing and the pause menu is not, since the menu would
        // lie over the answers.
        if (
            UIManager.instance.IfExists() is not { menuObject.Active: false, dialoguePanelUI.Entity.Active: true } ui
            || ui.dialoguePanelUI is not { } panel
        )
            return false;
        var answer = Descendants(panel.content)
            .Where(entity => entity.Get<UIContent>() is not null)
            .Select(entity => entity.Get<Control>())
            .LastOrDefault(control => control is { IsUsable: true, IsShown: true });
        if (answer is null)
            return false;
        me.Click(answer);
        me.Wait(1);
        return true;
    }

    /// <summary>
    /// Lists each child just before its own descendants and leaves out the starting entity, so the
    /// last match is the lowest in the tree's order.
    /// </summary>
    static IEnumerable<Entity> Descendants(Entity entity) =>
        entity.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>
    /// Looks the key up in the action's binding for the scheme that Space belongs to, so it follows
    /// the binding and no key is fixed here.
    /// </summary>
    static Key KeyOf(string action) => PlayerActions.Map[action].BindingFor(Key.Space.Scheme).Keys[0];

    static string Plight(Tester me) =>
        $"paused {me.Player.controllerPaused}, mouse look {me.Player.lockAndHideMouse}, cursor captured {Cursor.IsCaptured}, "
        + $"view elsewhere {PlayerController.IsViewElsewhere}, time scale {Clock.Scale}, at {me.Player.Position}, "
        + $"carrying {Pickable.current?.Entity.Name ?? "nothing"}, busy with {BusyWith()}, typing into {TextField.Focused?.Entity.Name ?? "nothing"} (shown {TextField.Focused?.IsShown}), showing: "
        + string.Join(" | ", UiSystem.VisibleLabels().Select(label => label.Text).Take(30));

    static string BusyWith()
    {
        // Reflection finds whichever flags are true and whichever panels are active, so a new bool
        // property or panel field in UIManager shows up in the message without a change here.
        var ui = UIManager.instance;
        var flags = typeof(UIManager)
            .GetProperties(
                System.Reflection.BindingFlags.Instance
                    | System.Reflection.BindingFlags.NonPublic
                    | System.Reflection.BindingFlags.Public
            )
            .Where(property => property.PropertyType == typeof(bool) && property.GetIndexParameters().Length == 0)
            .Where(property => property.GetValue(ui) is true)
            .Select(property => property.Name);
        var open = typeof(UIManager)
            .GetFields(
                System.Reflection.BindingFlags.Instance
                    | System.Reflection.BindingFlags.NonPublic
                    | System.Reflection.BindingFlags.Public
            )
            .Where(field =>
                field.GetValue(ui) is Entity { Active: true } or Component { Entity.Active: true, IsEnabled: true }
            )
            .Select(field => field.Name);
        return string.Join(", ", flags)
            + " / "
            + string.Join(", ", open)
            + $" / computer {ComputerPartMain.IsUsing.Exists()}, register {CashRegister.IsUsing.Exists()}, repairable {Repairable.IsUsing.Exists()}";
    }

    static void ReleaseEverything(Tester me)
    {
        foreach (var key in AllKeys)
            InputQueue.Release(key);
        me.Tick(2);
    }

    /// <summary>Whether holding a direction moves the player, one way or another, in case a wall stands in front.</summary>
    static bool Walks(Tester me)
    {
        // One direction is enough. Each is measured from where the last one ended, and only level
        // movement over 0.2 m counts, so falling or jitter does not pass for walking.
        foreach (var key in (Key[])[Key.W, Key.S, Key.A, Key.D])
        {
            var from = me.Player.Position;
            me.HoldFor(key, 0.5f);
            if ((me.Player.Position - from).Flat.Length() > WalkMetres)
                return true;
        }
        return false;
    }
}

/*
 * Takes the game through its screens in two languages, with three launches for each: one that
 * chooses the language and starts a new game, one at a working station and one at the garage. The
 * choice is made only in the first of the three; the other two expect it to be remembered, so the
 * order of the launches matters. Controls are found by their translated captions, which Say looks
 * up in the current language. At each stop Look takes a picture and checks every visible label,
 * comparing it with the set of English texts built in EnglishOnly.
 */
using System.Text.Json;

namespace Forecourt.Playtest;

/// <summary>
/// The screens in Russian and in Arabic, chosen in the main menu: the menus, the settings, the first steps of a new
/// game and every page of the tablet. Each look fails on a text cut short or left in English.
/// </summary>
sealed class LanguagesPlay : Play
{
    public override string Name => "languages";
    public override string Summary =>
        "The menus, the settings, a new game's first steps and every tablet page in Russian and in Arabic, with no text cut short or left in English.";
    /// <summary>
    /// The first launch passes no current language, as it expects the question that comes before
    /// any choice. The Arabic one starts from the menu that the Russian launches left behind, so it
    /// names Russian as the language to click on first.
    /// </summary>
    public override Action<Tester>[] Launches =>
        [
            me => NewGame(me, "Русский", null, "Первая станция"),
            me => AtTheStation(me, "ru"),
            me => InTheGarage(me, "ru"),
            me => NewGame(me, "العربية", "Русский", "المحطة الأولى"),
            me => AtTheStation(me, "ar"),
            me => InTheGarage(me, "ar"),
        ];

    /// <summary>
    /// The lookup happens at the moment of the call, so the same key gives the new language's words
    /// as soon as the choice is made.
    /// </summary>
    static string Say(string table, string key) => Strings.Get(table, key);

    static void NewGame(Tester me, string language, string? current, string saveName)
    {
        me.Step($"choose {language} in the main menu");
        me.OpenApp();
        me.WaitForMainMenu();
        if (current is null)
            me.WaitToSee("Choose your language");
        else
            me.Click(current);
        me.Click(language);
        me.Shot("language");
        me.Click(Say("Menu", "Done"));
        me.WaitToSee(Say("Menu", "New Game"));
        // Guards the looks that follow: were the language still English, no text would differ from
        // the English one and every check for leftovers would pass without testing anything.
        me.Expect(Strings.Locale != Strings.English);
        Look(me, "main-menu");

        me.Step("start a new game");
        me.Click(Say("Menu", "New Game"));
        me.WaitToSee(Say("Menu", "About_Medium"));
        me.Fill(MenuManager.instance!.saveNameInputField, saveName);
        me.Click(MenuManager.instance.difficultyDropdown);
        Look(me, "difficulties");
        // The option is picked by the number of the enum value, so the list must keep the order of
        // the enum.
        me.Click(MenuManager.instance.difficultyDropdown.Options[(int)DifficultyManager.Difficulty.Medium]);
        Look(me, "new-game");
        me.Click(Say("Menu", "Start"));
        me.Wait(1.6f);
        me.Shot("loading");
        me.WaitForGame();
        me.Wait(2);
        Look(me, "first-task");

        me.Step("read the mother's mail");
        // The mail is not there at once in a new game, so it gets up to 30 seconds to arrive.
        me.WaitUntil(() => MailManager.Contains("Mother"), 30);
        me.Press("Tablet");
        me.Wait(0.5f);
        Look(me, "tablet-home");
        me.Click(Say("Menu", "Mail"));
        me.Click(Say("Conversations", "Mother"));
        me.Wait(0.3f);
        Look(me, "mail");
        me.PutTabletAway();

        me.Step("talk with the mother");
        me.Use(Mother.instance!);
        me.WaitToSee(Say("Conversations", "Mother_Bye"));
        me.Wait(0.3f);
        Look(me, "talk");
        // Until the tutorial is over only the first answer can be picked.
        me.Click(Say("Conversations", "Mother_Give_Pills"));
        me.WaitToSee(Say("Conversations", "Mother_No_Pills"));
        me.Click(Say("Conversations", "Mother_Sorry"));
        me.WaitUntil(() => !FamilyTalk.IsOpen);

        me.Step("read a prompt");
        // Any tool will do for showing a prompt, so the one nearest to the player is taken to keep
        // the walk short.
        var tool = Scene.FindAll<Equippable>().MinBy(thing => thing.Position.DistanceTo(me.Player.Position))!;
        me.Approach(tool.Entity);
        me.Wait(0.3f);
        me.Expect(UIManager.instance.interactText.IsShown);
        Look(me, "prompt");

        me.Step("look through the pause menu and the settings");
        me.Press("Menu");
        Look(me, "pause");
        me.Click(Say("Menu", "Save As"));
        me.WaitToSee(Say("Menu", "About saving as"));
        Look(me, "save-as");
        // Closes the page for saving, so that the Settings button of the pause menu can be
        // clicked.
        me.Press(Key.Escape);
        me.Click(Say("Menu", "Settings"));
        // These are keys of the Menu table that also name the pictures: Key Bindings becomes
        // settings-key-bindings, whatever the language on screen.
        foreach (
            var tab in (string[])["Game", "Video", "Sound", "Controls", "Key Bindings", "Accessibility", "Live Chat"]
        )
        {
            me.Click(Say("Menu", tab));
            me.Wait(0.2f);
            Look(me, "settings-" + tab.ToLowerInvariant().Replace(' ', '-'));
        }
        // The first press leaves the settings and the second the pause menu.
        me.Press(Key.Escape);
        me.Press(Key.Escape);

        me.Step("hold F1 for the controls");
        // The picture and its checks run inside the hold, because the list of controls is up while
        // the key is down.
        me.Holding(
            Key.F1,
            () =>
            {
                me.WaitToSee(Say("UI", "Keys can be changed in the settings."));
                me.Wait(0.5f);
                Look(me, "help");
            }
        );
        me.CloseWindow();
    }

    static void AtTheStation(Tester me, string locale)
    {
        me.Step("the language is remembered");
        me.OpenApp();
        me.WaitForMainMenu();
        // Nothing in this launch sets a language, so the expected locale can only come from the
        // earlier choice.
        me.ExpectEqual(locale, Strings.Locale);
        me.Click(Say("Menu", "Saved Games"));
        me.Wait(0.5f);
        Look(me, "saves");
        me.Press(Key.Escape);
        // The slot provides what the later steps reach for: one register and one shelf, as both
        // are fetched with Single, and a worker whose details can be opened.
        me.OpenGame(
            new PreparedSlot()
                .WorkingStation()
                .Part(ShelfTemplates.Shelf)
                .Box("Chocolate", 10)
                .Staff("Theo")
                .Money(5000)
        );

        me.Step("every page of the tablet");
        // An app's caption serves both as the key of its translation and, in small letters, as the
        // name of its picture.
        foreach (var app in TabletApp.All.Where(app => app != TabletApp.Camera))
        {
            me.OpenTablet(Say("Menu", app.Caption));
            me.Wait(0.3f);
            Look(me, "tablet-" + app.Caption.ToLowerInvariant());
            me.PutTabletAway();
        }

        me.Step("a worker's details");
        me.OpenTablet(Say("Menu", "Workers"));
        me.Click(Say("UI", "Details"), Say("UI", "WorkerType_Pump"));
        me.WaitToSee(Say("UI", "CanDo_FillFuel"));
        Look(me, "worker");
        me.PutTabletAway();

        me.Step("the loot cases");
        me.OpenTablet(Say("Menu", "Games"));
        me.Click(Say("UI", "Loot cases"));
        me.Click(Say("UI", "Gold case"));
        me.Wait(0.3f);
        Look(me, "loot-case");
        me.Press(Key.Escape);
        // Escape may put the whole tablet away or close just the page of the case, and either one
        // ends the wait. The tablet is then put away only if it is still up.
        me.WaitUntil(() => UIManager.instance.tablet is { Entity.Active: false } || !me.Sees(Say("UI", "Gold case")));
        if (UIManager.instance.tablet is { Entity.Active: true })
            me.PutTabletAway();

        me.Step("the map");
        me.Press("Map");
        me.Wait(0.5f);
        Look(me, "map");
        me.Press("Map");

        me.Step("the day's books");
        me.OpenTablet(Say("Menu", "Economy"));
        me.Click($"{Say("UI", "DAY")} 1");
        me.Wait(0.3f);
        Look(me, "economy-day");
        me.PutTabletAway();

        me.Step("a notice");
        me.OpenTablet(Say("Menu", "Emergency"));
        me.Click(Say("UI", "Reset position"));
        me.ExpectNotice(Say("UI", "Position Resetted"));
        Look(me, "notice");
        me.PutTabletAway();

        me.Step("the pump's prompt");
        var pump = Scene.FindAll<GasPump>().MinBy(one => one.Position.DistanceTo(me.Player.Position))!;
        me.Approach(pump.Entity);
        me.Wait(0.3f);
        Look(me, "pump");

        me.Step("the register's view");
        var register = me.Station.cashRegisters.Single();
        me.WalkTo(register.cashierPositionReference.Position);
        me.LookAt(register.Position + Vector3.Up * 0.9f);
        me.EnterRegister(register);
        Look(me, "register");
        me.Click(Say("UI", "Leave the register"));
        // The player must have left the register before walking off to the hammer, so the wait is
        // for the register's own state and not for the caption to vanish.
        me.WaitUntil(() => CashRegister.IsUsing is null);
        me.Wait(1.1f);

        me.Step("the hammer and the tool belt");
        me.Approach(
            Equippable.equippables.Nearest(me.Player.Position, where: tool => tool.itemName == "Hammer")!.Entity
        );
        me.TakeTool(PlayerEquipment.HammerSlot);
        me.Wait(0.5f);
        Look(me, "hammer");
        me.PutToolAway();
        me.Press("Toolbelt");
        me.Wait(0.3f);
        Look(me, "toolbelt");
        me.Press("Toolbelt");
        me.WaitUntil(() => !UIManager.instance.equipmentInventoryPanelObject.IsOpen, 3);

        me.Step("a shelf's panel");
        var shelf = me.Station.shelves.Single();
        me.Approach(shelf.Entity);
        me.PressAndHold("Interact");
        var panel = UIManager.instance.shelfPanel!;
        // The panel has to be open and also bound to this very shelf, since the panel is shared
        // through the UI manager.
        me.WaitUntil(() => panel.Entity.ActiveInHierarchy && panel.curShelf == shelf);
        me.Wait(0.3f);
        Look(me, "shelf");
        // Found by the name of its entity and not by a caption, so the lookup is the same in every
        // language.
        me.Click(panel.Entity.GetAllInChildren<Button>().First(button => button.Entity.Name == "Close"));

        me.Step("the station's sign");
        me.Use(me.Station.Entity.GetInChildren<StationSign>()!);
        me.WaitToSee(Say("UI", "Station name"));
        Look(me, "rename");
        me.Click(Say("UI", "Done"));

        me.Step("the bus");
        var bus = Scene.FindAll<BusStation>().MinBy(one => one.Position.DistanceTo(me.Player.Position))!;
        me.Use(bus);
        me.WaitToSee(Say("UI", "Where would you like to go?"));
        me.Wait(1);
        Look(me, "bus");
        // Choosing a destination brings up the fare. The trip is not paid for; the launch ends on
        // that page.
        me.Click(Say("UI", "Bazaar"));
        me.WaitToSee(Say("UI", "Pay and go"));
        Look(me, "bus-fare");
        me.CloseWindow();
    }

    static void InTheGarage(Tester me, string locale)
    {
        me.Step("drive the own car");
        me.OpenApp();
        me.WaitForMainMenu();
        me.ExpectEqual(locale, Strings.Locale);
        var slot = new PreparedSlot().Money(5000);
        var bay = slot.Dealership.Garage;
        // Places are given in the garage's own axes and turned into world ones, so they follow the
        // bay wherever it stands. The car waits 16 before the bay with the bay's heading, and the
        // player 3.2 to its side and 3.5 further out.
        me.OpenGame(
            slot.OwnCar(OwnCarTemplates.Saloon, bay.ToWorld(new(0, 0, -16)), bay.Angles.Y, 30)
                .PlayerAt(_ => bay.ToWorld(new(-3.2f, 0, -19.5f)))
        );
        // The search gives null while there is no such car, and the wait goes on. It throws if
        // there are two, so the slot must hold just one owned car that matches.
        var car = me.WaitFor(() =>
            PlayerCar.All.SingleOrDefault(car => car.Status is { ownedByPlayer: true, save: false })
        );
        me.Wait(2.5f);
        me.Use(car);
        me.WaitUntil(() => PlayerCar.driven == car, 3, "the player at the wheel");
        me.Holding(Key.W, () => me.Wait(1.6f));
        Look(me, "driving");

        me.Step("into the garage");
        // The bay's position is the goal, and arriving there is what should make the garage open;
        // first its area becomes current and then its panel shows.
        me.DriveTo(car, bay.Position, 14);
        me.WaitUntil(() => VehicleModifyArea.current is not null, 3, "the garage to open");
        me.WaitUntil(() => UIManager.instance.vehicleModifyPanel!.Entity.ActiveInHierarchy, 2);
        me.Wait(0.5f);
        Look(me, "garage");
        me.CloseWindow();
    }

    /// <summary>Photographs the window, and fails on any text in view that is cut short or still English.</summary>
    static void Look(Tester me, string name)
    {
        // The picture comes before the checks, so that a failed look still leaves something to
        // see.
        me.Shot(name);
        // The labels are listed once, so both checks judge the same moment. A prompt's label
        // without a space is taken for a key's name and is not checked for English, but it still
        // has to fit its space.
        var labels = UiSystem.VisibleLabels().ToList();
        var cut = labels.Where(label => label.IsCutShort).Select(label => label.Text).ToList();
        // A key's name stays as it is printed on the key.
        var english = labels
            .Where(label => label.Entity.Get<PromptTextNew>() is null || label.Text.Contains(' '))
            .Select(label => label.Text.Trim())
            .Where(EnglishOnly.Value.Contains)
            .ToList();
        me.Expect(cut.Count == 0, $"no text cut short on {name}: {string.Join(" | ", cut)}");
        me.Expect(english.Count == 0, $"no English left on {name}: {string.Join(" | ", english)}");
    }

    /// <summary>The English texts that the chosen language words differently, so that seeing one is a miss.</summary>
    static readonly Lazy<HashSet<string>> EnglishOnly = new(() =>
    {
        // The set is built once, at the first look, for the language in force at that moment, so
        // the language has to be chosen before anything calls Look.
        var assembly = typeof(ForecourtApp).Assembly;
        // Texts by locale, and within a locale by file name and key together, so that the same key
        // in two tables does not clash.
        var texts = new Dictionary<string, Dictionary<(string, string), string>>();
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (name.Split('/', '\\') is not ["Strings", var locale, var file])
                continue;
            using var document = JsonDocument.Parse(assembly.GetManifestResourceStream(name)!);
            // The first file of a locale creates its table and stores it in the same expression;
            // later files of that locale add to it.
            var table = texts.TryGetValue(locale, out var found) ? found : texts[locale] = [];
            // The file name is cut at its first dot, so Menu.json is stored as Menu. Each value
            // has to be a string, as reading anything else as one throws.
            foreach (var entry in document.RootElement.EnumerateObject())
                table[(file.Split('.')[0], entry.Name)] = entry.Value.GetString()!;
        }
        // Throws if no resource folder carries the name of the current locale, so the two have to
        // be spelled alike.
        var chosen = texts[Strings.Locale];
        // A word that the language shares with English, such as a name, is its own as well.
        var own = chosen.Values.Select(text => text.Trim()).ToHashSet();
        // An English text counts as a leftover only if the language has the same key with other
        // words, so a missing translation is not caught here. Texts with fewer than three letters,
        // such as OK, are dropped, and so are those that the language uses itself under any key.
        // The texts are trimmed because Look trims the labels before it compares them.
        return
        [
            .. texts[Strings.English]
                .Where(entry => chosen.TryGetValue(entry.Key, out var text) && text != entry.Value)
                .Select(entry => entry.Value.Trim())
                .Where(text => text.Count(char.IsLetter) > 2 && !own.Contains(text)),
        ];
    });
}

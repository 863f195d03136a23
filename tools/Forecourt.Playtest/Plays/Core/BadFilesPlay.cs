/*
 * Damages save slots, preferences, the configuration and the logs on disk, then checks how the
 * game starts and plays with them. The launches form a chain and must run in order: the first
 * makes a good save and derives the damaged slots from it, and later ones load those slots.
 * PlayTheAbsurdSlot and PlayTheHugeSlot also end by damaging the settings that the launch after
 * them meets. Fingerprints and the good slot's path travel between launches through Remember and
 * Recall. Mistyped and Absurd turn a sound JSON document into a damaged one.
 */
using System.Text.Json.Nodes;

namespace Forecourt.Playtest;

/// <summary>
/// Slots, preferences and the configuration file damaged in every way a disk or a hand can damage them: the game
/// says so or takes the default, never crashes, and never writes over a good file.
/// </summary>
sealed class BadFilesPlay : Play
{
    public override string Name => "bad-files";
    public override string Summary =>
        "Truncated, garbled, mistyped and absurd slots, preferences and configuration give a message or a default, and no good file is lost.";
    public override Action<Tester>[] Launches =>
        [
            MakeFilesAndDamageThem,
            FaceTheDamage,
            PlayTheDamagedPictures,
            PlayTheAbsurdSlot,
            PlayTheHugeSlot,
            StartOverTheNoise,
        ];

    /// <summary>The slots that can't be read at all, which the menu lists as broken and nobody may overwrite.</summary>
    static readonly string[] Unreadable = ["Truncated", "Garbled", "Empty", "Listed", "Nothing", "Doubled"];

    /// <summary>
    /// The number of bytes of noise that PlayTheHugeSlot writes over the analytics log. That method
    /// spells the count out itself, so the two must be changed together.
    /// </summary>
    const int Noise = 4000;

    static string Analytics => DataFolder.PathOf(LocalAnalytics.FileName);

    static string PathOf(string slot) => DataFolder.PathOf(Slots.PathFor(slot));

    /// <summary>
    /// Hashes the whole file, so a change of a single byte shows up as a different print.
    /// </summary>
    static string Fingerprint(string path) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(path)));

    static void MakeFilesAndDamageThem(Tester me)
    {
        me.Step("a new game is saved, and the app closed");
        me.StartNewGame();
        me.Wait(3);
        me.SaveFromPauseMenu();
        // Read while the game still runs; the files are touched only after the window is closed.
        var good = Slots.CurrentPath;
        me.CloseWindow();
        var goodFile = DataFolder.PathOf(good);
        me.Remember("good", good);
        me.Remember("good print", Fingerprint(goodFile));

        me.Step("slots, preferences and the configuration are damaged behind the game's back");
        var bytes = File.ReadAllBytes(goodFile);
        File.WriteAllBytes(PathOf("Truncated"), bytes[..(bytes.Length / 2)]);
        // Forty sound bytes are followed by 300 of noise. The remainder by 251 keeps each value
        // within a byte: 0, 37, 74 and so on to 222, then 259 becomes 8.
        File.WriteAllBytes(
            PathOf("Garbled"),
            [.. bytes.Take(40), .. Enumerable.Range(0, 300).Select(i => (byte)(i * 37 % 251))]
        );
        var slot = JsonNode.Parse(bytes)!.AsObject();
        File.WriteAllText(PathOf("Mistyped"), Mistyped(slot, keep: SaveManager.LastPlayDateKey).ToJsonString());
        // Absurd changes the objects it is given, so it gets a clone. The slot itself must stay
        // sound, because later files are made from it.
        File.WriteAllText(
            PathOf("Absurd"),
            Absurd(slot.DeepClone(), keep: SaveManager.LastPlayDateKey, texts: false).ToJsonString()
        );
        me.Remember("mistyped print", Fingerprint(PathOf("Mistyped")));
        // The same, but with every choice left as it was, so that the game loads it and meets the numbers.
        var huge = Absurd(slot.DeepClone(), keep: SaveManager.LastPlayDateKey, texts: false).AsObject();
        // These go back to their sound values. The clone is needed because a JsonNode can have
        // only one parent, and these already belong to slot.
        foreach (var choice in (string[])[DifficultyManager.SlotKey, "Prices", "Upgrades"])
            huge[choice] = slot[choice]?.DeepClone();
        File.WriteAllText(PathOf("Huge"), huge.ToJsonString());
        // Sound JSON that is no slot, an empty file, and a key given twice, which the reader would settle by guessing.
        File.WriteAllBytes(PathOf("Empty"), []);
        File.WriteAllText(PathOf("Listed"), $"[{slot.ToJsonString()}]");
        File.WriteAllText(PathOf("Nothing"), "null");
        // Drops the slot's own opening brace and puts a new one with a Money entry in front, so
        // Money occurs twice if the slot has it.
        File.WriteAllText(PathOf("Doubled"), "{\"Money\": 5, " + slot.ToJsonString()[1..]);
        // A good slot whose pictures are cut off or are no pictures at all.
        var pictures = slot.DeepClone().AsObject();
        var photo = Convert.FromBase64String(slot[SaveManager.ScreenshotKey]!.GetValue<string>());
        pictures[SaveManager.ScreenshotKey] = Convert.ToBase64String(photo[..(photo.Length / 3)]);
        // One entry of noise, one half picture and one whole. Only the whole one is sure to be
        // readable, which is why the later check accepts one or two.
        pictures["Gallery"] = new JsonArray(
            Convert.ToBase64String([.. Enumerable.Range(0, 900).Select(i => (byte)(i * 53 % 256))]),
            Convert.ToBase64String(photo[..(photo.Length / 2)]),
            Convert.ToBase64String(photo)
        );
        File.WriteAllText(PathOf("Pictures"), pictures.ToJsonString());
        // The prints are kept in the order of Unreadable, and FaceTheDamage pairs them up by
        // position.
        me.Remember("unreadable prints", Unreadable.Select(broken => Fingerprint(PathOf(broken))).ToArray());

        var preferences = DataFolder.PathOf(Preferences.FileName);
        var settings = JsonNode.Parse(File.ReadAllText(preferences))!.AsObject();
        // First every second setting changes its kind, then all numbers and texts go to extremes,
        // so a number that had become a word ends as a strange text.
        var damaged = Absurd(Mistyped(settings, keep: null, everyOther: true), keep: null, texts: true).AsObject();
        // And settings that a hand may have edited, beyond those that a first game writes.
        (damaged["AutoSaveDelay"], damaged[UISettingsManager.QualityKey], damaged["Sensitivity"]) = (
            int.MaxValue,
            99,
            1e30
        );
        (damaged[LanguageHandler.MenuKey], damaged["rebinds"]) = (-3, "{ \"Interact\": [");
        File.WriteAllText(preferences, damaged.ToJsonString());
        // Each entry but the last has a wrong kind or an impossible size. The one sound entry
        // shows that a bad neighbour doesn't cost a good key its value.
        File.WriteAllText(
            DataFolder.PathOf(LocalConfiguration.FileName),
            """
            {
              "total_cash": "plenty",
              "shipping_Cost": -1000000,
              "travel_price": 1e300,
              "skate_shoe_time": 99999999999999,
              "store_activation_day": { "day": 3 },
              "store_btn_left": "yes",
              "Device_Settings": "{ not json",
              "skate_shoe_reward": true
            }
            """
        );
    }

    static void FaceTheDamage(Tester me)
    {
        me.Step("the menu lists the unreadable slots as broken, and the rest as they are");
        me.ReachMainMenu();
        me.Click("Saved Games");
        // More rows than fit: the first ones are seen, and all are read from the list.
        me.WaitToSee("[BROKEN SAVE]Doubled");
        // Asks for inactive children too, and a row without a name counts as an empty text, so
        // rows out of view are checked as well.
        var rows = MenuManager
            .instance!.saveSlotContent.GetAllInChildren<UIContent>(true)
            .Select(row => row.nameText?.Text ?? "")
            .ToList();
        foreach (var broken in Unreadable)
            me.Expect(rows.Any(row => row.StartsWith("[BROKEN SAVE]" + broken)), $"{broken} to be listed as broken");
        var listed = MenuManager.instance!.saves.Select(save => save.Name).ToList();
        me.Expect(
            listed.Contains("Absurd")
                && listed.Contains("Mistyped")
                && listed.Contains("Huge")
                && listed.Contains("Pictures")
        );
        me.Shot("menu");

        me.Step("the settings fell back to what they can be");
        // The file asked for int.MaxValue here, 99 for the quality and 1e30 for the sensitivity.
        // The delay must be back at 10, the quality a defined level and the sensitivity at most
        // 10.
        me.ExpectEqual(10, UISettingsManager.autoSaveDelay);
        me.Expect(Enum.IsDefined(RenderSettings.Quality), $"a quality level, not {RenderSettings.Quality}");
        me.Expect(
            UISettingsManager.sliderValueSensitivity <= 10,
            $"a sensitivity on the slider, not {UISettingsManager.sliderValueSensitivity}"
        );

        me.Step("the configuration kept its good key and the defaults for the bad ones");
        var config = RemoteConfig.instance!;
        me.Expect(config.skate_shoe_reward);
        me.ExpectEqual(
            (10_000f, 50f, 10f, 180f, 3f),
            (
                config.total_cash,
                config.shipping_Cost,
                config.travel_price,
                config.skate_shoe_time,
                config.store_activation_day
            )
        );

        me.Step("a slot whose values are of the wrong kind loads with their defaults and says that it was repaired");
        // Clicking the row chooses the slot, Escape leaves the list, and Continue then loads what
        // was chosen.
        me.Click("Mistyped");
        me.Press(Key.Escape);
        me.Click("Continue");
        me.WaitForGame();
        me.ExpectNotice(SaveManager.RepairNotice, 5);
        me.Expect(SaveManager.IsLoaded, "the slot to be loaded");
        me.Shot("repaired");

        me.Step("it saves as any other, and the slot as it was is kept beside it, out of the list");
        me.SaveFromPauseMenu();
        var mistyped = me.Recall<string>("mistyped print");
        // The print was taken before the game ever opened the slot, so equality proves that the
        // kept copy holds the damaged bytes and not a repaired version.
        me.ExpectEqual(mistyped, Fingerprint(Slots.DamagedCopyOf(PathOf("Mistyped"))));
        me.Expect(Fingerprint(PathOf("Mistyped")) != mistyped, "the save to have gone into the slot");
        // Kept copies have "damaged" in their names; if one were listed, the player could open it
        // as a slot.
        me.Expect(!Slots.ListFileNames().Any(file => file.Contains("damaged")), "the kept copy to be no slot");
        me.CloseWindow();

        me.Step("the good slot is untouched");
        // Compared after the window is closed, so that anything written on the way out is covered
        // too.
        me.ExpectEqual(me.Recall<string>("good print"), Fingerprint(DataFolder.PathOf(me.Recall<string>("good"))));
        foreach (var (broken, print) in Unreadable.Zip(me.Recall<string[]>("unreadable prints")))
            me.Expect(
                File.Exists(PathOf(broken)) && Fingerprint(PathOf(broken)) == print,
                $"the {broken} slot to be kept as it was"
            );
    }

    static void PlayTheDamagedPictures(Tester me)
    {
        me.Step("a slot whose pictures are damaged loads, with the photos that can still be read");
        me.ReachMainMenu();
        me.Click("Saved Games");
        me.Click("Pictures");
        me.Press(Key.Escape);
        me.Click("Continue");
        me.WaitForGame();
        me.Wait(3);
        me.Expect(SaveManager.IsLoaded, "the slot to be loaded");
        // Of the three gallery entries the noise must be dropped and the whole picture kept, while
        // the half one may go either way.
        me.Expect(
            CameraUI.savedImages.Count is >= 1 and <= 2,
            $"the readable photos, not {CameraUI.savedImages.Count}"
        );
        me.Shot("pictures");
    }

    static void PlayTheAbsurdSlot(Tester me)
    {
        me.Step(
            "a slot of absurd numbers opens without a crash, says it was repaired, and the player stands in the world"
        );
        me.ReachMainMenu();
        me.Click("Saved Games");
        me.Click("Absurd");
        me.Press(Key.Escape);
        me.Click("Continue");
        me.WaitForGame();
        me.Wait(5);
        // A choice that names none of its values, such as the difficulty, is as damaged as a word for a number.
        me.ExpectNotice(SaveManager.RepairNotice, 5);
        me.Expect(SaveManager.IsLoaded, "the slot to be loaded");
        var player = me.Player.Position;
        // Adding the coordinates tests them together, since a NaN or infinity in one makes the sum
        // the same. The other two conditions catch a fall through the ground and a start far
        // outside the world.
        me.Expect(
            float.IsFinite(player.X + player.Y + player.Z) && player.Y > -1 && player.Length() < 5000,
            $"the player in the world, not at {player}"
        );
        me.Expect(float.IsFinite(MoneyUI.instance.targetCount), "a money figure");
        me.Shot("absurd");
        // The game ends before the files are cut, so that the damage falls on what it wrote last.
        me.Finish();

        // Now both settings files are cut off in the middle, as a power cut would leave them.
        foreach (var name in (string[])[Preferences.FileName, LocalConfiguration.FileName])
        {
            var path = DataFolder.PathOf(name);
            var text = File.ReadAllText(path);
            File.WriteAllText(path, text[..(text.Length / 2)]);
            // The earlier copy goes as well, so that there is no good one to fall back on and the
            // next launch has to use its defaults.
            File.Delete(SafeFile.PreviousOf(path));
        }
    }

    static void PlayTheHugeSlot(Tester me)
    {
        me.Step("cut-off settings and configuration give their defaults");
        me.ReachMainMenu();
        // The pattern also fails when there is no instance. The reward was true in the file before
        // it was cut, so false here shows the default.
        me.Expect(RemoteConfig.instance is { skate_shoe_reward: false, total_cash: 10_000 });

        me.Step("a slot of absurd numbers but sound choices loads, and the game goes on");
        me.Click("Saved Games");
        me.Click("Huge");
        me.Press(Key.Escape);
        me.Click("Continue");
        me.WaitForGame();
        me.Wait(5);
        var player = me.Player.Position;
        // There is no separate test for finite numbers: a NaN makes either comparison false, and
        // an infinite length isn't below 5000.
        me.Expect(player.Y > -1 && player.Length() < 5000, $"the player in the world, not at {player}");
        me.Shot("huge");
        // Extreme numbers may do harm only once time passes, so the game is left to run on before
        // it ends.
        me.Wait(30);
        me.Finish();

        // Settings that are sound JSON but no document, and the analytics log overwritten with noise.
        File.WriteAllText(DataFolder.PathOf(Preferences.FileName), "[1, 2, 3]");
        File.Delete(SafeFile.PreviousOf(DataFolder.PathOf(Preferences.FileName)));
        // The word null is valid JSON, but parses to no document at all.
        File.WriteAllText(DataFolder.PathOf(LocalConfiguration.FileName), "null");
        // Since 71 is odd, the pattern runs through all 256 byte values before it repeats, so the
        // logs are not valid text.
        foreach (var log in (string[])[LocalAnalytics.FileName, LogFile.FileName])
            File.WriteAllBytes(
                DataFolder.PathOf(log),
                [.. Enumerable.Range(0, 4000).Select(i => (byte)(i * 71 % 256))]
            );
    }

    static void StartOverTheNoise(Tester me)
    {
        me.Step("settings of the wrong shape give their defaults, and analytics full of noise are written on");
        me.ReachMainMenu();
        me.Expect(RemoteConfig.instance is { skate_shoe_reward: false, total_cash: 10_000 });
        me.ExpectEqual(10, UISettingsManager.autoSaveDelay);
        me.ContinueGame();
        me.Wait(5);
        me.SaveFromPauseMenu();
        // Measured after play and a save. A log begun afresh would hold only its new entries, so a
        // length above the noise speaks for appending.
        var length = new FileInfo(Analytics).Length;
        me.Expect(length > Noise, $"the analytics to be written on after the noise, but they hold {length} bytes");
        me.Shot("over the noise");
    }

    /// <summary>Every value but one of another kind: numbers become words, words numbers, the rest a switch.</summary>
    static JsonObject Mistyped(JsonObject document, string? keep, bool everyOther = false)
    {
        // The changes go into a copy while the original is being walked, and the caller's document
        // stays as it was.
        var copy = document.DeepClone().AsObject();
        var index = 0;
        foreach (var (key, value) in document)
        {
            // The index moves only when everyOther is set, and then the first, third and fifth
            // entries change while those between keep their values.
            if (key == keep || (everyOther && index++ % 2 == 1))
                continue;
            // A null value also lands in the last case and becomes true, as do lists and objects,
            // while a value that is already true stays so.
            copy[key] = value?.GetValueKind() switch
            {
                System.Text.Json.JsonValueKind.Number => JsonValue.Create("many"),
                System.Text.Json.JsonValueKind.String => JsonValue.Create(12),
                _ => JsonValue.Create(true),
            };
        }
        return copy;
    }

    /// <summary>Every number, however deep, at the far end of its range; with texts, every text a strange one.</summary>
    static JsonNode Absurd(JsonNode node, string? keep, bool texts)
    {
        switch (node)
        {
            case JsonObject document:
                // The entries are copied to a list first, because setting a value during the walk
                // would break the enumeration. The key to keep is honoured at this level only,
                // since null is passed further down.
                foreach (var (key, value) in document.ToList())
                    if (key != keep && value is not null)
                        document[key] = Absurd(value.DeepClone(), keep: null, texts);
                return document;
            case JsonArray list:
                // Null items stay null. The others are cloned, because a node that still has a
                // parent can't be put into the list.
                for (var i = 0; i < list.Count; i++)
                    if (list[i] is { } item)
                        list[i] = Absurd(item.DeepClone(), keep: null, texts);
                return list;
            case JsonValue value when value.GetValueKind() == System.Text.Json.JsonValueKind.Number:
                // An even whole number such as 8 becomes 2147483647 and an odd one such as 7
                // becomes -2147483648. A fraction such as 2.5 becomes 3e38, which still fits a
                // float but overflows to infinity when doubled.
                return value.TryGetValue<long>(out var whole)
                    ? JsonValue.Create(whole % 2 == 0 ? int.MaxValue : int.MinValue)
                    : JsonValue.Create(3e38);
            case JsonValue value when texts && value.GetValueKind() == System.Text.Json.JsonValueKind.String:
                // Three marks that turn the reading direction, a path that climbs two folders and
                // 300 letters make 309 characters, to try both display and file names.
                return JsonValue.Create(new string('\u202E', 3) + "../../" + new string('x', 300));
            // Switches come through unchanged, and so do texts when texts is false.
            default:
                return node;
        }
    }
}

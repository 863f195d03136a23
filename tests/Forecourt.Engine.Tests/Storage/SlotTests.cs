/*
 * Exercises save slots end to end: values go in through a copy or WriteDirectly, land in the file
 * that SlotFile names and come back through Slots.Read. Many tests first write that file by hand,
 * to see two kinds of damage told apart. A file that can't be read as a document throws and is
 * left as it is; a wrong value inside a readable one gives way to a fallback or is held in range,
 * and sets WasRepaired. What is set on a copy shows in the slot only once the copy is written out.
 */
namespace Forecourt.Engine.Tests.Storage;

public sealed class SlotTests : EngineTest
{
    static string SlotFile => DataFolder.PathOf(Slots.CurrentPath);

    /// <summary>Puts a slot on the disk as a hand or a failing disk left it.</summary>
    static void Damage(string text)
    {
        // WriteAllText creates no folders, and the slot's folder may not exist before the first
        // write.
        Directory.CreateDirectory(Path.GetDirectoryName(SlotFile)!);
        File.WriteAllText(SlotFile, text);
    }

    [Fact]
    public void Every_kind_of_value_reads_back_as_it_was_written()
    {
        var place = new Vector3(0.1f, -1e-7f, 451.337f);
        // The field fuel is no constructor parameter, but record equality covers it, so the
        // comparison below also proves that plain fields are saved. Boot stays null, as two lists
        // with the same content would compare unequal by reference.
        var car = new Car("Ünïcode", place, Quaternion.FromYaw(33), Color.Hex(0x14867F), null) { fuel = 12.5f };
        var date = new DateTime(2024, 2, 29, 13, 5, 59);
        var copy = Slots.CopyOf();
        copy.Set<List<Car?>>("Cars", [car, null]);
        // JSON keys are text, so the vector must survive the way to text and back exactly, or the
        // look-up by place fails.
        copy.Set("Levels", new Dictionary<Vector3, int> { [place] = 3 });
        copy.Set<List<byte[]>>(
            "Gallery",
            [
                [1, 2, 255],
            ]
        );
        copy.Set("Date", date);
        copy.Set<string?>("Nothing", null);
        copy.Set("Place", place);
        copy.WriteOut();

        Assert.Contains("\"Place\":[0.1,-1E-07,451.337]", File.ReadAllText(SlotFile));

        // An entry that holds nothing is left out of a list as it is read.
        Assert.Equal([car], Slots.Read<List<Car?>>("Cars", []));
        Assert.Equal(3, Slots.Read<Dictionary<Vector3, int>>("Levels", [])[place]);
        Assert.Equal([1, 2, 255], Slots.Read<List<byte[]>>("Gallery", [])[0]);
        Assert.Equal(date, Slots.Read("Date", DateTime.MinValue));
        // A stored null reads as the fallback, just as a missing key does.
        Assert.Equal("fallback", Slots.Read<string?>("Nothing", "fallback"));
        Assert.Equal(7, Slots.Read("Missing", 7));
    }

    [Fact]
    public void The_copy_holds_no_live_list_shows_only_once_written_and_merges()
    {
        Slots.WriteDirectly("Version", true);
        List<string> visited = ["North"];
        Slots.CopyOf().Set("Visited", visited);
        // South is added after Set and must not show up later: Set takes the list's content at the
        // time of the call.
        visited.Add("South");
        Assert.False(Slots.Contains("Visited"));

        // This second CopyOf writes what was set through the first, so both calls reach the same
        // pending changes.
        Slots.CopyOf().WriteOut();

        Assert.Equal(["North"], Slots.Read<List<string>>("Visited", []));
        Assert.True(Slots.Read("Version", false));
        Assert.Equal(["Save.save"], Slots.ListFileNames());
        // The previous file holds the slot as WriteDirectly left it, before Visited was written.
        Assert.False(Document.Read(SafeFile.PreviousOf(SlotFile)).Contains("Visited"));
    }

    [Fact]
    public void A_write_keeps_what_another_hand_put_in_the_file_since_the_last_one()
    {
        Slots.WriteDirectly("Money", 5f);
        var edited = Document.Read(SlotFile);
        edited.Set("Cheat", "infinite fuel");
        edited.Write(SlotFile);

        // Writing one key merges it into the file as it is now, so the entry added through the
        // edited document survives.
        Slots.WriteDirectly("Day", 2);

        Assert.Equal("infinite fuel", Slots.Read("Cheat", ""));
        Assert.Equal((5f, 2), (Slots.Read("Money", 0f), Slots.Read("Day", 0)));
        // Merging needs a readable file, so on a broken one the write throws and the text stays as
        // it was.
        File.WriteAllText(SlotFile, "{ broken");
        Assert.Throws<BrokenDocumentException>(() => Slots.WriteDirectly("Day", 3));
        Assert.Equal("{ broken", File.ReadAllText(SlotFile));
    }

    [Fact]
    public void A_detached_copy_reaches_no_slot()
    {
        var scratch = SlotCopy.Detached();
        scratch.Set("Money", 5f);

        Assert.Throws<InvalidOperationException>(scratch.WriteOut);
        Assert.False(Slots.Exists());
        Assert.False(Slots.CopyOf().Contains("Money"));
    }

    [Fact]
    public void A_deleted_slot_leaves_nothing_to_the_next_of_its_name()
    {
        Slots.CopyOf().Set("Money", 5f);
        Slots.CopyOf().WriteOut();
        Slots.Delete(Slots.CurrentPath);
        // Delete must also drop the pending copy: if Money were still in it, this write would
        // bring it back.
        Slots.CopyOf().WriteOut();

        Assert.False(Slots.Contains("Money"));
    }

    /// <summary>
    /// A slot must hold a JSON object at its top. Valid JSON of another kind, such as a list or
    /// null, counts as broken just like a text cut short.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Money\": 12")]
    [InlineData("\0\0\u0001garbage")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void A_broken_slot_is_reported_and_never_overwritten(string content)
    {
        Slots.WriteDirectly("Money", 1f);
        File.WriteAllText(SlotFile, content);

        Assert.Throws<BrokenDocumentException>(() => Slots.Read("Money", 0f));
        Assert.Throws<BrokenDocumentException>(Slots.CopyOf().WriteOut);
        Assert.Throws<BrokenDocumentException>(() => Slots.WriteDirectly("Version", true));
        Assert.Equal(content, File.ReadAllText(SlotFile));
    }

    /// <summary>
    /// 1e99 is valid JSON but beyond the range of a float, about 3.4e38, so it is treated like a
    /// value of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("\"lots\"")]
    [InlineData("null")]
    [InlineData("1e99")]
    public void A_value_of_the_wrong_kind_gives_the_fallback_and_the_slot_is_kept_aside_before_it_is_written_over(
        string value
    )
    {
        Slots.WriteDirectly("Money", 1f);
        var damaged = $"{{\"Money\": {value}, \"Name\": \"Pine Rest\"}}";
        File.WriteAllText(SlotFile, damaged);

        Assert.Equal(0f, Slots.Read("Money", 0f));
        Assert.Equal("Pine Rest", Slots.Read("Name", ""));
        Assert.True(Slots.WasRepaired());
        Assert.Equal(["Save.save"], Slots.ListFileNames());

        var copy = Slots.CopyOf();
        copy.Set("Name", "Meadow Stop");
        copy.WriteOut();
        // The kept copy has the damaged text in full, though only Name was set, and it isn't
        // listed as a slot.
        Assert.Equal(damaged, File.ReadAllText(Slots.DamagedCopyOf(SlotFile)));
        Assert.Equal(["Save.save"], Slots.ListFileNames());
        // The damaged value gave way to the fallback, and is in the kept copy alone.
        Assert.Equal(0f, Document.Read(SlotFile).Get("Money", -1f));

        Slots.Delete(Slots.CurrentPath);
        Assert.False(File.Exists(Slots.DamagedCopyOf(SlotFile)));
    }

    /// <summary>A record that holds its own fields within range, as the game's records do.</summary>
    sealed class Loan : System.Text.Json.Serialization.IJsonOnDeserialized
    {
        public string lender = "";
        public float owed;
        public int days = 7;

        /// <summary>
        /// Runs once the serializer has filled the fields, so it sees the stored value: 1e30
        /// becomes 1000 and -1e30 becomes 0.
        /// </summary>
        public void OnDeserialized() => owed = Document.Held(owed, 0, 1000, "what is owed");
    }

    /// <summary>
    /// A damaged field keeps its initial value: "soon" or null leaves days at 7, and a lender of 12
    /// leaves an empty text. Entries that are no record, such as null, [1], "x" or 4, are dropped,
    /// so one loan remains in each case.
    /// </summary>
    [Theory]
    [InlineData("""[{"lender": "Bank", "owed": 50, "days": "soon"}]""", "Bank", 50, 7)]
    [InlineData("""[{"lender": 12, "owed": 50, "days": 3}]""", "", 50, 3)]
    [InlineData("""[null, {"lender": "Bank", "owed": -1e30, "days": 3}]""", "Bank", 0, 3)]
    [InlineData("""[[1], {"lender": "Bank", "owed": 1e30, "days": 3}, "x"]""", "Bank", 1000, 3)]
    [InlineData("""[{"lender": "Bank", "owed": 50, "days": null}, 4]""", "Bank", 50, 7)]
    public void A_damaged_record_costs_only_its_damaged_field_and_a_damaged_entry_only_itself(
        string loans,
        string lender,
        float owed,
        int days
    )
    {
        // With two dollar signs, single braces are plain JSON and only double ones are filled in.
        Damage($$"""{"Loans": {{loans}}, "Money": 5}""");

        var read = Assert.Single(Slots.Read<List<Loan>>("Loans", []));
        Assert.Equal((lender, owed, days), (read.lender, read.owed, read.days));
        Assert.Equal(5, Slots.Read("Money", 0f));
        Assert.True(Slots.WasRepaired());

        // The repair is what the next write holds, even of a key that nothing saves again.
        Slots.WriteDirectly("Money", 6f);
        // Makes the reads below start from the disk, so they prove that the file itself was
        // mended.
        Slots.Reset();
        Assert.Equal(owed, Assert.Single(Slots.Read<List<Loan>>("Loans", [])).owed);
        Assert.False(Slots.WasRepaired());
    }

    readonly record struct Sale(bool owned, Vector3 position, int price);

    [Fact]
    public void A_record_that_may_be_absent_is_mended_as_one_that_may_not()
    {
        Damage("""{"Clock": {"owned": "yes", "position": [1, 2, 3], "price": 40}, "Money": 5}""");

        // Only owned is damaged and falls to false; position and price are kept, and the record
        // doesn't turn into the null fallback.
        Assert.Equal(new Sale(false, new(1, 2, 3), 40), Slots.Read<Sale?>("Clock", null));
        Slots.WriteDirectly("Money", 6f);
        // Clock is never set here: its mended form reaches the file along with the write of Money.
        Assert.Contains("\"owned\":false", File.ReadAllText(SlotFile));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(7, 6)]
    [InlineData(3, 3)]
    public void A_number_out_of_its_range_is_held_within_it(int stored, int read)
    {
        Damage($$"""{"Level": {{stored}}}""");

        // The fallback is 1 and the range 0 to 6. No case expects 1, so holding a number in range
        // can't be mistaken for falling back.
        Assert.Equal(read, Slots.Read("Level", 1, 0, 6));
        Assert.Equal(stored != read, Slots.WasRepaired());
    }

    [Fact]
    public void A_rotation_of_no_length_or_absurd_parts_reads_as_no_turn()
    {
        // The first turn has parts whose squares overflow a float, the second has no length, and
        // the third, with W at 2, is no turn once brought to length 1.
        Damage(
            """{"Turns": [{"X": 1e30, "Y": 0, "Z": 0, "W": 1e30}, {"X": 0, "Y": 0, "Z": 0, "W": 0}, {"X": 0, "Y": 0, "Z": 0, "W": 2}], "Text": "%"}""".Replace(
                "%",
                new string('x', 100_000)
            )
        );

        Assert.Equal(
            [Quaternion.Identity, Quaternion.Identity, Quaternion.Identity],
            Slots.Read<List<Quaternion>>("Turns", [])
        );
        // The 100,000 characters put in for the percent sign are more than a text may have, so the
        // fallback comes back.
        Assert.Equal("short", Slots.Read("Text", "short"));
    }

    enum Grade
    {
        Regular,
        Premium,
    }

    /// <summary>
    /// Choices are read as numbers: 1 is Premium, 2 is past the last value, and a name in quotes
    /// isn't accepted.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("-2147483648", false)]
    [InlineData("\"Premium\"", false)]
    public void A_choice_reads_back_only_when_it_names_one_of_its_values(string value, bool known)
    {
        Slots.WriteDirectly("Grade", Grade.Premium);
        Assert.Equal(Grade.Premium, Slots.Read("Grade", Grade.Regular));
        File.WriteAllText(SlotFile, $"{{\"Grades\": [{value}]}}");

        // A choice that names none of the values is left out of its list.
        Assert.Equal(known ? [Grade.Premium] : [], Slots.Read<List<Grade>>("Grades", []));
        Assert.Equal(!known, Slots.WasRepaired());
    }

    [Theory]
    [InlineData("full")]
    [InlineData("denied")]
    public void A_disk_that_refuses_gives_an_error_and_keeps_the_old_slot(string refusal)
    {
        Slots.WriteDirectly("Money", 1f);
        // Puts an obstacle where the draft of the next write goes, so that write must fail without
        // touching the slot.
        Refuse();

        Assert.Throws<StorageException>(() => Slots.WriteDirectly("Money", 2f));
        Assert.Equal(1f, Slots.Read("Money", 0f));

        // Making the link again works only if the failed write has cleared the draft's path, as
        // CreateSymbolicLink throws when something is there.
        Refuse();
        var copy = Slots.CopyOf();
        copy.Set("Money", 3f);
        // GetResult rethrows the task's own exception, where Wait would wrap it in an
        // AggregateException.
        Assert.Throws<StorageException>(copy.BeginWriteOut().GetAwaiter().GetResult);
        Assert.Equal(1f, Slots.Read("Money", 0f));

        // Permissions don't bind a root user, so a folder in the draft's way stands in for a read-only one.
        void Refuse()
        {
            var draft = SafeFile.DraftOf(SlotFile);
            // Writes to /dev/full fail as if no space were left. On systems other than Linux the
            // "full" case uses the folder too.
            if (refusal == "full" && OperatingSystem.IsLinux())
                File.CreateSymbolicLink(draft, "/dev/full");
            else
                Directory.CreateDirectory(draft);
        }
    }

    [Fact]
    public void A_value_turned_into_text_on_a_worker_thread_is_in_the_copy_before_anything_reads_it()
    {
        var copy = Slots.CopyOf();
        copy.SetOwned<List<int>>("Levels", [1, 2]);
        copy.SetOwned("Money", 5f);
        // The later call must win, even if the worker finishes the 5 after this 6 is set.
        copy.Set("Money", 6f);

        Assert.True(copy.Contains("Levels"));
        copy.WriteOut();
        Assert.Equal([1, 2], Slots.Read<List<int>>("Levels", []));
        Assert.Equal(6f, Slots.Read("Money", 0f));

        // The getter throws while the value is turned into text, and the fault comes out at
        // WriteOut. The key is then dropped, so the next write succeeds with the other two.
        copy.SetOwned("Broken", new Unwritable());
        Assert.Throws<InvalidOperationException>(copy.WriteOut);
        Assert.False(copy.Contains("Broken"));
        copy.WriteOut();
        Assert.Equal(["Levels", "Money"], Document.Read(SlotFile).Keys);
    }

    [Fact]
    public void A_write_on_a_worker_thread_is_whole_before_the_slot_is_read_again()
    {
        Slots.WriteDirectly("Version", true);
        var copy = Slots.CopyOf();
        copy.Set("Money", 5f);
        var write = copy.BeginWriteOut();
        // Set after the write has begun, so it isn't part of it: the read below gives 5.
        copy.Set("Money", 6f);

        // The read waits for the write under way, which is why the task is complete on the next
        // line.
        Assert.Equal(5f, Slots.Read("Money", 0f));
        Assert.True(write.IsCompletedSuccessfully);
        Assert.False(Slots.IsWriting);
        Assert.True(Slots.Read("Version", false));
        // Changes the file without going through Slots; the next read must notice, with no Reset
        // between.
        File.WriteAllText(SlotFile, "{\"Money\": 7}");
        Assert.Equal(7f, Slots.Read("Money", 0f));
    }

    [Fact]
    public void A_slot_name_cannot_leave_the_folder() =>
        Assert.Throws<StorageException>(() => Slots.WriteDirectly("Money", 1f, Slots.PathFor("../escape")));

    sealed class Unwritable
    {
        public int Value
        {
            get => throw new InvalidOperationException("Not now.");
            set => _ = value;
        }
    }

    sealed record Car(string Name, Vector3 Position, Quaternion Rotation, Color Paint, List<int>? Boot)
    {
        public float fuel;
    }
}

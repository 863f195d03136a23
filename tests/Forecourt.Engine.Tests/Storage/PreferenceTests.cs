/*
 * Checks that preferences come back after a restart of the runtime, even from damaged files, and
 * that a bounded log keeps to its limit. Calling Runtime.Start again makes the tests read what
 * reached the disk.
 */
namespace Forecourt.Engine.Tests.Storage;

public sealed class PreferenceTests : EngineTest
{
    static string PreferenceFile => DataFolder.PathOf(Preferences.FileName);

    [Fact]
    public void Changes_reach_the_disk_by_themselves_and_a_wrong_kind_reads_as_the_default()
    {
        Preferences.SetFloat("Volume", 0.25f);
        Preferences.SetString("Locale", "tr");
        // Nothing calls Flush here: three seconds of ticks must be enough for the changes to be
        // written.
        TickSeconds(3);
        Runtime.Start(seed: 1);

        Assert.Equal(0.25f, Preferences.GetFloat("Volume"));
        Assert.Equal(4, Preferences.GetInt("Locale", 4));
    }

    [Fact]
    public void Damage_falls_back_to_the_previous_file_and_then_to_the_defaults()
    {
        // Two flushes leave 2 in the file and 1 in the previous one, which is what a damaged file
        // falls back to.
        foreach (var quality in (int[])[1, 2])
        {
            Preferences.SetInt("Quality", quality);
            Assert.True(Preferences.Flush());
        }

        File.WriteAllText(PreferenceFile, "{\"Qual");
        Runtime.Start(seed: 1);
        Assert.Equal(1, Preferences.GetInt("Quality", -1));

        File.WriteAllText(SafeFile.PreviousOf(PreferenceFile), "");
        Runtime.Start(seed: 1);
        Assert.Equal(-1, Preferences.GetInt("Quality", -1));
    }

    [Fact]
    public void A_bounded_file_keeps_its_newest_lines_within_its_limit()
    {
        var path = DataFolder.PathOf("events.log");
        var file = new BoundedFile(path, maxBytes: 100);
        for (var i = 0; i < 200; i++)
            file.AppendLine($"line {i}");

        // The lines come to over 1,600 bytes in all, and every file left in the folder is
        // measured, not only the current one.
        Assert.All(Directory.GetFiles(DataFolder.Root), kept => Assert.InRange(new FileInfo(kept).Length, 1, 100));
        Assert.Equal("line 199", File.ReadLines(path).Last());
    }
}

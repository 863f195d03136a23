/*
 * Tests by repeated killing that a slot write is all or nothing. Main runs in a process of its own
 * and writes numbered generations without end; the test starts it, kills it a little later into a
 * write each round, then reads the slot and its backup. Both processes use the same data folder,
 * passed as the argument, so each round carries on from the generation the last one left.
 */
using System.Diagnostics;

namespace Forecourt.Engine.Tests.Storage;

public sealed class KilledWriterTests : EngineTest
{
    const int Kills = 40;
    const int PictureBytes = 1_000_000;

    /// <summary>The writer, in a process of its own: saves generation after generation until it is killed.</summary>
    internal static void Main(string[] args)
    {
        DataFolder.Root = args[0];
        var copy = Slots.CopyOf();
        for (var generation = Slots.Read("First", 0) + 1; ; generation++)
        {
            // First and Zenith carry the same number and the picture is filled from it, so a file
            // mixed from two generations shows as a mismatch.
            copy.Set("First", generation);
            copy.Set("Picture", PictureOf(generation));
            copy.Set("Zenith", generation);
            copy.WriteOut();
            // Printed only after WriteOut returns, so a number that was read from the output is a
            // finished write.
            Console.WriteLine(generation);
        }
    }

    [Fact]
    public void A_writer_killed_at_any_moment_leaves_a_slot_and_its_backup_wholly_old_or_wholly_new()
    {
        var draft = SafeFile.DraftOf(DataFolder.PathOf(Slots.CurrentPath));
        var killedInMidWrite = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            // The delay grows with the square of the round, from 0 to 15.21 ms at round 39, so
            // more kills fall early in a write.
            var confirmed = RunWriterAndKill(draft, TimeSpan.FromMilliseconds(kill * kill / 100.0));
            killedInMidWrite += File.Exists(draft) ? 1 : 0;

            Slots.Reset();
            var generation = Slots.Read("First", 0);
            // The kill may come after a write is in place but before its number is printed, so one
            // more than confirmed is allowed.
            Assert.InRange(generation, confirmed, confirmed + 1);
            Assert.Equal(generation, Slots.Read("Zenith", 0));
            Assert.True(PictureOf(generation).SequenceEqual(Slots.Read<byte[]>("Picture", [])));

            // The copy kept of the slot before its last write is whole too, whenever the kill came.
            var previous = Document.Read(SafeFile.PreviousOf(DataFolder.PathOf(Slots.CurrentPath)));
            if (generation < 2)
                continue;
            var before = previous.Get("First", 0);
            Assert.InRange(before, generation - 1, generation);
            Assert.Equal(before, previous.Get("Zenith", 0));
            Assert.True(PictureOf(before).SequenceEqual(previous.Get<byte[]>("Picture", [])));
        }
        Assert.True(killedInMidWrite > 0, "No kill fell inside a write, so the test proved nothing.");
    }

    /// <summary>Kills the writer some time after a write has begun, and returns the last generation that it confirmed.</summary>
    static int RunWriterAndKill(string draft, TimeSpan intoTheWrite)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KilledWriterTests).Assembly.Location, DataFolder.Root])
        {
            RedirectStandardOutput = true,
        };
        using var writer = Process.Start(start)!;
        var first = writer.StandardOutput.ReadLine();
        // Spins, since a sleep is too coarse for delays below a millisecond; HasExited ends the
        // wait if the writer dies first.
        while (!File.Exists(draft) && !writer.HasExited) { }
        for (var timer = Stopwatch.StartNew(); timer.Elapsed < intoTheWrite; ) { }
        writer.Kill();
        writer.WaitForExit();
        var later = writer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(later.LastOrDefault() ?? first!);
    }

    static byte[] PictureOf(int generation)
    {
        var picture = new byte[PictureBytes];
        Array.Fill(picture, (byte)generation);
        return picture;
    }
}

/*
 * Inspects the samples of the game's sounds without running the game: that each sound type has
 * clips, that levels are sensible, that effects start promptly and end quietly, and that loops
 * join smoothly. The sounds are gathered from the effect table and, by reflection, from the public
 * static fields of the holder classes. A sound added to one of those is therefore tested without a
 * change here.
 */
using System.Reflection;

namespace Forecourt.Content.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EveryKindHasOneEntryWithClips()
    {
        var kinds = EffectTable.Entries.Where(entry => entry.clips.Count > 0).Select(entry => entry.soundType);

        // Sorted lists are compared and not sets, so a type with two entries fails just like one
        // with none.
        Assert.Equal(Enum.GetValues<SoundManager.SoundType>(), kinds.Order());
    }

    [Fact]
    public void NoSoundIsSilentClipsOrIsOffCentre()
    {
        var sounds = SoundsIn(typeof(StepSounds), typeof(VoiceSounds), typeof(MusicTracks))
            .Concat(Effects())
            .Concat(Loops());

        Assert.All(
            sounds,
            sound =>
            {
                Assert.Equal(sound.Seconds, (float)sound.Samples.Length / Sound.SampleRate, 0.001f);
                Assert.InRange(sound.Samples.Max(Math.Abs), 0.04f, 0.9f);
                // An average away from zero means the wave is shifted to one side, which can click
                // when it starts or stops.
                Assert.InRange(sound.Samples.Average(), -0.01f, 0.01f);
            }
        );
    }

    [Fact]
    public void EffectsStartAtOnceAndEndInSilence() =>
        Assert.All(
            Effects(),
            sound =>
            {
                // The first audible sample must come within a quarter of a second. A sound with
                // none gives -1, which is outside the range too.
                Assert.InRange(
                    Array.FindIndex(sound.Samples, sample => Math.Abs(sample) > 0.01f),
                    0,
                    Sound.SampleRate / 4
                );
                Assert.Equal(0, sound.Samples[^1], 0.001f);
            }
        );

    [Fact]
    public void LoopsComeRoundWithoutAClick() =>
        Assert.All(
            Loops().Append(MusicTracks.Club),
            sound =>
            {
                var samples = sound.Samples;
                var steps = samples.Zip(samples.Skip(1), (first, second) => Math.Abs(second - first)).Order().ToArray();
                // The jump from the last sample back to the first may be no larger than the
                // steepest steps within the sound. With 100,000 steps the limit is the one at
                // index 99,900, so about a thousandth are as steep or steeper. The sound needs at
                // least 1,000 steps for that index to exist.
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steps[steps.Length - steps.Length / 1000]);
            }
        );

    static IEnumerable<Sound> Effects() => EffectTable.Entries.SelectMany(entry => entry.clips);

    static IEnumerable<Sound> Loops() => SoundsIn(typeof(LoopSounds), typeof(AmbientSounds));

    /// <summary>
    /// A voice set is spread into its single sounds. A field that is neither a voice set nor a
    /// sound must be a sequence of sounds, or the cast throws.
    /// </summary>
    static IEnumerable<Sound> SoundsIn(params Type[] holders) =>
        holders
            .SelectMany(holder => holder.GetFields(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(field =>
                field.GetValue(null) switch
                {
                    VoiceSet voice => [voice.Greeting, voice.GoodMorning, voice.Cough, .. voice.Murmurs],
                    Sound sound => [sound],
                    var list => (IEnumerable<Sound>)list!,
                }
            );
}

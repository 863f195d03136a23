/*
 * Plays the given jingles in rotation behind the audio-ad interface. Start hands back an Icon,
 * whose Show creates an AudioJingle, places it and reports the callbacks of a showing. When the
 * jingle ends, by itself or through Remove, its Ended event leads to OnEnded, which frees the icon
 * for the next Show.
 */
using System.Globalization;

namespace Forecourt.Game.Services;

/// <summary>Supplies audio ads from the game itself: jingles for our invented brands, in turn. They earn nothing.</summary>
/// <param name="jingles">Each carries an <see cref="AudioJingle"/>.</param>
public sealed class LocalAudioAds(IReadOnlyList<Template> jingles) : IAudioAdService
{
    /// <summary>
    /// Calls completed before returning. The null for an empty list also keeps Show from dividing
    /// by a count of zero.
    /// </summary>
    public void Start(Vector2 offsetFromTopLeft, float size, Action<IAudioIcon?> completed) =>
        completed(jingles.Count > 0 ? new Icon(jingles, offsetFromTopLeft, size) : null);

    sealed class Icon(IReadOnlyList<Template> jingles, Vector2 offset, float size) : IAudioIcon
    {
        int shown;
        AudioJingle? playing;

        public event Action<string, string>? Reported;

        public bool IsAvailable => !IsPlaying;

        public bool IsPlaying => playing.Exists();

        public void Show()
        {
            if (IsPlaying)
                return;
            // Counts on without wrapping, as it is also the transaction number: with three
            // jingles, showings 0, 1, 2 and 3 play jingles 0, 1, 2 and 0.
            var number = shown++;
            var jingle = jingles[number % jingles.Count].Instantiate().Require<AudioJingle>();
            jingle.Place(offset, size);
            jingle.Ended += OnEnded;
            playing = jingle;
            Report("AdOnAvailabilityChanged", "isAvailable: False");
            Report("AdOnShow");
            // Silence is only reported; the jingle still plays and its impression still follows.
            if (Mixer.Music.Decibels <= MixerGroup.SilentDecibels || Mixer.MasterVolume <= 0)
                Report("AdOnMute");
            Report(
                "AdOnImpression",
                string.Join(
                    "\n ",
                    "->",
                    $"SessionID: {Guid.NewGuid():N}",
                    "PlacementType: AudioIconAd",
                    "PlacementID: jingle",
                    "Country: none",
                    "PayableAmount: 0",
                    $"TransactionID: {number.ToString(CultureInfo.InvariantCulture)}",
                    $"CustomTag: {jingle.brand}"
                )
            );
        }

        public void Remove() => playing?.Remove();

        void OnEnded(string reason)
        {
            // Cleared before the reports, so a listener that checks IsAvailable or calls Show
            // finds the icon free.
            playing = null;
            Report("AdOnClose", "with reason: " + reason);
            Report("AdOnAvailabilityChanged", "isAvailable: True");
        }

        void Report(string callback, string details = "") => Reported?.Invoke(callback, details);
    }
}

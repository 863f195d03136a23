namespace Forecourt.Game.Core;

/// <summary>The background music: track after track in the menu, and a track now and then during the game.</summary>
public sealed class MusicPlayer : Component
{
    const float PauseBetweenTracks = 300;
    const float PauseAfterStop = 600;
    const float FadeOutPerSecond = 0.1f;

    public static MusicPlayer? instance;

    public required IReadOnlyList<Sound> audioClips;

    /// <summary>Played at random when the player has chosen streaming-safe music.</summary>
    public required IReadOnlyList<Sound> noCopyrightAudioClips;
    public required SoundSource audioSource;

    /// <summary>The next of <see cref="audioClips"/>.</summary>
    public int index;
    public float waitTimer = PauseBetweenTracks;

    readonly Dice dice = new(Clock.DeviceDate.Millisecond);
    Routine? fade;

    public void Next()
    {
        audioSource.Sound = UISettingsManager.noCopyright ? dice.Pick(noCopyrightAudioClips) : audioClips[index];
        audioSource.Play();
        index = (index + 1) % audioClips.Count;
    }

    /// <summary>Fades the music out, and keeps it away for longer than usual.</summary>
    public void Stop()
    {
        fade?.Stop();
        fade = Run(FadeOut());
    }

    protected override void Started()
    {
        Log.Info(DataFolder.Root);
        if (instance.Exists())
        {
            Entity.DestroyNow();
            return;
        }
        instance = this;
        Entity.OutlivesScene = true;
        Next();
    }

    protected override void Tick()
    {
        if (audioSource.IsPlaying)
            return;
        if (waitTimer <= 0 || MenuManager.instance.Exists())
        {
            waitTimer = PauseBetweenTracks;
            Next();
        }
        else
            waitTimer -= Clock.Delta;
    }

    IEnumerable<Wait> FadeOut()
    {
        yield return Wait.For(audioSource.Fade(1, 0, FadeOutPerSecond));
        waitTimer = PauseAfterStop;
        audioSource.Stop();
        yield return Wait.For(audioSource.Fade(0, 1, perSecond: 1));
    }
}

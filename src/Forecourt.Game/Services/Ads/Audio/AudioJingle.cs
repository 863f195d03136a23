namespace Forecourt.Game.Services;

/// <summary>One short jingle with its icon in the corner of the screen, gone once the jingle has played.</summary>
public sealed class AudioJingle : Component
{
    /// <summary>How loud the background music stays while a jingle plays over it.</summary>
    const float MusicUnderJingle = 0.25f;

    public required SoundSource sound;
    public required Element icon;
    public string brand = "";

    bool ended;
    float? musicVolume;

    /// <summary>Says why it ended: played to its end, or taken away.</summary>
    public event Action<string>? Ended;

    /// <summary>
    /// Sizes the icon, and puts it into its place on the HUD. Without one it stands at the offset from the top left
    /// of the screen.
    /// </summary>
    public void Place(Vector2 offsetFromTopLeft, float size)
    {
        (icon.Width, icon.Height) = (size, size);
        if (AudioAdSlot.instance.IfExists() is { } place)
            icon.Entity.SetParent(place.Entity, keepWorldPose: false);
        else
            icon.Offset = offsetFromTopLeft;
    }

    public void Remove() => End("RemovedByApp");

    protected override void Started()
    {
        if (MusicPlayer.instance.IfExists() is { } music)
        {
            musicVolume = music.audioSource.Volume;
            music.audioSource.Volume = Math.Min(music.audioSource.Volume, MusicUnderJingle);
        }
        sound.Play();
    }

    protected override void Tick()
    {
        if (!sound.IsPlaying)
            End("AdFinished");
    }

    // Taken away with its scene, it did not play to its end.
    protected override void Destroyed() => End("Interrupted");

    void End(string reason)
    {
        if (ended)
            return;
        ended = true;
        sound.Stop();
        if (musicVolume is { } volume && MusicPlayer.instance.IfExists() is { } music)
            music.audioSource.Volume = volume;
        Ended?.Invoke(reason);
        icon.Entity.Destroy();
        Entity.Destroy();
    }
}

/// <summary>The place in the HUD's top-left corner where an audio ad's icon stacks under what the corner shows.</summary>
public sealed class AudioAdSlot : Component
{
    public static AudioAdSlot? instance;

    protected override void Created() => instance = this;
}

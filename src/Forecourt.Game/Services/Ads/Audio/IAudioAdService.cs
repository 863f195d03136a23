namespace Forecourt.Game.Services;

/// <summary>Whoever supplies audio ads. It is told nothing about consent, since the player is never asked for any.</summary>
public interface IAudioAdService
{
    /// <summary>Gets ready and creates the icon that shows while an ad plays; hands back null when it can't.</summary>
    void Start(Vector2 offsetFromTopLeft, float size, Action<IAudioIcon?> completed);
}

public interface IAudioIcon
{
    /// <summary>The name of one of the service's callbacks, and its details for the log.</summary>
    event Action<string, string> Reported;

    bool IsAvailable { get; }
    bool IsPlaying { get; }

    void Show();

    void Remove();
}

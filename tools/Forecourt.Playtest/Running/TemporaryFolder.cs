namespace Forecourt.Playtest;

/// <summary>A data folder that keeps the tool away from the developer's own saves.</summary>
sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("forecourt-play-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

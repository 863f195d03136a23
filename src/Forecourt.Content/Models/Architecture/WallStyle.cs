namespace Forecourt.Content.Models;

/// <summary>How a wall is finished, outside and in.</summary>
/// <param name="Trim">The frames, sills and skirting.</param>
public sealed record WallStyle(Finish Outside, Finish Inside, Finish Trim)
{
    /// <summary>A course along the foot of the outside.</summary>
    public Finish? Plinth { get; init; }

    public float PlinthHeight { get; init; } = 0.5f;

    /// <summary>Panelling or tiles on the lower part of the inside.</summary>
    public Finish? Dado { get; init; }

    public float DadoHeight { get; init; } = 1;

    /// <summary>Whether planks are nailed over the windows.</summary>
    public bool Boarded { get; init; }
}

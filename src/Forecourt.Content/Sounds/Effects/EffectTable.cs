using static Forecourt.Game.Core.SoundManager;

namespace Forecourt.Content.Sounds;

/// <summary>A recipe for every kind of sound effect.</summary>
public static partial class EffectTable
{
    public static readonly IReadOnlyList<SoundManager.Sound> Entries =
    [
        .. Notices(),
        .. Pastimes(),
        .. Handling(),
        .. Fixtures(),
        .. Vehicles(),
        .. Creatures(),
    ];

    /// <summary>Sounds that are heard often get several takes of their recipe, so that they don't repeat exactly.</summary>
    static SoundManager.Sound Effect(
        SoundType type,
        float seconds,
        Action<Tape> compose,
        float loudness = 1,
        int takes = 1
    ) =>
        new()
        {
            soundType = type,
            clips =
            [
                .. Enumerable.Range(1, takes).Select(take => Tape.Once($"{type} {take}", seconds, compose, loudness)),
            ],
        };
}

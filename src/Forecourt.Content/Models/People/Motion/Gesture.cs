namespace Forecourt.Content.Models;

/// <summary>How much of a person a gesture takes up, and what ends it.</summary>
public enum GestureKind
{
    /// <summary>Done on the spot. Walking off cuts it short.</summary>
    Standing,

    /// <summary>Done at a seat or a post to which the rules move the person, with navigation switched off.</summary>
    Placed,

    /// <summary>Like <see cref="Placed"/>, and repeated until "EmoteIndex" becomes -1.</summary>
    Held,

    /// <summary>Done with the arms while looking at the player, whatever the legs do.</summary>
    Greeting,

    /// <summary>Done with the upper body, whatever the legs do.</summary>
    Aside,
}

/// <summary>What a person does when the trigger "Emote" comes with this "EmoteIndex".</summary>
public sealed class Gesture
{
    internal Gesture(int index, string name, float seconds, Movement movement, GestureKind kind = GestureKind.Standing)
    {
        (Index, Name, Kind) = (index, name, kind);
        Clip = Posture.Clip(seconds, movement, loops: kind == GestureKind.Held);
    }

    public static IReadOnlyList<Gesture> All { get; } =
    [.. VisitorGestures.All.Concat(Reactions.All).Concat(WorkGestures.All).OrderBy(gesture => gesture.Index)];

    public int Index { get; }
    public string Name { get; }
    public GestureKind Kind { get; }
    public Clip Clip { get; }
}

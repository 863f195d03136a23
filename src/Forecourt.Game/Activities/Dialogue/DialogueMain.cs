namespace Forecourt.Game.Activities;

/// <summary>One answer that the player can give.</summary>
/// <param name="text">Its key in the "Conversations" table.</param>
/// <param name="onSelectedEvent">What the answer leads to. Without it, the talk goes on to the next line.</param>
public readonly record struct DialogueChoice(string text, Action? onSelectedEvent = null);

/// <summary>One line of the person, with the answers that it asks for, if any.</summary>
/// <param name="text">Its key in the "Conversations" table.</param>
public readonly record struct DialogueEntry(string text, params DialogueChoice[] choices);

/// <summary>One named conversation: lines shown in order.</summary>
public sealed class DialogueMain
{
    /// <summary>The name by which an answer goes to it.</summary>
    public string text = "";
    public DialogueEntry[] dialogueEntries = [];

    /// <summary>The line being shown. It goes back to the first only when a talk starts.</summary>
    public int curIndex;
}

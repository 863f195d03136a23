namespace Forecourt.Game.Activities;

/// <summary>The panel of a conversation.</summary>
public sealed partial class DialoguePanelUI : Component
{
    // TODO: the lines and answers, and UIManager.OnDialogue to open it
}

namespace Forecourt.Game.Interface;

public sealed partial class UIManager
{
    /// <summary>Opens the talk's panel on its first line.</summary>
    public void OnDialogue(Dialogue dialogue)
    {
        if (dialoguePanelUI is not { } panel)
            return;
        // Shown first, so that a talk with no answers at all can close it again.
        panel.Entity.Active = true;
        panel.Initialize(dialogue);
    }

    /// <summary>A talk has ended. The panel has hidden itself, and nothing else is to be done here.</summary>
    public void OnDialogueEnded() { }
}

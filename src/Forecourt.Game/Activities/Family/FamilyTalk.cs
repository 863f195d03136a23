namespace Forecourt.Game.Activities;

/// <summary>What the people at home share: a talk a day, turning to the player, and giving up what the player carries.</summary>
public static class FamilyTalk
{
    public const string NoItemNotice = "I dont have that";

    static DialoguePanelUI? Panel => UIManager.instance.IfExists()?.dialoguePanelUI;

    static (bool CanTalk, string Key, int Value, string Locale, string Interact) shown;
    static string shownText = "";

    /// <summary>Whether a talk is on screen.</summary>
    public static bool IsOpen => Panel is { } panel && panel.Entity.Active;

    /// <summary>Opens a talk on one conversation, with a figure for its texts' {0}.</summary>
    public static void Open(Dialogue dialogue, string conversation, int shown)
    {
        DialoguePanelUI.arg0 = shown;
        dialogue.OnDialogueStarted();
        // The talk has opened on its first conversation, which has already run on to its answers: going to it again
        // would go on from there, and could end the talk before it was read.
        if (Array.FindIndex(dialogue.dialogues, talk => talk.text == conversation) <= 0)
            return;
        Panel?.content.Clear();
        dialogue.GoToDialogueWithName(conversation);
    }

    /// <summary>
    /// The prompt over a member of the family: the offer to talk while a talk is due, over the value that the "UI"
    /// entry shows. It is put together again only when something in it has changed.
    /// </summary>
    public static void ShowPrompt(bool canTalk, string valueKey, int value)
    {
        var interact = StarterAssetsInputs.GetInteractName(0);
        var now = (canTalk, valueKey, value, Strings.Locale, interact);
        if (now != shown)
        {
            shown = now;
            var line = Strings.Get("UI", valueKey, value);
            shownText = canTalk ? $"{Strings.Get("UI", "Press to Talk", interact)}\n{line}" : line;
        }
        Prompt.Write(PromptLine.Main, shownText);
    }

    /// <summary>A change of a family value ends the talk that is open.</summary>
    public static void EndIfOpen(Dialogue? dialogue)
    {
        if (IsOpen && dialogue.Exists())
            dialogue.OnDialogueEnded();
    }

    /// <summary>Turns someone round the vertical axis to face the player's eyes.</summary>
    public static void FaceCamera(Entity person)
    {
        if (Camera.Main is not { } eye)
            return;
        var toward = (eye.Position - person.Position) with { Y = 0 };
        if (toward.LengthSquared() > 0.0001f)
            person.Rotation = Quaternion.Facing(toward);
    }

    /// <summary>What the player holds, when it is of that type and, if a name is given, of that name.</summary>
    public static Pickable? Carried(PickableType type, string? name = null) =>
        Pickable.current is { } carried
        && carried.pickableType == type
        && (name is null || carried.pickableName == name)
            ? carried
            : null;

    /// <summary>Uses up what the player holds.</summary>
    public static void UseUp(Pickable carried)
    {
        carried.OnThrow(0);
        carried.Entity.Destroy();
    }

    /// <summary>A mail from a family member, sent only while no mail of that sender is in the mailbox.</summary>
    public static void Mail(string from, string message) => MailManager.SendOnce(from, message);
}

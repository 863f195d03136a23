using System.Globalization;

namespace Forecourt.Game.Activities;

/// <summary>
/// The one panel of a talk: the person's lines, the player's answers and, when haggling, a box for a price, as a list
/// that scrolls down to the newest.
/// </summary>
public sealed class DialoguePanelUI : Component
{
    const string Table = "Conversations";
    const float AnsweredAlpha = 0.55f;

    /// <summary>The two numbers that every text of a talk may show as {0} and {1}. They keep their values between talks.</summary>
    public static int arg0;

    public static int arg1;

    /// <summary>The list that every line, answer group and price box is added to.</summary>
    public required Entity content;
    public required ScrollList scrollRect;

    /// <summary>A line of the person; its text goes into <see cref="UIContent.descriptionText"/>.</summary>
    public required Template npcDialogueTextUIObject;
    public required Template playerDialogueTextUIObject;

    /// <summary>A group of answers, with a <see cref="FadeGroup"/> that stops it taking input once one is chosen.</summary>
    public required Template choicesUIObject;

    /// <summary>One answer: a button with its text and its highlight in <see cref="UIContent.targetSecondObject"/>.</summary>
    public required Template choiceUIObject;

    /// <summary>A box for a price: an input field, and a confirm that comes through <see cref="UIContent.onClickEvent"/>.</summary>
    public required Template bargainUIObject;

    /// <summary>Whose talk the panel shows, or showed last.</summary>
    public Dialogue? shown;

    public void Initialize(Dialogue dialogue)
    {
        shown = dialogue;
        content.Clear();
        ShowDialogue(dialogue, 0, 0);
    }

    /// <summary>Shows one line; lines that need no answer run on into the next at once.</summary>
    public void ShowDialogue(Dialogue dialogue, int index, int entry)
    {
        var line = dialogue.dialogues[index].dialogueEntries[entry];
        AddLine(npcDialogueTextUIObject, Say(line.text));
        if (line.choices.Length == 0)
        {
            dialogue.NextDialogueEntry();
            return;
        }
        var group = choicesUIObject.Instantiate(content);
        var buttons = group.Get<UIContent>()?.targetTransform ?? group;
        buttons.Clear();
        var guided = !TutorialManager.IsCompleted();
        foreach (var (i, choice) in line.choices.Index())
        {
            var button = choiceUIObject.Instantiate(buttons).Require<UIContent>();
            var text = Say(choice.text);
            button.descriptionText?.Text = text;
            if (guided)
            {
                var control = button.Entity.Require<Control>();
                control.Interactable = i == 0;
                // The other answers wait for the tutorial, and a click on one says so.
                if (i != 0)
                    control.Refused += TutorialManager.NotifyRefusal;
                button.targetSecondObject?.Active = i == 0;
            }
            button.onClickEvent += () =>
            {
                OnChoiceSelected(group, text);
                if (choice.onSelectedEvent is null)
                    dialogue.NextDialogueEntry();
                else
                    choice.onSelectedEvent();
            };
        }
    }

    /// <summary>Stops the group taking input and writes the answer as the player's line.</summary>
    public void OnChoiceSelected(Entity choiceContent, string text)
    {
        Lock(choiceContent);
        AddLine(playerDialogueTextUIObject, Format(text));
    }

    /// <summary>A box for the price of a car, starting from the buyer's offer when the player sells it.</summary>
    public void OnBargain(CarStatus carStatus, Dialogue dialogue, int tolerance)
    {
        var owned = carStatus.ownedByPlayer;
        AddBargain(dialogue, owned ? arg1 : arg0, () => owned ? arg1 : carStatus.price, owned, tolerance);
    }

    public void OnBargain(Antique antique, Dialogue dialogue, int tolerance)
    {
        var owned = antique.ownedByPlayer;
        AddBargain(dialogue, owned ? antique.price : arg0, () => antique.price, owned, tolerance);
    }

    /// <summary>
    /// Whether an offer is within <paramref name="tolerance"/> per cent of the base: not below it when the player buys,
    /// not above it when the player sells. An offer on the boundary passes.
    /// </summary>
    public static bool IsAcceptable(int offer, int basePrice, int tolerance, bool selling)
    {
        var margin = (long)basePrice * tolerance / 100;
        return selling ? offer <= basePrice + margin : offer >= basePrice - margin;
    }

    /// <summary>The conversation that a refusal goes to, sharper with every refusal before it.</summary>
    public static string RefusalAfter(int refusals) =>
        refusals switch
        {
            0 => "BargainBad",
            1 => "BargainAlmostExtraBad",
            _ => "BargainExtraBad",
        };

    protected override void Created() => Entity.Active = false;

    // New lines slide into view.
    protected override void Tick()
    {
        var step = Math.Clamp(Clock.Delta, 0, 1);
        scrollRect.Progress += (1 - scrollRect.Progress) * step;
    }

    void AddBargain(Dialogue dialogue, int prefill, Func<int> basePrice, bool selling, int tolerance)
    {
        var box = bargainUIObject.Instantiate(content).Require<UIContent>();
        var field = box.inputField!;
        field.Text = prefill.ToString(CultureInfo.InvariantCulture);
        // A box whose input can't be read stays open for another try.
        box.resetAfter = true;
        box.onClickEvent += () =>
        {
            if (!int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var offer))
            {
                Log.Error("cant parse");
                return;
            }
            box.resetAfter = false;
            Lock(box.Entity);
            Judge(dialogue, offer, basePrice(), selling, tolerance);
        };
        field.Submitted += _ => box.OnClick();
    }

    static void Judge(Dialogue dialogue, int offer, int basePrice, bool selling, int tolerance)
    {
        if (IsAcceptable(offer, basePrice, tolerance, selling))
        {
            dialogue.currentPrice = offer;
            dialogue.OnPriceAccepted();
            return;
        }
        var refusal = RefusalAfter(dialogue.badCounter);
        if (dialogue.badCounter < 2)
            dialogue.badCounter++;
        dialogue.GoToDialogueWithName(refusal);
    }

    /// <summary>What has been answered stays in the list, faded, and takes no more input.</summary>
    static void Lock(Entity row)
    {
        var group = row.Require<FadeGroup>();
        (group.Interactable, group.Alpha) = (false, AnsweredAlpha);
    }

    void AddLine(Template template, string text) =>
        template.Instantiate(content).Require<UIContent>().descriptionText?.Text = text;

    static string Say(string key) => Strings.Get(Table, key, arg0, arg1);

    // The answer as it was shown, read once more as a format. A brace that isn't one leaves it as it stands.
    static string Format(string text)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, arg0, arg1);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}

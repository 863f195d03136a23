/*
 * Plays conversations through the shared dialogue panel, reading its rows and clicking its answers
 * as a player would. A Dialogue holds named conversations made of entries. Entries without answers
 * run on to the next, and an answer either has an action that steers the talk or simply lets it
 * continue. Each step clicks or types, ticks once and then reads the rows again, as new rows are
 * added at the end. The same panel also takes price offers, which are tested with a seller and as
 * a bare tolerance rule.
 */
namespace Forecourt.Content.Tests.Activities;

/// <summary>Talks in the real panel of a new game, whose tutorial is still running.</summary>
public sealed class TalkTests : ContentTest
{
    public TalkTests()
    {
        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);
        TickSeconds(1);
        // Only texts of the table are read as formats.
        foreach (var key in (string[])["Price {0}", "Yes {0}"])
            Strings.Add("en", "Conversations", key, key);
    }

    static DialoguePanelUI Panel => UIManager.instance.dialoguePanelUI!;

    /// <summary>
    /// Built anew on each use, in the order shown, so Rows[^1] is the latest row at that moment.
    /// Keep a row in a variable if it is needed after a click.
    /// </summary>
    static UIContent[] Rows =>
        [.. Panel.content.Children.Where(row => row.Active).Select(row => row.Require<UIContent>())];

    static UIContent[] AnswersOf(UIContent group) =>
        [.. group.targetTransform!.Children.Select(b => b.Require<UIContent>())];

    /// <summary>
    /// Rows of answers and the offer box have no description text, so only spoken lines are left,
    /// the player's own included.
    /// </summary>
    static string[] Said =>
        [.. Rows.Where(row => row.descriptionText is not null).Select(row => row.descriptionText!.Text)];

    [Fact]
    public void Lines_run_on_to_the_first_answers_and_only_bound_answers_decide_where_the_talk_goes()
    {
        var dialogue = Person(out var chosen);
        // Fills the {0} in lines and answers alike.
        DialoguePanelUI.arg0 = 1200;

        dialogue.OnDialogueStarted();
        Tick();

        Assert.True(Panel.Entity.Active && UIManager.instance.IsBusy);
        Assert.Equal(["Hello", "Price 1200"], Said);
        var answers = AnswersOf(Rows[^1]);
        // While the tutorial runs only the first answer can be given, and it is marked.
        Assert.Equal([true, false], answers.Select(a => a.Entity.Require<Control>().Interactable));
        Assert.True(answers[0].targetSecondObject!.Active);

        answers[0].OnClick();
        Tick();
        // The click added the spoken answer and the line Bye, so the group of answers is now third
        // from the end. It must be locked, or it could be answered twice.
        Assert.False(Rows[^3].Entity.Require<FadeGroup>().Interactable);
        Assert.Equal(["Hello", "Price 1200", "Yes 1200", "Bye"], Said);
        // Yes has no action, so the talk just ran on to its next line and the array still holds
        // its starting value.
        Assert.Equal(-1, chosen[0]);

        // The last line had no answers, so the talk is over; the next talk starts from the top.
        Assert.False(Panel.Entity.Active);
        dialogue.OnDialogueStarted();
        Tick();
        // The control is locked by the tutorial, but OnClick is called directly and so still
        // reaches the second answer.
        AnswersOf(Rows[^1])[1].OnClick();
        Tick();
        Assert.Equal(1, chosen[0]);
        Assert.True(Panel.Entity.Active);
        // The action went to the conversation at index 1, which has an answer waiting, so the
        // panel stays open.
        Assert.Equal(1, dialogue.curIndex);

        // A name that no conversation has shows the current one again.
        dialogue.GoToDialogueWithName("Nowhere");
        Tick();
        Assert.Equal("Other", Said[^1]);
    }

    [Fact]
    public void A_seller_refuses_ever_more_sharply_takes_an_offer_within_tolerance_and_keeps_a_box_it_cant_read()
    {
        var car = new Entity("Car").Add(new CarStatus { price = 10_000, purchaseable = true });
        var person = new Entity("Seller");
        var dialogue = person.Add(new Dialogue { dialogues = Haggling(person) });
        person.Add(new Seller { carForSale = car, dialogue = dialogue });
        var balance = MoneyUI.instance.targetCount;
        DialoguePanelUI.arg0 = 10_000;
        dialogue.currentPrice = 10_000;
        dialogue.OnDialogueStarted();
        Tick();

        // 8999 is one below the lowest price accepted, which is 10,000 less a tenth. The other
        // numbers are far below it, and the empty text checks input that can't be read.
        string[] refusals = [];
        foreach (var offer in (string[])["8999", "1", "", "5", "7"])
        {
            AnswersOf(Rows[^1])[0].OnClick();
            Tick();
            var box = Rows[^1];
            // The box opens on the current price, so a refused offer must not have changed it.
            Assert.Equal("10000", box.inputField!.Text);
            box.inputField.Text = offer;
            box.OnClick();
            Tick();
            if (offer == "")
            {
                // Not a number: the box stays open, and the same box takes the next try.
                Assert.True(box.Entity.Require<FadeGroup>().Interactable);
                box.inputField.Text = "2";
                box.OnClick();
                Tick();
            }
            Assert.False(box.Entity.Require<FadeGroup>().Interactable);
            refusals = [.. refusals, Said[^1]];
        }
        // Five refusals but only three tones: the sharpest repeats. The unreadable try is not a
        // refusal, or the tones would have moved on once more.
        Assert.Equal(["Bad", "Worse", "Worst", "Worst", "Worst"], refusals);
        // The counter stops at 2 instead of following the number of refusals.
        Assert.Equal(2, dialogue.badCounter);

        AnswersOf(Rows[^1])[0].OnClick();
        Tick();
        // Exactly nine tenths, so the offer sits on the boundary and is accepted. The sale then
        // takes 9000 and not the asking price.
        Rows[^1].inputField!.Text = "9000";
        Rows[^1].OnClick();
        Tick();
        Assert.Equal(9000, dialogue.currentPrice);
        Assert.False(Panel.Entity.Active);
        Assert.Equal(
            (true, 9000, balance - 9000),
            (car.ownedByPlayer, car.purchasePrice, MoneyUI.instance.targetCount)
        );
    }

    [Fact]
    public void A_conversation_taken_up_again_starts_over_and_goes_on_from_where_it_was_left_and_refusals_are_forgotten_in_time()
    {
        var person = new Entity("Person");
        var dialogue = person.Add<Dialogue>();
        dialogue.dialogues =
        [
            new()
            {
                text = "Start",
                dialogueEntries =
                [
                    new("One", new DialogueChoice("Next")),
                    new("Two", new DialogueChoice("Away", () => dialogue.GoToDialogueWithName("Aside"))),
                    new("Three", new DialogueChoice("Next")),
                ],
            },
            new()
            {
                text = "Aside",
                dialogueEntries = [new("Aside", new DialogueChoice("Back", () => dialogue.GoToDialogueWithIndex(0)))],
            },
        ];
        dialogue.OnDialogueStarted();
        Tick();
        // One leads by Next to Two, Away goes to Aside, and Back returns to index 0. No ticks are
        // needed between these clicks, as the rows are added at once.
        AnswersOf(Rows[^1])[0].OnClick();
        AnswersOf(Rows[^1])[0].OnClick();
        AnswersOf(Rows[^1])[0].OnClick();
        Tick();
        // Taken up again, the conversation repeats its first entry, but its answer then leads to
        // Three, because Two has already been answered.
        Assert.Equal("One", Said[^1]);
        AnswersOf(Rows[^1])[0].OnClick();
        Tick();
        Assert.Equal("Three", Said[^1]);

        dialogue.badCounter = 3;
        dialogue.OnDialogueEnded();
        // The refusals last about six minutes after the talk ends: still there at 359 seconds,
        // gone at 361.
        TickSeconds(359);
        Assert.Equal(3, dialogue.badCounter);
        TickSeconds(2);
        Assert.Equal(0, dialogue.badCounter);
    }

    /// <summary>
    /// The share is rounded down: a tenth of 999 is 99, so 900 passes and 899 does not. When
    /// selling it is added: 9000 + 900 = 9900. The last row would overflow an int if the share were
    /// added in plain int arithmetic.
    /// </summary>
    [Theory]
    [InlineData(900, 999, false, true)]
    [InlineData(899, 999, false, false)]
    [InlineData(8000, 10_000, false, true, 20)]
    [InlineData(9900, 9000, true, true)]
    [InlineData(9901, 9000, true, false)]
    [InlineData(10_800, 9000, true, true, 20)]
    [InlineData(int.MaxValue, int.MaxValue, true, true)]
    public void The_tolerance_is_a_whole_share_of_the_base_and_its_boundary_passes(
        int offer,
        int basePrice,
        bool selling,
        bool passes,
        int tolerance = 10
    ) => Assert.Equal(passes, DialoguePanelUI.IsAcceptable(offer, basePrice, tolerance, selling));

    [Theory]
    [InlineData("Start", new[] { "Hello", "Price 1200" })]
    [InlineData("Other", new[] { "Other" })]
    public void A_family_talk_opens_on_its_conversation_and_stays_open_at_its_answers(string name, string[] shown)
    {
        var dialogue = Person(out _);
        // The amount passed here is what shows up in Price 1200; this test never sets arg0 itself.
        FamilyTalk.Open(dialogue, name, 1200);
        Tick();
        Assert.True(Panel.Entity.Active);
        Assert.Equal(shown, Said);
    }

    static Dialogue Person(out int[] chosen)
    {
        // A lambda can't capture an out parameter, so the action writes to a local that refers to
        // the same array.
        var picked = chosen = [-1];
        var person = new Entity("Person");
        var dialogue = person.Add<Dialogue>();
        dialogue.dialogues =
        [
            new()
            {
                text = "Start",
                dialogueEntries =
                [
                    new("Hello"),
                    new(
                        "Price {0}",
                        new DialogueChoice("Yes {0}"),
                        new(
                            "No",
                            () =>
                            {
                                picked[0] = 1;
                                dialogue.GoToDialogueWithName("Other");
                            }
                        )
                    ),
                    new("Bye"),
                ],
            },
            new() { text = "Other", dialogueEntries = [new("Other", new DialogueChoice("Fine"))] },
        ];
        return dialogue;
    }

    static DialogueMain[] Haggling(Entity person)
    {
        // The dialogue is looked up on click, not now, because this runs while the person's
        // Dialogue is still being created. Each line offers the same single answer, so another
        // offer can follow any refusal.
        DialogueEntry Ask(string line) =>
            new(line, new DialogueChoice("Offer", () => person.Require<Dialogue>().OpenBargainPanel()));
        return
        [
            new() { text = "Open", dialogueEntries = [Ask("Ask")] },
            new() { text = "BargainBad", dialogueEntries = [Ask("Bad")] },
            new() { text = "BargainAlmostExtraBad", dialogueEntries = [Ask("Worse")] },
            new() { text = "BargainExtraBad", dialogueEntries = [Ask("Worst")] },
        ];
    }
}

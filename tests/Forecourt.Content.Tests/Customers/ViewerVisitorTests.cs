using Forecourt.Content.Tests.Hands;

namespace Forecourt.Content.Tests.Customers;

/// <summary>Viewers of the stream who ask to play the officer or the thief.</summary>
public sealed class ViewerVisitorTests : HandsTest
{
    static ExampleIRCListener Chat => ExampleIRCListener.instance!;

    static void Ask(string name, string command) =>
        Chat.NewMessage(
            new ChatMessage
            {
                displayName = name,
                userName = name.ToLowerInvariant(),
                userId = name,
                message = command,
            }
        );

    public static TheoryData<string, bool> Parts =>
        new()
        {
            { "!police", true },
            { "!police", false },
            { "!thief", true },
            { "!thief", false },
        };

    [Theory]
    [MemberData(nameof(Parts))]
    public void The_viewer_who_asked_is_named_over_the_head_only_while_the_chat_link_is_on(string command, bool linked)
    {
        UISettingsManager.twitchActive = linked;
        Ask("Ada", command);
        Ask("Bo", "!npc");
        var template = command == "!police" ? VisitorTemplates.Officer : VisitorTemplates.Thief;

        var visitor = template.Instantiate(Nearby with { Y = 0 }, Quaternion.Identity).Require<Visitor>();
        Tick();

        Assert.Equal(linked ? "Ada" : "", visitor.nameText!.Text);
        Assert.Equal(linked, visitor.nameText.Entity.Parent!.Active);
        // The part is taken either way, and a would-be customer keeps his place.
        Assert.Empty(command == "!police" ? Chat.registeredPoliceNames : Chat.registeredThiefNames);
        Assert.Single(Chat.registeredNames);

        // Sent out again with nobody waiting, he is nobody in particular.
        visitor.Entity.Active = false;
        visitor.Entity.Active = true;
        Tick();
        Assert.Equal(("", false), (visitor.nameText.Text, visitor.nameText.Entity.Parent.Active));
    }
}

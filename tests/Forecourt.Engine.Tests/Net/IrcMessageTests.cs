/*
 * Checks how IRC lines are read and written, and which settings are refused before they are used.
 * Parse turns a line into a message or gives null, and Format gives null where a parameter could
 * break out of its place in the line. IrcLogin and IrcEndpoint report a problem through Refusal,
 * which is null when all is well. The cases need no connection.
 */
using Forecourt.Engine.Net;

namespace Forecourt.Engine.Tests.Net;

public sealed class IrcMessageTests
{
    [Fact]
    public void A_tagged_chat_line_gives_its_tags_source_and_text()
    {
        var message = IrcMessage.Parse(
            "@badge-info=;badges=moderator/1,subscriber/12;color=#1E90FF;display-name=Ada\\sL;user-id=42;note=a\\:b\\\\c :ada!ada@ada.example PRIVMSG #forecourt :!review 4 very  good\r\n"
        )!;

        Assert.Equal("PRIVMSG", message.Command);
        Assert.Equal("ada", message.Nick);
        Assert.Equal(["#forecourt", "!review 4 very  good"], message.Parameters);
        Assert.Equal("Ada L", message.Tag("display-name"));
        Assert.Equal("#1E90FF", message.Tag("color"));
        Assert.Equal("42", message.Tag("user-id"));
        Assert.Equal("a;b\\c", message.Tag("note"));
        Assert.Equal("", message.Tag("badge-info"));
        Assert.Equal("", message.Tag("missing"));
    }

    /// <summary>
    /// The source in front is no parameter, so the second case begins with "me". A command in small
    /// letters comes back in capitals.
    /// </summary>
    [Theory]
    [InlineData("PING :tmi", "PING", "tmi")]
    [InlineData(":server 001 me :Welcome", "001", "me")]
    [InlineData("privmsg #c hi", "PRIVMSG", "#c")]
    public void Lines_without_tags_parse(string line, string command, string first)
    {
        var message = IrcMessage.Parse(line)!;
        Assert.Equal((command, first), (message.Command, message.Parameter(0)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("@tags-only")]
    [InlineData(":source-only")]
    [InlineData("PRIVMSG #c :nul\0inside")]
    public void Lines_that_are_not_messages_give_nothing(string line) => Assert.Null(IrcMessage.Parse(line));

    /// <summary>
    /// The text alone fills the limit, and the 12 characters before it take the line over.
    /// </summary>
    [Fact]
    public void An_overlong_line_is_refused() =>
        Assert.Null(IrcMessage.Parse("PRIVMSG #c :" + new string('x', IrcMessage.MaxLineBytes)));

    /// <summary>
    /// The last parameter gets a colon when it holds a space or begins with a colon itself, hence
    /// the two in "::)". A space in an earlier parameter, an empty one or a line break cannot be
    /// written without changing the meaning, so the whole line is refused.
    /// </summary>
    [Theory]
    [InlineData("PRIVMSG", new[] { "#c", "hello there" }, "PRIVMSG #c :hello there")]
    [InlineData("PRIVMSG", new[] { "#c", ":)" }, "PRIVMSG #c ::)")]
    [InlineData("JOIN", new[] { "#c" }, "JOIN #c")]
    [InlineData("PRIVMSG", new[] { "#c", "hi\r\nQUIT" }, null)]
    [InlineData("PRIVMSG", new[] { "#c d", "hi" }, null)]
    [InlineData("PRIVMSG", new[] { "", "hi" }, null)]
    [InlineData("PRIV MSG", new[] { "#c" }, null)]
    public void Formatting_keeps_each_parameter_inside_its_line(string command, string[] parameters, string? line) =>
        Assert.Equal(line, IrcMessage.Format(command, parameters));

    /// <summary>Longer than any name a chat service gives out, as a hand-edited preferences file may hold.</summary>
    const string LongName = "abcdefghijklmnopqrstuvwxyzabcdefghijklmnopqrstuvwxyzabcdefghijklmnop";

    /// <summary>
    /// The last column is null for a login that passes, or else a word that the refusal must
    /// contain, so that the message names the right setting. LongName has 68 characters; the token
    /// in the last case has 6 + 7 * 68 = 482.
    /// </summary>
    [Theory]
    [InlineData("oauth:abc", "viewer", "#chan", null)]
    [InlineData("oauth:abc\r\nJOIN #other", "viewer", "#chan", "token")]
    [InlineData("oauth:abc", "viewer\nQUIT", "#chan", "name")]
    [InlineData("oauth:abc", "viewer", "#chan\r\nPRIVMSG #x :hi", "channel")]
    [InlineData("oauth:abc", "", "#chan", "name")]
    [InlineData("oauth:abc", "viewer", "chan", "channel")]
    [InlineData("oauth:abc", LongName, "#chan", "name")]
    [InlineData("oauth:abc", "viewer", "#" + LongName, "channel")]
    [InlineData(
        "oauth:" + LongName + LongName + LongName + LongName + LongName + LongName + LongName,
        "viewer",
        "#chan",
        "token"
    )]
    public void A_login_with_a_line_break_a_gap_or_an_overlong_setting_is_refused(
        string password,
        string nick,
        string channel,
        string? what
    )
    {
        var refusal = new IrcLogin(password, nick, channel, []).Refusal;
        if (what is null)
            Assert.Null(refusal);
        else
            Assert.Contains(what, refusal);
    }

    /// <summary>
    /// Names of this machine may go without TLS and others may not. The last case has TLS and is
    /// still refused, because of the line break in its address.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", false, null)]
    [InlineData("localhost", false, null)]
    [InlineData("::1", false, null)]
    [InlineData("chat.example.org", false, "TLS")]
    [InlineData("chat.example.org", true, null)]
    [InlineData("chat.example.org\r\n", true, "address")]
    public void Plain_connections_go_only_to_this_machine(string host, bool tls, string? what)
    {
        var refusal = new IrcEndpoint(host, 6667, tls).Refusal;
        if (what is null)
            Assert.Null(refusal);
        else
            Assert.Contains(what, refusal);
    }
}

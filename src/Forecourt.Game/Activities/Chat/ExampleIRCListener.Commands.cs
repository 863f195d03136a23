/*
 * Turns each chat message into game actions, starting at NewMessage, which SetUp subscribes to the
 * chat client once it is connected. A message goes either to the developer branch or to the viewer
 * branch, and unless the viewer branch drops it, its text is then tried as a vote. Sign-ups and
 * reviews only join waiting lists, from which the GetRandom methods later take them, while
 * comments act at once on a customer already in the station.
 */
using System.Globalization;

namespace Forecourt.Game.Activities;

public sealed partial class ExampleIRCListener
{
    const int ShortestReview = 2;
    const int LongestReview = 45;
    const int ShortestComment = 3;

    /// <summary>A comment floats over a customer's head, so it is kept to what fits there.</summary>
    const int LongestComment = 100;

    /// <summary>The most stars a review without a number may give, plus one.</summary>
    const int StarsLimit = 6;

    /// <summary>Off while either setting is empty, so that no viewer can pass for an account that isn't named.</summary>
    bool IsFromDeveloper(ChatMessage chat) =>
        developerUserId.Length > 0
        && developerDisplayName.Length > 0
        && chat.userId == developerUserId
        && chat.displayName == developerDisplayName;

    public void NewMessage(ChatMessage chat)
    {
        var text = chat.message;
        // The developer's lines that begin with "!" take the viewer path, so that account can also
        // sign up, review and comment.
        if (IsFromDeveloper(chat) && !text.StartsWith('!'))
            RunDeveloperCommand(text);
        else if (!RunViewerCommand(chat, text))
            return;
        CountVote(text);
    }

    void RunDeveloperCommand(string text)
    {
        if (text.StartsWith('$'))
        {
            if (
                int.TryParse(
                    text.Replace("$", ""),
                    NumberStyles.AllowLeadingSign,
                    CultureInfo.InvariantCulture,
                    out var amount
                )
            )
                MoneyUI.instance.AddMoney(amount, IncomeSubType.Others);
        }
        else if (text.StartsWith('#'))
            Toasts.Show(text.Replace("#", ""), ToastKind.Success);
        else if (text.StartsWith('&'))
            ReputationManager.instance.OnRating(
                new Rating
                {
                    ratingAmount = 0,
                    message = text.Replace("&", ""),
                    from = developerDisplayName,
                    exp = 0,
                    fromTwitch = true,
                }
            );
    }

    /// <summary>False when the message is dropped and counts for nothing more.</summary>
    bool RunViewerCommand(ChatMessage chat, string text)
    {
        // Matched by prefix because arguments follow, whereas the sign-up commands below must be
        // the whole message.
        if (text.StartsWith("!review") || text.StartsWith("!REVIEW"))
            return Review(chat, text);
        if (text is "!police" or "!POLICE")
            Register(registeredPoliceNames, chat);
        else if (text is "!thief" or "!THIEF")
            Register(registeredThiefNames, chat);
        else if (text is "!npc" or "!NPC")
            Register(registeredNames, chat);
        else if (text.StartsWith("!comment") || text.StartsWith("!yorum"))
            Comment(chat, text);
        // Text that is no command also ends here, which is how a bare "2" gets through to the vote
        // count.
        return true;
    }

    // Trimmed first, so that a viewer who was among the oldest may join again.
    static void Register(List<ChatMessage> list, ChatMessage chat)
    {
        // With 1001 waiting, the oldest 200 go and 801 stay before the newcomer is added.
        Trim(list);
        if (!list.Exists(m => m.displayName == chat.displayName))
            list.Add(chat);
    }

    bool Review(ChatMessage chat, string text)
    {
        var words = text.Split(' ');
        string review;
        int star;
        // "!review 4 nice place" splits into four words: the second gives 4 stars and the rest
        // rejoin as "nice place". With only two words, the second is the review and chance picks 0
        // to 5 stars.
        if (words.Length >= 3)
        {
            review = string.Join(' ', words.Skip(2));
            star = int.TryParse(words[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var given)
                ? given
                : Chance.Below(0, StarsLimit);
        }
        else if (words.Length == 2)
            (review, star) = (words[1], Chance.Below(0, StarsLimit));
        else
            return false;
        if (review.Length is < ShortestReview or > LongestReview)
            return false;

        chat.star = star;
        // Unlike the sign-up lists, this one lets a name wait several times: ContainsReview turns
        // true only above four, so a fifth review is still added.
        Trim(registeredReviewNames);
        if (!ContainsReview(chat.displayName))
            registeredReviewNames.Add(chat);
        return true;
    }

    static void Comment(ChatMessage chat, string text)
    {
        // The customer is found by the name on its label, so a viewer can speak only through a
        // customer that bears their display name.
        var customer = StationCustomer.stationCustomers.Find(c =>
            c.nameText is { } tag && tag.Text == chat.displayName
        );
        if (customer is null)
            return;
        var words = text.Split(' ');
        if (words.Length < 2)
            return;
        var comment = ChatMessage.Plain(string.Join(' ', words.Skip(1)), LongestComment);
        if (comment.Length < ShortestComment)
            return;
        // The result can be ignored: without a valid colour of the viewer's own, the out value is
        // cyan.
        chat.TryGetColor(out var color);
        customer.OnComment(comment, color);
    }

    void CountVote(string text)
    {
        if (!IsEventActive || currentEvent is null)
            return;
        // Only the exact text votes, and "1" to "3" match the numbers that Refresh writes on the
        // rows, one above the list index.
        var index = text switch
        {
            "1" => 0,
            "2" => 1,
            "3" => 2,
            _ => -1,
        };
        if (index >= 0)
            currentEvent.votes[index]++;
    }
}

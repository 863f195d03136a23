/*
 * Hangs a floating tag with a name and a comment over the customer. PutOnNameTag makes the tag
 * once and on later calls only fills it anew; OnComment shows a message, and HideComment later
 * clears it.
 */
namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const float TagHeight = 2.1f;
    const int ViewersKeptForDrivers = 10;
    const float CommentSeconds = 10;
    const float ReadingReach = 15;

    public WorldText? nameText;
    public WorldText? commentText;

    /// <summary>Shows what the viewer who plays this customer has said.</summary>
    public void OnComment(string msg, Color color)
    {
        if (commentText is null)
            return;
        (commentText.Text, commentText.Color) = (msg, color.WithAlpha(1));
        Rearm(CommentSeconds, HideComment);
    }

    public void HideComment()
    {
        // While the viewer is within 15 the text stays, and the next try comes 10 seconds later.
        if (Viewer.DistanceTo(Position) <= ReadingReach)
            Rearm(CommentSeconds, HideComment);
        else
            commentText?.Text = "";
    }

    void PutOnNameTag()
    {
        if (nameText is null && GameManager.instance.nameAndCommentText?.Instantiate(Entity) is { } tag)
        {
            (tag.LocalPosition, tag.LocalRotation) = (Vector3.Up * TagHeight, Quaternion.Identity);
            nameText = tag.FindChild("Name")!.Require<WorldText>();
            commentText = tag.FindChild("Comment")!.Require<WorldText>();
        }
        if (nameText is null)
            return;
        var name = TakeViewerName();
        // Clears what was said under the tag's previous name.
        commentText!.Text = "";
        nameText.Text = name ?? "";
        nameText.Entity.Parent!.Active = name is not null;
    }

    string? TakeViewerName()
    {
        var chat = ExampleIRCListener.instance.IfExists();
        // With 10 registered names or fewer, only customers with a car get one; from 11 on, those
        // without a car can too.
        if (chat is null || (chat.registeredNames.Count <= ViewersKeptForDrivers && !stationCar.Exists()))
            return null;
        var viewer = chat.GetRandomChatter();
        return UISettingsManager.twitchActive ? viewer?.displayName : null;
    }
}

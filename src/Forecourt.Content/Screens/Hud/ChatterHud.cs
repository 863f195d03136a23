/*
 * Sets up the card in which a BoxSpawner places the chatters' boxes. Add builds a field of fixed
 * size and gives it to the spawner together with the Box template, which joins a square and a name
 * label under a BoxController. The card's visibility follows the chat connection by itself, and a
 * missing ChatClient counts as not connected.
 */
namespace Forecourt.Content.Screens;

/// <summary>A little view under the task, while the chat is linked, where a box jumps about for every chatter.</summary>
public static class ChatterHud
{
    /// <summary>
    /// Width and Height also set the limits in Box: floor is -(140 / 2 - 12) / 14, about -4.14, and
    /// wall is (240 / 2 - 24) / 14, about 6.86. Resizing the field moves the limits with it.
    /// </summary>
    const float Width = 240;
    const float Height = 140;

    static readonly Template Box = new(
        "Chatter",
        root =>
        {
            var box = root.Frame().At(Anchor.Centre, 0).Sized(16, 16).Filled(Theme.Accent, 3);
            var holder = root.AddChild("Name");
            var name = holder.Frame().At(Anchor.Centre, 0).Caption().Tinted(Theme.Text).Strong().OverWorld();
            root.Add(
                new BoxController
                {
                    nameText = name,
                    spriteRenderer = box,
                    canvasTransform = holder,
                    floor = -(Height / 2 - 12) / 14,
                    wall = (Width / 2 - 24) / 14,
                }
            );
        }
    );

    public static void Add(GameWorld world)
    {
        var card = world
            .Hud.TopLeft.Card(4)
            .Named("Chatters")
            .Filled(Theme.Panel, Theme.CardRadius)
            .ShownWhile(() => ChatClient.instance is { IsConnected: true });
        var header = card.Row(6);
        header.Icon(Icons.Chat, 16, Palette.Orange);
        header.Caption("Chatters");
        var field = card.Stack().Sized(Width, Height).Filled(Theme.Card, 8);
        // Cuts off what reaches past the field's edge, such as a long name over a box near the
        // side.
        field.Clips = true;
        world.AddManager(new BoxSpawner { boxPrefab = Box, field = field.Entity });
    }
}

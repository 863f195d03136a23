/*
 * Builds the camera page: a grid of picture slots, a note for when there are no cameras, and a
 * live view that covers the body. A SecurityPanel gets all of these, and the live view starts
 * hidden.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's app for the station's security cameras: a grid of their pictures and one of them large.</summary>
public static class SecurityPage
{
    const int Slots = 9;
    const float SlotWidth = 300;

    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Security.Page(screen);
        page.Body.Caption("Tap a picture to watch that camera live.").Wrapping();
        var grid = page.Body.List(columns: 3, gap: 12);
        for (var i = 0; i < Slots; i++)
        {
            var slot = grid.CardButton(6).Named($"Cam {i}");
            // The frame keeps a shape of 16 to 9: 300 - 24 = 276 wide and 276 * 9 / 16 = 155.25
            // tall.
            var frame = slot.Stack().Sized(SlotWidth - 24, (SlotWidth - 24) * 9 / 16).Filled(Theme.Ink, 8);
            frame.Icon(Icons.Video, 32, Theme.Muted.WithAlpha(0.5f)).At(Anchor.Centre);
            // Lies over the icon, which shows through as long as the picture draws nothing on its
            // clear fill.
            frame.Add(new Picture { Covers = true }).At(Anchor.Fill, 0).Filled(Color.Clear, 8);
            slot.Text(Words.Literal($"Cam {i}")).Strong();
        }
        var none = page.Body.EmptyState(Icons.Video, "No security cameras yet");

        var live = page.Body.Stack().At(Anchor.Fill, 0).Filled(Theme.Ink, Theme.CardRadius).Named("Live");
        var picture = live.Add(new Picture()).At(Anchor.Fill, 16);
        live.IconButton("Close", Icons.Close, Tone.Quiet).At(Anchor.TopRight, 12);

        var panel = page.Root.Add(
            new SecurityPanel
            {
                slotGrid = grid.Entity,
                playCameraPanel = live.Entity,
                playRawImage = picture,
                noCameraInfoObject = none.Entity,
            }
        );
        // Finds the Close button as the first Button under the live view. Another button added
        // there before it would get this click instead.
        live.Entity.GetInChildren<Button>()!.OnClick(panel.Deactivate);
        live.Entity.Active = false;
        return page;
    }
}

/*
 * Shows notices in one column on a canvas that outlives scenes. Present finds or builds that
 * canvas, renews a matching card or adds a new one, and each card's Tick then fades and destroys
 * it.
 */
namespace Forecourt.Content.Screens;

/// <summary>One notice at the top of the screen, which fades and leaves when its time is up.</summary>
public sealed class ToastCard(Toast toast) : Component
{
    const int MostAtOnce = 4;
    const float FadeSeconds = 0.3f;
    const string ScreenName = "Toasts";

    double shownAt = Clock.Real;

    Toast Toast => toast;

    /// <summary>Puts a notice on the screen, or gives more time to the same one if it is still there.</summary>
    public static void Present(Toast toast)
    {
        // The canvas is found by name, and its first child must stay the column that NewColumn
        // puts there.
        var column =
            UiSystem.Canvases.FirstOrDefault(canvas => canvas.Entity.Name == ScreenName)?.Children[0] ?? NewColumn();
        var cards = column.Entity.GetAllInChildren<ToastCard>();
        if (cards.Find(card => card.Toast == toast) is { } same)
        {
            same.shownAt = Clock.Real;
            return;
        }
        // New cards are added at the end, so the first is the one added longest ago; removing it
        // keeps the count at four.
        if (cards.Count >= MostAtOnce)
            cards[0].Entity.DestroyNow();

        var (icon, color) = LookOf(toast.Kind);
        var card = column.Pill().Padded(new Edges(10, 10, 18, 10)).Filled(Theme.Ink).Outlined(color.WithAlpha(0.6f));
        (card.Shadow, card.Gap, card.MaxWidth) = (12, 12, 520);
        card.Tile(icon, color, 30);
        card.Paragraph(Words.Literal(toast.Text));
        card.Fading().BlocksPointer = false;
        card.Entity.Add<PopIn>();
        // Tick requires the FadeGroup that Fading added above.
        card.Entity.Add(new ToastCard(toast));
    }

    protected override void Tick()
    {
        var left = toast.Seconds - (float)(Clock.Real - shownAt);
        // Full until the last 0.3 seconds, then falling: 0.15 left gives 0.5. A renewed shownAt
        // brings a fading card back.
        Entity.Require<FadeGroup>().Alpha = left / FadeSeconds;
        if (left <= 0)
            Entity.Destroy();
    }

    static Element NewColumn()
    {
        var screen = new Entity(ScreenName) { OutlivesScene = true }.Add(new Canvas { Order = ScreenOrder.Toasts });
        return screen.Column(8, Align.Centre).At(Anchor.Top, 72);
    }

    static (Sprite Icon, Color Color) LookOf(ToastKind kind) =>
        kind switch
        {
            ToastKind.Success => (Icons.Check, Palette.Gain),
            ToastKind.Warning => (Icons.Warning, Palette.Orange),
            ToastKind.Error => (Icons.Close, Palette.Loss),
            _ => (Icons.Info, Theme.Blue),
        };
}

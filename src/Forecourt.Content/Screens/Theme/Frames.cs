namespace Forecourt.Content.Screens;

/// <summary>The parts of a page, a window or a dialog.</summary>
/// <param name="Root">Show or hide this entity.</param>
/// <param name="Actions">A row for buttons: in a page's header, or at a dialog's foot.</param>
/// <param name="Close">The cross in the header. It does nothing until it is given a handler; hide it if it isn't wanted.</param>
/// <param name="Body">A column for the content.</param>
public sealed record PageFrame(Entity Root, Label Title, Element Actions, Button Close, Element Body);

/// <summary>Frames with a header.</summary>
public static class Frames
{
    extension(Element parent)
    {
        /// <summary>Covers its parent, as an app covers the tablet's screen.</summary>
        public PageFrame Page(Words title, Sprite? icon = null, Color? color = null)
        {
            var page = parent
                .Column(16)
                .At(Anchor.Fill, 0)
                .Padded(20)
                .Filled(Theme.Ink, Theme.PanelRadius)
                .Named("Page");
            var (heading, actions, close) = Header(page, title, icon, color);
            return new PageFrame(page.Entity, heading, actions, close, page.Column(12).Grows());
        }

        /// <summary>
        /// A page in the middle of a dimmed screen, of its own size, or smaller where a large interface leaves the
        /// screen less room, so that its heading and its close button always show.
        /// </summary>
        public PageFrame Window(
            Words title,
            Sprite? icon = null,
            float width = 960,
            float height = 600,
            Color? color = null
        )
        {
            var scrim = parent.Scrim();
            var holder = Floating(scrim);
            (holder.Anchor, holder.MaxWidth, holder.MaxHeight) = (Anchor.Fill, width, height);
            var page = holder.Page(title, icon, color);
            page.Root.Require<Element>().Outlined(Theme.Line);
            return page with { Root = scrim.Entity };
        }

        /// <summary>A small window that is as tall as its content, with its buttons at the foot.</summary>
        public PageFrame Dialog(Words title, Sprite? icon = null, float width = 440, Color? color = null)
        {
            var scrim = parent.Scrim();
            var card = Floating(scrim)
                .Wide(width)
                .Column(16)
                .Padded(24)
                .Filled(Theme.Ink, Theme.PanelRadius)
                .Outlined(Theme.Line);
            var (heading, _, close) = Header(card, title, icon, color);
            return new PageFrame(
                scrim.Entity,
                heading,
                Body: card.Column(12),
                Actions: card.Row(8, Align.End),
                Close: close
            );
        }
    }

    static Element Floating(Element scrim)
    {
        var holder = scrim.Add(new Element { Radius = Theme.PanelRadius, Shadow = 28 }, "Window").At(Anchor.Centre, 8);
        holder.Entity.Add<PopIn>();
        return holder;
    }

    static (Label Title, Element Actions, Button Close) Header(Element frame, Words title, Sprite? icon, Color? color)
    {
        var header = frame.Row(12);
        if (icon is not null)
            header.Tile(icon, color ?? Palette.Teal.Shaded(1.15f));
        return (header.Heading(title).Grows(), header.Row(), header.IconButton("Close", Icons.Close));
    }
}

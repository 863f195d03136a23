namespace Forecourt.Content.Screens;

/// <summary>Lets an element give up its place in a row or column while it is faded out. Its components keep running.</summary>
public static class Folding
{
    extension<T>(T element)
        where T : Element
    {
        /// <summary>For a gauge or a hint that the rules fade in. It starts faded out.</summary>
        public FadeGroup Folded()
        {
            var group = element.Fading(0);
            element.Entity.Add(new Folder(element, group, null));
            return group;
        }

        public T ShownWhile(Func<bool> condition) =>
            element.With(it => it.Entity.Add(new Folder(it, it.Fading(0), condition)));
    }

    /// <summary>A label on a plate that shows only while the label has a text.</summary>
    public static Label Plate(this Element row)
    {
        var label = row.Text().Strong();
        row.ShownWhile(() => label.Text != "").BlocksPointer = false;
        return label;
    }

    sealed class Folder(Element element, FadeGroup group, Func<bool>? condition) : Component
    {
        readonly Anchor? pinned = element.Anchor;

        protected override void LateTick()
        {
            if (condition is not null)
                group.Alpha = condition() ? 1 : 0;
            // A pinned element takes no room in its parent's flow.
            element.Anchor = group.Alpha > 0 ? pinned : Anchor.TopLeft;
        }
    }
}

namespace Forecourt.Playtest;

/// <summary>What a player does with the tutorial's cards.</summary>
static class TutorialMoves
{
    /// <summary>What the renderer draws a line round now.</summary>
    public static IEnumerable<Entity> Outlined() => Outline.All.Select(outline => outline.Subject ?? outline.Entity);

    extension(Tester me)
    {
        /// <summary>Whether the card that explains a new step is up.</summary>
        public bool SeesLesson => UIManager.instance?.detailedTutorialPanelObject is { ActiveInHierarchy: true };

        /// <summary>Reads the card that explains the step, when one is up, and puts it away with the pause key.</summary>
        public void ReadLesson()
        {
            if (!me.SeesLesson)
                return;
            me.Wait(0.5f);
            me.Shot("lesson");
            me.Press("Menu");
            me.WaitUntil(() => !me.SeesLesson, 2, "the card to close");
            me.Expect(!UIManager.instance.menuObject.Active, "the key to close the card and not open the pause menu");
        }

        /// <summary>
        /// Whatever the step asks for is pointed out on the screen: the tablet on the task card, the answer on the open
        /// talk, or the flag on the maps and, where the target is a thing and not a bare place, an outline round it.
        /// </summary>
        public bool SeesWhereToGo(TutorialType step)
        {
            if (TutorialVisualHandler.IsTabletStep(step))
                return Scene.FindEntity("Tablet hint") is { ActiveInHierarchy: true };
            if (step == TutorialType.CompleteSellVehicle)
                return Tester.FindControl(
                    Strings.Get("Conversations", "Buyer_Accept", DialoguePanelUI.arg0, DialoguePanelUI.arg1),
                    null
                )
                    is not null;
            if (TutorialGuide.instance is not { Target: { } target } guide)
                return false;
            var marked = MapMarker.All.Contains(guide.marker);
            var outlined = Outline.All.Any(outline =>
                (outline.Subject ?? outline.Entity).IsWithin(target)
                || target.IsWithin(outline.Subject ?? outline.Entity)
            );
            return marked && (outlined || target.GetInChildren<Visual>() is null);
        }
    }
}

/*
 * Supplies the shared pieces of both menus: the shell with its sounds, the shaded side column, the
 * buttons, and the dialogs' opening and closing. Dismissable hides a frame as it is built, and
 * Opens shows its root later by making the entity active. AddShell comes first, because the
 * buttons and the exit question need the shell it returns.
 */
namespace Forecourt.Content.Screens;

/// <summary>What the main menu and the pause menu are both made of.</summary>
public static class MenuWidgets
{
    public const float ButtonsWidth = 300;

    /// <summary>
    /// Two rows are enough, as the alpha depends on X alone. The value given to Smooth falls from
    /// 1.25 at the left, through 1 at a fifth of the width, to 0 at the right.
    /// </summary>
    static readonly Texture Shade = Texture.Painted(
        128,
        2,
        uv => Theme.Well.WithAlpha(0.86f * Scalar.Smooth(1.25f * (1 - uv.X)))
    );

    /// <summary>An entry of the "Menu" table.</summary>
    public static Words Say(string key) => ("Menu", key);

    public static UIMenuManager AddShell(Entity menu)
    {
        // Each sound gets a source of its own on the menu's entity, and none of them is spatial.
        SoundSource Source(Sound sound) => menu.Add(new SoundSource(sound) { IsSpatial = false });
        return menu.Add(
            new UIMenuManager
            {
                hoverSound = Source(MenuSounds.Hover),
                sliderSound = Source(MenuSounds.Notch),
                swooshSound = Source(MenuSounds.Swoosh),
            }
        );
    }

    /// <summary>Darkens the left of the screen, and gives back the column that stands there under the logo.</summary>
    public static Element SideMenu(this Element screen, float logoSize)
    {
        screen.Add(new Veil(Shade)).At(new Anchor(Align.Start, Align.Stretch), 0).Wide(760);
        var side = screen.Column(36, Align.Start).At(Anchor.Left, 64);
        Logo.Add(side, logoSize);
        return side.Column(10).Wide(ButtonsWidth);
    }

    /// <summary>A tall button that leans toward the pointer.</summary>
    public static Button MenuButton(
        this Element column,
        UIMenuManager shell,
        string key,
        Sprite icon,
        Tone tone = Tone.Secondary
    )
    {
        var button = column.Button(Say(key), icon, tone).Tall(50).Padded((20, 0));
        (button.Justify, button.Gap, button.Radius, button.Label!.Size) = (Align.Start, 14, Theme.CardRadius, 18);
        // Other tones keep the fill that the button was made with.
        if (tone == Tone.Secondary)
            button.Filled(Theme.Panel);
        button.HoverChanged += over =>
        {
            // An unusable button neither leans nor sounds. When the pointer leaves, this is false,
            // and the left padding goes from 26 back to 20.
            var invites = over && button.IsUsable;
            button.Padding = new Edges(invites ? 26 : 20, 0, 20, 0);
            if (invites)
                shell.PlayHover();
        };
        return button.Outlined(Theme.Line);
    }

    /// <summary>Hides a frame, and lets its cross and the back key close it.</summary>
    public static PageFrame Dismissable(this PageFrame frame, Action? close = null)
    {
        // Without an action of its own, closing just makes the root inactive. A caller that passes
        // one takes over the hiding as well.
        close ??= () => frame.Root.Active = false;
        frame.Root.Active = false;
        frame.Root.Add(new BackKey(close));
        frame.Close.OnClick(close);
        return frame;
    }

    /// <summary>
    /// The panel is captured when the button is built, so it must exist by then.
    /// </summary>
    public static Button Opens(this Button button, Entity panel, UIMenuManager shell) =>
        button.OnClick(() =>
        {
            panel.Active = true;
            shell.PlaySwoosh();
        });

    public static void AddExitQuestion(Element screen, UIMenuManager shell, string explanation)
    {
        var dialog = screen.Dialog(Say("Are you sure?"), Icons.Exit, color: Palette.Orange).Dismissable();
        dialog.Body.Paragraph(Say(explanation)).Muted();
        // No goes through the shell, whereas the cross and the back key only hide the dialog.
        dialog.Actions.Button(Say("No"), tone: Tone.Secondary).Wide(112).OnClick(shell.ReturnMenu);
        dialog.Actions.Button(Say("Yes"), tone: Tone.Danger).Wide(112).OnClick(shell.AreYouSureYes);
        shell.exitMenu = dialog.Root;
    }

    /// <summary>A texture stretched over the whole rectangle.</summary>
    sealed class Veil(Texture texture) : Element
    {
        protected override void Paint(Painter painter) =>
            painter.Draw(new Patch(Face.Grown(2), 0, Color.White) { Texture = texture });
    }
}

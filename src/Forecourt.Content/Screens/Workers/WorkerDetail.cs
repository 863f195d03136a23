/*
 * Builds the sheet that shows a single worker and returns its DetailedWorkerPanel, which
 * WorkersPage passes on to its own panel. The three row templates only place widgets and store
 * them in UIContent; the panel receives them together with the header's texts and portrait. The
 * Bonus button calls a method of the panel, so the panel has to be added before that button is
 * made.
 */
namespace Forecourt.Content.Screens;

/// <summary>The page of one worker, over the staff list: its job switches, and a manager's ordering settings.</summary>
public static class WorkerDetail
{
    /// <summary>
    /// No handler is attached in this row: the switch is only stored as content.toggle, and
    /// reacting to it is up to whoever uses the row.
    /// </summary>
    static readonly Template SwitchRow = new(
        "Switch",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded((16, 10));
            content.nameText = row.Text().Grows();
            content.toggle = row.Switch();
        }
    );

    static readonly Template SliderRow = new(
        "Setting",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded((16, 10));
            content.nameText = row.Text().Wide(300);
            content.slider = row.Slider(wholeNumbers: true).Grows().Tall(28);
        }
    );

    /// <summary>
    /// One row carries two inputs, a whole-number field and a switch, so both can be set for the
    /// same product.
    /// </summary>
    static readonly Template ProductRow = new(
        "Product",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded((12, 6));
            content.image = row.Thumbnail(size: 40);
            content.nameText = row.Text().Grows();
            content.secondImage = row.Icon(Icons.Cup, 20, Theme.Accent);
            content.inputField = row.Field(kind: FieldKind.WholeNumber).Wide(90).Tall(34);
            content.toggle = row.Switch();
        }
    );

    public static DetailedWorkerPanel Build(Element body)
    {
        var sheet = body.Stack().At(Anchor.Fill, 0).Filled(Theme.Ink).Named("Worker details");
        var card = sheet.Column(12).At(Anchor.Fill, 0);
        var header = card.Row(16).Padded((8, 4));
        var portrait = header.Thumbnail(size: 88);
        var about = header.Column(2).Grows();
        var name = about.Title();
        var role = about.Text().Tinted(Theme.Accent);
        var energy = about.Caption();
        var panel = sheet.Entity.Add(
            new DetailedWorkerPanel
            {
                uiObjectForToggle = SwitchRow,
                uiObjectForSlider = SliderRow,
                uiObjectForProductActive = ProductRow,
                contentForToggle = card.List(columns: 2).Grows().Entity,
                workerImage = portrait,
                workerNameText = name,
                workerTypeText = role,
                energyText = energy,
            }
        );
        header.Button("Bonus", Icons.Gift, Tone.Secondary).Named("Bonus").Wide(190).OnClick(panel.OnGiveBonus);
        // Back turns off the sheet's entity, and the panel with it, without calling any method of
        // the panel.
        header.Button("Back", Icons.ArrowLeft, Tone.Secondary).Named("Back").OnClick(() => sheet.Entity.Active = false);
        return panel;
    }
}

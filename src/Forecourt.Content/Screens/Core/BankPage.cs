/*
 * Lays out the loans page and hands its list, with a template for one loan's row, to a BankPanel
 * on the page's root. The row writes no loan details itself: it stores its labels, picture and
 * badge in a UIContent, through which they can be filled in.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's app for loans.</summary>
public static class BankPage
{
    static readonly Template Row = new(
        "Loan",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded((16, 12));
            content.image = row.Tile(null, Theme.Blue, 48);
            var bank = row.Column(2).Grows();
            var name = bank.Row();
            content.nameText = name.Text().Strong();
            // The badge starts hidden and is stored as an entity, so it can be switched on for a
            // loan that is being repaid.
            content.targetObject = name.Badge("Repaying", Palette.Warning).Hidden().Entity;
            content.fourthDescriptionText = bank.Caption();
            var sum = row.Column(0).Wide(170);
            content.secondDescriptionText = sum.Heading().Tinted(Theme.Accent);
            content.descriptionText = sum.Caption();
            content.thirdDescriptionText = row.Caption().Wrapping().Wide(110);
            // The button is made without words and its label is kept, because what it says depends
            // on the loan.
            content.secondNameText = row.Button().Wide(130).OnClick(content.OnClick).Label;
            content.resetAfter = true;
        }
    );

    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Bank.Page(screen);
        page.Body.Caption(
                "Loans are repaid every night. Banks want a good name or a healthy balance, and no unpaid bills."
            )
            .Wrapping();
        page.Root.Add(new BankPanel { uiObject = Row, content = page.Body.List().Entity });
        return page;
    }
}

/*
 * Builds the staff page: a card with the station's workers, a card with people for hire, and the
 * detail sheet over both. Both row templates fill UIContent slots, and one WorkersPanel on the
 * page root receives the templates, the lists, the texts for empty lists and the sheet. The "New
 * faces" button is made before that panel exists, so it looks the panel up when it is clicked.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's staff app: the station's workers on the left, people to hire on the right.</summary>
public static class WorkersPage
{
    const int MostStars = 5;

    /// <summary>
    /// Fire is on OnClick and Details on OnSecondClick, so the main callback of this row is the one
    /// that dismisses a worker.
    /// </summary>
    static readonly Template StaffRow = new(
        "Worker",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded((12, 10));
            content.image = row.Thumbnail(size: 64);
            var about = row.Column(4).Grows();
            // The worker's name is an editable field and so goes into inputField, which leaves
            // nameText free for the caption below.
            content.inputField = about.Field("Name").Named("Name").Tall(36);
            content.descriptionText = about.Caption().Tinted(Theme.Accent);
            content.targetObject = Stars(about);
            // Hidden, but still made, so that the secondNameText slot is filled although the row
            // does not show it.
            content.secondNameText = about.Caption().Hidden();
            content.nameText = about.Caption();
            var wage = row.Column(0).Wide(96);
            content.secondDescriptionText = wage.Heading().Tinted(Palette.Warning).RightAligned();
            wage.Caption("a day").RightAligned();
            var actions = row.Column(6).Wide(140);
            actions.Button("Details", Icons.Sliders, Tone.Secondary).Named("Details").OnClick(content.OnSecondClick);
            actions.Button("Fire", Icons.Exit, Tone.Danger).Named("Fire").OnClick(content.OnClick);
        }
    );

    /// <summary>
    /// The slots do not mean the same as in StaffRow. The accent caption is secondDescriptionText
    /// here and descriptionText there, while the warning-coloured text is the other way round, so
    /// code that fills one row cannot be reused for the other unchanged.
    /// </summary>
    static readonly Template OfferRow = new(
        "Offer",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded((12, 10));
            content.image = row.Thumbnail(size: 64);
            var about = row.Column(2).Grows();
            var name = about.Row(8);
            content.nameText = name.Text().Strong();
            content.targetObject = Stars(name);
            content.secondDescriptionText = about.Caption().Tinted(Theme.Accent);
            content.secondNameText = about.Caption().Wrapping();
            content.descriptionText = about.Caption().Tinted(Palette.Warning);
            row.Button("Hire", Icons.Video).Named("Hire").Wide(120).OnClick(content.OnClick);
        }
    );

    /// <summary>
    /// Makes all five stars in the same colour and returns the entity of their row, which the
    /// templates store as targetObject. No rating is applied here.
    /// </summary>
    static Entity Stars(Element parent)
    {
        var stars = parent.Row(1);
        for (var i = 0; i < MostStars; i++)
            stars.Icon(Icons.Star, 14, Palette.Warning);
        return stars.Entity;
    }

    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Workers.Page(screen);
        var sort = page.Actions.Dropdown().Named("Sort").Wide(180);
        var panes = page.Body.Panes().Grows();

        var staff = panes.Card(8).Grows();
        var heading = staff.Row(12);
        heading.Tile(Icons.People, TabletApp.Workers.Color, 40);
        heading.Heading("Your staff").Grows();
        var total = heading.Text().Strong().Tinted(Palette.Warning);
        var counts = staff.Caption();
        var staffList = staff.List().Grows();
        var noStaff = staff.EmptyState(Icons.Worker, "No worker yet");

        var hire = panes.Card(8).Wide(470).Named("Hire");
        var hireHeading = hire.Row(12);
        hireHeading.Tile(Icons.Briefcase, Palette.Orange, 40);
        hireHeading.Heading("Looking for work").Grows();
        // The panel is added to the root only further down, so it is fetched inside the lambda, at
        // click time. Fetching it while building would come too early.
        hireHeading
            .Button("New faces", Icons.Refresh, Tone.Secondary)
            .Named("New faces")
            .OnClick(() => Panel(page).OnRefreshHireList());
        hire.Caption("Hire note").Wrapping();
        var offers = hire.List().Grows();
        var noOffers = hire.EmptyState(Icons.Calendar, "No one is looking for work today");

        // WorkerDetail.Build runs within this initializer, after both cards are in the body, so
        // its sheet lies over them.
        page.Root.Add(
            new WorkersPanel
            {
                uiObject = StaffRow,
                uiObjectForHire = OfferRow,
                content = staffList.Entity,
                contentForHire = offers.Entity,
                browsePanel = hire.Entity,
                noWorkerText = noStaff.Entity,
                noHireableWorkerText = noOffers.Entity,
                maxWorkerCountText = counts,
                totalSalaryText = total,
                sortDropdown = sort,
                detailedWorkerPanel = WorkerDetail.Build(page.Body),
            }
        );
        return page;
    }

    static WorkersPanel Panel(PageFrame page) => page.Root.Require<WorkersPanel>();
}

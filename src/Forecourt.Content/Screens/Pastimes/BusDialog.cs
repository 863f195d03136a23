/*
 * Builds the window of destinations and the popup that asks how to pay, both under one
 * BusStationUIPanel. The panel gets the stations, the card template and the list to fill, and also
 * the popup's labels and buttons, which get no click handlers here. Window and popup are separate
 * children of the canvas, so each is hidden and closed by itself.
 */
namespace Forecourt.Content.Screens;

/// <summary>Where the bus goes: a card with a picture for each place, and the question how to pay for the ride.</summary>
public static class BusDialog
{
    const float PictureHeight = 112;

    static readonly Template DestinationCard = new(
        "Destination",
        root =>
        {
            var content = root.Add<UIContent>();
            var frame = root.Frame().Stack();
            var card = frame.CardButton(6).Padded(8).OnClick(content.OnClick);
            var stage = card.Stack().Tall(PictureHeight).Filled(Color.Hex(0x8FB4D0), 8);
            content.image = stage.Add(new Picture { Covers = true, Radius = 8 }).At(Anchor.Fill, 0);
            content.nameText = card.Text().Strong();
            var fare = card.Row(4);
            fare.Icon(Icons.Bus, 16, Theme.Muted);
            content.descriptionText = Fare(fare, grows: true);
            // Built hidden beside the fare and handed over as targetObject, so the code that fills
            // the card can reveal it for a place without service.
            content.targetObject = card.Caption("Not served yet").Hidden().Entity;
            root.Add(new TabletTutorialFeedback { visualTarget = ShopCards.Ring(frame), IsEnabled = false });
        }
    );

    /// <summary>The fare's figure with its dollar sign close beside it, as every other sum of money is written.</summary>
    static Label Fare(Element row, bool grows = false)
    {
        var sum = row.Row(1);
        // On a card the sum itself takes the spare width. In the popup the word "Fare" grows
        // instead, which pushes the sum to the right edge.
        if (grows)
            sum.Grows();
        var figure = sum.Heading().Tinted(Palette.Orange);
        sum.Heading(Words.Literal("$")).Tinted(Palette.Orange);
        return figure;
    }

    /// <summary>
    /// Returns the window's root, which is inactive, so the caller has to activate it to open the
    /// window. The popup is reached through the panel's travelPopup.
    /// </summary>
    public static Entity Add(Element canvas, BusStationUIPanel.Station[] stations)
    {
        var dialog = canvas.Window("Bus", Icons.Bus, width: 920, height: 560);
        dialog.Body.Caption("Where would you like to go?");
        var list = dialog.Body.List(columns: 4, gap: 12).Grows();

        var popup = canvas.Dialog("Take the bus", Icons.Bus, 520);
        var name = popup.Body.Title();
        var fare = popup.Body.Row(4);
        fare.Text("Fare").Grows();
        var price = Fare(fare);
        var free = popup.Actions.Button("Watch an ad and ride free", Icons.Video, Tone.Secondary).Named("Ride free");
        var pay = popup.Actions.Button("Pay and go", Icons.Check).Named("Pay and go");
        popup.Root.Active = false;

        var panel = dialog.Root.Add(
            new BusStationUIPanel
            {
                stations = stations,
                uiObject = DestinationCard,
                content = list.Entity,
                travelPopup = popup.Root,
                stationName = name,
                stationprice = price,
                travelBtn = pay,
                freeTravelBtn = free,
            }
        );
        // The window closes through the panel, while the popup below merely hides itself and
        // leaves the window behind it open.
        dialog.Close.OnClick(panel.HideBusStationUI);
        popup.Close.OnClick(() => popup.Root.Active = false);
        dialog.Root.Active = false;
        return dialog.Root;
    }
}

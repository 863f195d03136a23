/*
 * Sets up two tablet apps: a camera with a viewfinder, and a gallery of its photos. The camera is
 * built straight away, with a second lens on the player's camera whose picture CameraUI ties to
 * the page. The gallery's builder is handed to the tablet, and its page gives ImagesUI the photo
 * template, the list and a large preview.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's camera, a viewfinder over the whole window, and its gallery of the photos taken.</summary>
public static class CameraPages
{
    static readonly Template PhotoRow = new(
        "Photo",
        root =>
        {
            // A photo has two actions, so both clicks of the content are used: OnClick for the
            // picture, OnSecondClick for Delete.
            var content = root.Add(new UIContent());
            var card = root.Frame().Column(6).Padded(8).Filled(Theme.Card, Theme.CardRadius);
            var open = card.CardButton(0).OnClick(content.OnClick);
            // 240 by 135 is a 16:9 shape.
            content.rawImage = open.Add(new Picture { Covers = true }).Sized(240, 135).Filled(Theme.Ink, 8);
            var foot = card.Row(6);
            content.nameText = foot.Caption().Grows();
            foot.IconButton("Delete", Icons.Trash, Tone.Quiet, 32).OnClick(content.OnSecondClick);
        }
    );

    public static void Add(GameWorld world)
    {
        AddCamera(world);
        world.Tablet.Mount(TabletApp.Gallery, BuildGallery);
    }

    static void AddCamera(GameWorld world)
    {
        var page = world.Tablet.MountViewfinder(TabletApp.Camera).Filled(Theme.Scrim);
        var frame = page.Stack().At(Anchor.Fill, 40).Filled(Theme.Ink, Theme.PanelRadius).Outlined(Theme.Line, 2);
        // Added before the corner marks, so that they lie over the picture.
        var picture = frame.Add(new Picture()).At(Anchor.Fill, 8);
        // Corner marks of a viewfinder.
        foreach (var corner in (Anchor[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
            frame.Stack().Sized(28, 28).At(corner, 24).Outlined(Color.White.WithAlpha(0.8f), 3);
        var bar = page.Row(16).At(Anchor.Bottom, 56).Padded((18, 8)).Filled(Theme.Panel, 24);
        var shutter = bar.IconButton("Take Photo", Icons.Camera, Tone.Primary, 48);
        bar.KeyHint(PlayerActions.Map["Interact"], "Take Photo");
        var zoom = bar.Row();
        zoom.Icon(Icons.MouseWheel, 22, Theme.Text);
        zoom.Text("Zoom");
        bar.KeyHint(PlayerActions.Map["Cancel"], "Look Around");

        // As a child of the player's camera, the lens moves and turns with the player's view.
        var eye = world.Player.playerCamera.Entity.AddChild("Photo Camera");
        // Starts disabled, so the extra view isn't drawn while the camera app is out of use.
        var lens = eye.Add(
            new Camera
            {
                FieldOfView = 62,
                Sees = GameLayers.PlayersView,
                IsEnabled = false,
            }
        );
        var camera = page.Entity.Add(new CameraUI { rawImage = picture, ssCamera = lens });
        // Wired last because the handler belongs to CameraUI, which in turn needs the picture and
        // the lens.
        shutter.OnClick(camera.Save);
    }

    static PageFrame BuildGallery(Element screen)
    {
        var page = TabletApp.Gallery.Page(screen);
        var list = page.Body.List(columns: 3, gap: 12);
        var none = page.Body.EmptyState(Icons.Photo, "No photos yet. Take some with the camera.");
        // Fills the whole body with a solid colour and comes after the list and the empty note, so
        // an open photo covers them.
        var preview = page.Body.Stack().At(Anchor.Fill, 0).Filled(Theme.Ink, Theme.CardRadius).Named("Preview");
        var large = preview.Add(new Picture()).At(Anchor.Fill, 16);
        var close = preview.IconButton("Close", Icons.Close, Tone.Quiet).At(Anchor.TopRight, 12);
        var gallery = page.Root.Add(
            new ImagesUI
            {
                content = list.Entity,
                uiObject = PhotoRow,
                previewImage = large,
                previewObject = preview.Entity,
                noImageTextObject = none.Entity,
            }
        );
        // Closing goes through the gallery instead of just hiding the preview, which keeps
        // ImagesUI in charge of its state.
        close.OnClick(gallery.ClosePreview);
        // The page opens on the list, with the preview switched off once its parts are wired.
        preview.Entity.Active = false;
        return page;
    }
}

namespace Forecourt.Game.Activities;

/// <summary>The gallery: the player's photos in a list, one large to look at, or one picked for a listing.</summary>
public sealed class ImagesUI : Component
{
    public required Entity content;

    /// <summary>A photo's row: its picture, a click to look at it or pick it, and a second control to delete it.</summary>
    public required Template uiObject;

    public required Picture previewImage;
    public required Entity previewObject;
    public required Entity noImageTextObject;

    /// <summary>What a picked photo is for; none to look at it.</summary>
    public Action<Texture>? onImageClick;

    protected override void Enabled() => Refresh();

    protected override void Disabled()
    {
        onImageClick = null;
        previewObject.Active = false;
    }

    public void Refresh()
    {
        content.Clear();
        foreach (var photo in CameraUI.savedImages)
        {
            var row = uiObject.Instantiate(content).Require<UIContent>();
            row.rawImage?.Sprite = photo;
            row.nameText?.Text = $"{photo.Width} × {photo.Height}";
            row.onClickEvent += () => Pick(photo);
            row.onSecondClickEvent += () =>
            {
                CameraUI.savedImages.Remove(photo);
                Refresh();
            };
            row.resetAfter = row.resetAfterSecond = true;
        }
        noImageTextObject.Active = CameraUI.savedImages.Count == 0;
    }

    void Pick(Texture photo)
    {
        SoundManager.PlaySound(SoundManager.SoundType.UIClick);
        if (onImageClick is { } pick)
        {
            pick(photo);
            Entity.Active = false;
            return;
        }
        previewImage.Sprite = photo;
        previewObject.Active = true;
    }

    public void ClosePreview() => previewObject.Active = false;
}

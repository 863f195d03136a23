namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    public const string ScreenshotKey = "Screenshot";

    const int GalleryQuality = 40;

    static bool SaveGallery(SlotCopy slot)
    {
        slot.Set("Gallery", CameraUI.savedImages.ConvertAll(photo => Pictures.ToJpeg(photo, GalleryQuality)));
        return true;
    }

    static void LoadGallery() =>
        CameraUI.savedImages.AddRange(
            ReadList<byte[]>("Gallery").Select(bytes => Pictures.Decode(bytes)).OfType<Texture>()
        );

    static bool SaveThumbnail(SlotCopy slot)
    {
        // TODO: the thumbnail
        return true;
    }
}

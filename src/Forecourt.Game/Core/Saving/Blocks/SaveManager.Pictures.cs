namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    public const string ScreenshotKey = "Screenshot";

    const int GalleryQuality = 40;
    const int ThumbnailQuality = 25;

    /// <summary>What a camera sees, as a JPEG of half the window's size.</summary>
    public static byte[] SaveCameraView(Camera camera)
    {
        var size = Vector2.Max(Display.Size / 2, Vector2.One);
        return Pictures.ToJpeg(Photos.Take(camera, (int)size.X, (int)size.Y), ThumbnailQuality);
    }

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
        if (Camera.Main is { } camera)
            slot.Set(ScreenshotKey, SaveCameraView(camera));
        return true;
    }
}

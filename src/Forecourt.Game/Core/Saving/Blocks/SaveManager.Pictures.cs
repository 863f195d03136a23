namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    public const string ScreenshotKey = "Screenshot";

    const int GalleryQuality = 40;
    const int ThumbnailQuality = 25;

    /// <summary>The gallery and the thumbnail of the save under way, being encoded on worker threads.</summary>
    Task<byte[][]>? gallery;
    Task<byte[]>? thumbnail;

    /// <summary>What a camera sees, as a JPEG of half the window's size.</summary>
    public static byte[] SaveCameraView(Camera camera) => Pictures.ToJpeg(Thumbnail(camera), ThumbnailQuality);

    static Texture Thumbnail(Camera camera)
    {
        var size = Vector2.Max(Display.Size / 2, Vector2.One);
        return Photos.Take(camera, (int)size.X, (int)size.Y);
    }

    // Encoding a picture takes longer than a tick: it is done on a worker thread during the wait after its step, and
    // the step after that puts it in the slot.
    bool BeginGallery(SlotCopy slot)
    {
        gallery = Task.WhenAll(CameraUI.savedImages.ConvertAll(photo => Pictures.ToJpegLater(photo, GalleryQuality)));
        return true;
    }

    bool FinishGallery(SlotCopy slot)
    {
        if (gallery is { } encoding)
            slot.Set<List<byte[]>>("Gallery", [.. encoding.GetAwaiter().GetResult()]);
        gallery = null;
        return true;
    }

    bool BeginThumbnail(SlotCopy slot)
    {
        thumbnail = Camera.Main is { } camera ? Pictures.ToJpegLater(Thumbnail(camera), ThumbnailQuality) : null;
        return true;
    }

    bool FinishThumbnail(SlotCopy slot)
    {
        if (thumbnail is { } encoding)
            slot.Set(ScreenshotKey, encoding.GetAwaiter().GetResult());
        thumbnail = null;
        return true;
    }

    static void LoadGallery() =>
        CameraUI.savedImages.AddRange(
            ReadList<byte[]>("Gallery")
                .Select(bytes => Pictures.Decode(bytes, CameraUI.LargestPhotoSide))
                .OfType<Texture>()
        );
}

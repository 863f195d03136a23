namespace Forecourt.Game.Activities;

/// <summary>The tablet's camera: a viewfinder of what the player faces, which takes a photo for the gallery on a press.</summary>
public sealed class CameraUI : Component
{
    public const string QualityKey = "Camera Quality";
    const int DefaultDivisor = 8;
    const int FullWidth = 1920;

    /// <summary>No photo is larger; a gallery's picture that is, is read at this size.</summary>
    public const int LargestPhotoSide = FullWidth;
    const int FullHeight = 1080;
    const int SharpestDivisor = 1;
    const int CoarsestDivisor = 9;
    const float WidestView = 110;
    const float NarrowestView = 30;

    public static CameraUI? instance;

    /// <summary>The player's photos, in the order taken.</summary>
    public static readonly List<Texture> savedImages = [];

    public required Picture rawImage;
    public required Camera ssCamera;
    public Texture? renderTexture;

    /// <summary>The resolution divisor.</summary>
    public int downgrade = 5;

    /// <summary>The photo's size in pixels for a divisor; an upgrade level past the table's end keeps to its ends.</summary>
    public static (int Width, int Height) PhotoSize(int divisor)
    {
        divisor = Math.Clamp(divisor, SharpestDivisor, CoarsestDivisor);
        return (FullWidth / divisor, FullHeight / divisor);
    }

    /// <summary>The divisor that the "Camera Quality" upgrade gives, or the one last used when there are no upgrades.</summary>
    public static int Divisor() =>
        Math.Clamp(
            UpgradeManager.instance.Exists()
                ? CoarsestDivisor - UpgradeManager.GetUpgradeLevel(QualityKey)
                : Preferences.GetInt(QualityKey, DefaultDivisor),
            SharpestDivisor,
            CoarsestDivisor
        );

    protected override void Enabled()
    {
        instance = this;
        downgrade = Divisor();
        var (width, height) = PhotoSize(downgrade);
        renderTexture = new Texture(width, height);
        ssCamera.Target = renderTexture;
        rawImage.Sprite = renderTexture;
        ssCamera.IsEnabled = true;
    }

    protected override void Disabled()
    {
        ssCamera.IsEnabled = false;
        Preferences.SetInt(QualityKey, downgrade);
        if (instance == this)
            instance = null;
    }

    protected override void Tick()
    {
        var input = StarterAssetsInputs.instance;
        if (input.interactOnce)
            Save();
        if (input.scroll != 0)
            ssCamera.FieldOfView = Math.Clamp(ssCamera.FieldOfView - input.scroll, NarrowestView, WidestView);
    }

    /// <summary>Takes a photo of what the viewfinder shows.</summary>
    public void Save()
    {
        var (width, height) = PhotoSize(downgrade);
        savedImages.Add(Photos.Take(ssCamera, width, height));
        SoundManager.PlaySound(SoundManager.SoundType.CameraShoot);
        Notice.Show("Saved to Gallery");
    }
}

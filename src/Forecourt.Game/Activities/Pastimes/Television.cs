namespace Forecourt.Game.Activities;

/// <summary>A television. Its screen plays a video from the web, or shows one of the station's security cameras.</summary>
public sealed partial class Television : Component, IInteractable
{
    public enum TelevisionMode
    {
        Youtube = 0,
        Security = 1,
    }

    public const int ScreenWidth = 320;
    public const int ScreenHeight = 180;

    const int FramesPerCheck = 10;

    /// <summary>Of the televisions that play, only the nearest within this is heard.</summary>
    const float HearingReach = 40;

    /// <summary>The glass of a screen that shows nothing.</summary>
    static readonly Color DarkGlass = Color.Hex(0x10161C);

    public static readonly List<Television> televisions = [];
    public static Television? current;
    public static Television? sync;

    public TelevisionMode televisionMode;
    public int selectedCameraIndex;
    public string url = "";
    public bool isPlaying;
    public bool canLoadUrl;

    /// <summary>The screen, whose material shows the picture.</summary>
    public ModelRenderer? screen;
    public SoundSource? audioSource;
    public Material? baseMat;
    public Material? securityMat;
    public Texture? renderTexture;

    /// <summary>What the video draws into.</summary>
    public Texture? videoTexture;

    VideoStream? video;
    SecurityCamera? borrowed;
    bool videoEnabled = true;
    bool loops;
    float volume = 1;
    bool muted = true;

    public int InteractKey => 0;
    public bool Usable => IsEnabled;

    public float Volume => volume;
    public bool Loops => loops;

    /// <summary>Whether the video plays now: it has started and hasn't ended or failed.</summary>
    public bool IsVideoPlaying => video is { IsPlaying: true };

    public void Show() => Prompt.Show("Press to Use", InteractKey);

    public void Interact()
    {
        current = this;
        UIManager.instance.televisionPanelObject?.Active = true;
    }

    /// <summary>Of the televisions that play a video, the nearest strictly within the tolerance.</summary>
    public static Television? GetNearest(Vector3 point, float tolerance)
    {
        Television? nearest = null;
        var best = tolerance;
        foreach (var television in televisions)
        {
            if (!television.isPlaying || television.televisionMode != TelevisionMode.Youtube)
                continue;
            var distance = Vector3.Distance(point, television.Position);
            if (distance < best)
                (nearest, best) = (television, distance);
        }
        return nearest;
    }

    public void OnTelevisionModeSelected(int mode)
    {
        televisionMode = (TelevisionMode)Math.Clamp(mode, 0, 1);
        videoEnabled = televisionMode == TelevisionMode.Youtube;
        if (!videoEnabled)
        {
            StopVideo();
            selectedCameraIndex = 0;
        }
    }

    public void OnSecurityCameraSelected(int index) => selectedCameraIndex = index;

    public void OnLoopChanged(bool on) => loops = on;

    public void OnVolumeChanged(float value)
    {
        volume = Scalar.Clamp01(value);
        ApplyVolume();
    }

    /// <summary>Starts the video at the address; an empty one stops it.</summary>
    public void Play(string address)
    {
        StopVideo();
        if (address.Length == 0)
            return;
        if (current == this)
            Toasts.Show("Loading", ToastKind.Success);
        video = VideoStream.Open(address, ScreenWidth, ScreenHeight, loops);
    }

    /// <summary>Gives back the borrowed camera, unless the tablet is watching it, and shows the plain screen.</summary>
    public void DisableSecurityCam()
    {
        if (borrowed.IfExists() is { } camera && SecurityPanel.instance is not { IsRunning: true })
            camera.Watch(null);
        borrowed = null;
        screen?.MaterialOverride = null;
    }

    protected override void Started()
    {
        televisions.Add(this);
        securityMat = baseMat is null ? null : new Material { Color = baseMat.Color, Emission = baseMat.Emission };
        renderTexture = new Texture(ScreenWidth, ScreenHeight);
        Blank();
    }

    protected override void Destroyed()
    {
        televisions.Remove(this);
        StopVideo();
        if (current == this)
            current = null;
        if (sync == this)
            sync = null;
    }

    protected override void Tick()
    {
        TakeFromVideo();
        if (!Clock.EveryNthFrame(FramesPerCheck))
            return;
        if (isPlaying)
            CheckPlaying();
        else if (televisionMode == TelevisionMode.Youtube)
        {
            if (video is not null)
                StopVideo();
        }
        else
            DisableSecurityCam();
    }

    void CheckPlaying()
    {
        DisableSecurityCam();
        if (screen is not { IsEnabled: true })
            return;
        if (televisionMode == TelevisionMode.Security)
        {
            // A screen that no one sees borrows no camera, so that it costs no picture.
            if (screen.IsSeen && selectedCameraIndex < SecurityCamera.Cameras.Count && securityMat is not null)
            {
                ShowCamera(SecurityCamera.Cameras[selectedCameraIndex], securityMat);
                SetMuted(true);
                return;
            }
            DisableSecurityCam();
            return;
        }
        if (IsVideoPlaying && BillsManager.instance.HasElectricBill())
        {
            StopVideo();
            return;
        }
        var listener = Camera.Main?.Position ?? Position;
        SetMuted(GetNearest(listener, HearingReach) != this);
        if (!IsVideoPlaying && canLoadUrl && videoEnabled)
        {
            canLoadUrl = false;
            Play(url);
        }
    }

    void ShowCamera(SecurityCamera camera, Material glass)
    {
        borrowed = camera;
        if (camera.cam is { Entity.Active: true, Target: { } watched })
            glass.Texture = watched;
        else
        {
            camera.Watch(renderTexture);
            glass.Texture = renderTexture;
        }
        screen?.MaterialOverride = glass;
    }

    // The decoder's threads only fill buffers; each frame the newest picture and the sound so far come here.
    void TakeFromVideo()
    {
        if (video is null)
            return;
        if (video.Failure is { } failure)
        {
            StopVideo();
            // Televisions that copy another fail with it: the player hears of it once, from the one they copy.
            if (sync.IfExists() is not { } source || source == this)
                Toasts.Show(failure, ToastKind.Warning);
            return;
        }
        if (videoTexture is not null && video.TakePicture(videoTexture.Pixels))
            videoTexture.MarkChanged();
        while (video.TakeSound() is { } piece)
            if (!muted && audioSource is not null)
                audioSource.PlayOnce(new Sound("Television", piece.Length / (float)Sound.SampleRate, () => piece));
    }

    void StopVideo()
    {
        video?.Dispose();
        video = null;
        Blank();
    }

    void Blank()
    {
        if (videoTexture is null)
            return;
        Array.Fill(videoTexture.Pixels, DarkGlass.Pack());
        videoTexture.MarkChanged();
    }

    void SetMuted(bool on)
    {
        muted = on;
        ApplyVolume();
    }

    void ApplyVolume() => audioSource?.Volume = muted ? 0 : volume;
}

namespace Forecourt.Game.Interface;

/// <summary>
/// The tablet's page of security cameras: a still picture from each, taken as the page opens, and one of them live and
/// large at a tap. While the electricity bill is unpaid the page stays blank.
/// </summary>
public sealed class SecurityPanel : Component
{
    const int FullWidth = 1920;
    const int FullHeight = 1080;
    const double StillInterval = 0.25;

    public static SecurityPanel? instance;

    public sealed record CameraSlot(Picture rawImage, Button button)
    {
        public Texture? renderTexture;
        public SecurityCamera? securityCamera;
    }

    public readonly List<CameraSlot> cameraSlots = [];

    /// <summary>The pictures are this many times smaller than a full screen.</summary>
    public int downgrade = 5;

    /// <summary>Holds the slots' pictures, each with its button.</summary>
    public required Entity slotGrid;
    public required Entity playCameraPanel;
    public required Picture playRawImage;
    public required Entity noCameraInfoObject;
    public CameraSlot? current;

    /// <summary>The slot whose still is taken next, and when; -1 when all are taken.</summary>
    int nextStill = -1;
    double nextStillTime;

    public void Activate(CameraSlot slot)
    {
        current = slot;
        playRawImage.Sprite = slot.renderTexture is { } picture ? new Sprite(picture) : null;
        slot.securityCamera.IfExists()?.Watch(slot.renderTexture);
        playCameraPanel.Active = true;
    }

    public void Deactivate()
    {
        current?.securityCamera.IfExists()?.Watch(null);
        playCameraPanel.Active = false;
    }

    protected override void Enabled()
    {
        instance = this;
        if (cameraSlots.Count == 0)
            // The last picture on each button is the camera's; those before it are what shows while it has none.
            foreach (var button in slotGrid.GetAllInChildren<Button>(includeInactive: true))
                if (button.Entity.GetAllInChildren<Picture>(includeInactive: true) is [.., var picture])
                    cameraSlots.Add(new CameraSlot(picture, button));
        noCameraInfoObject.Active = false;
        nextStill = -1;
        foreach (var slot in cameraSlots)
            slot.button.Entity.Active = false;
        if (BillsManager.instance.HasElectricBill())
            return;

        var size = Math.Max(1, downgrade);
        var shown = 0;
        foreach (var camera in SecurityCamera.Cameras)
        {
            if (shown == cameraSlots.Count)
                break;
            var slot = cameraSlots[shown++];
            slot.securityCamera = camera;
            slot.renderTexture = new Texture(FullWidth / size, FullHeight / size);
            slot.rawImage.Sprite = null;
            slot.button.ClearListeners();
            slot.button.Clicked += () => Activate(slot);
            slot.button.Entity.Active = true;
        }
        for (var i = shown; i < cameraSlots.Count; i++)
            cameraSlots[i].securityCamera = null;
        noCameraInfoObject.Active = shown == 0;
        (nextStill, nextStillTime) = (0, Clock.Real + StillInterval);
    }

    protected override void Disabled()
    {
        foreach (var slot in cameraSlots)
            slot.securityCamera.IfExists()?.Watch(null);
        playCameraPanel.Active = false;
        nextStill = -1;
    }

    protected override void Tick() => RenderOnce();

    /// <summary>Takes the still pictures one camera at a time, a quarter of a second apart.</summary>
    void RenderOnce()
    {
        if (nextStill < 0 || Clock.Real < nextStillTime)
            return;
        while (nextStill < cameraSlots.Count && cameraSlots[nextStill].securityCamera is null)
            nextStill++;
        if (nextStill >= cameraSlots.Count)
        {
            nextStill = -1;
            return;
        }
        var slot = cameraSlots[nextStill++];
        if (slot is { securityCamera.cam: { } cam, renderTexture: { } texture } && slot.securityCamera.Exists())
            slot.rawImage.Sprite = Photos.Take(cam, texture.Width, texture.Height);
        nextStillTime = Clock.Real + StillInterval;
    }
}

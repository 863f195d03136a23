namespace Forecourt.Game.Facilities;

/// <summary>A camera on the wall. It keeps thieves from the goods near it and can be watched on the tablet.</summary>
public sealed class SecurityCamera : Component
{
    const int FramesPerCheck = 50;

    /// <summary>In the order they were put up; televisions pick a camera by its place here.</summary>
    public static readonly List<SecurityCamera> Cameras = [];

    /// <summary>What the camera sees. Its entity stays switched off except while someone watches.</summary>
    public Camera? cam;

    /// <summary>The camera's panning, which stops while the electricity is cut off.</summary>
    public Animator? animator;

    /// <summary>The camera nearest the point, strictly within the tolerance.</summary>
    public static SecurityCamera? GetNearest(Vector3 point, float tolerance)
    {
        SecurityCamera? nearest = null;
        var best = tolerance;
        foreach (var camera in Cameras)
        {
            var distance = Vector3.Distance(point, camera.Position);
            if (distance < best)
                (nearest, best) = (camera, distance);
        }
        return nearest;
    }

    /// <summary>Points the camera at a picture and switches it on; null switches it off again.</summary>
    public void Watch(Texture? picture)
    {
        if (cam is null)
            return;
        if (picture is not null)
            cam.Target = picture;
        cam.Entity.Active = picture is not null;
    }

    protected override void Created()
    {
        animator = Entity.GetInChildren<Animator>(includeInactive: true);
        Cameras.Add(this);
    }

    protected override void Destroyed() => Cameras.Remove(this);

    protected override void Tick()
    {
        if (!Clock.EveryNthFrame(FramesPerCheck) || animator is null)
            return;
        animator.IsEnabled = !BillsManager.instance.HasElectricBill();
    }
}

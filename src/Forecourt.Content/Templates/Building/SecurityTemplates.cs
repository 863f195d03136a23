namespace Forecourt.Content.Templates;

/// <summary>The security camera, which pans slowly from side to side while it has power.</summary>
public static class SecurityTemplates
{
    /// <summary>Half the angle that the head sweeps, and the seconds of a sweep there and back.</summary>
    const float Sweep = 35;
    const float SweepSeconds = 12;

    public static readonly Placeable SecurityCamera = new(
        "Security Camera",
        SpotKind.SecurityCamera,
        150,
        SecurityModels.Mount
    )
    {
        BlocksWalking = false,
        Fit = FitCamera,
    };

    static readonly AnimationGraph Panning = AnimationGraph.Playing(
        new Clip(SweepSeconds) { Loops = true }.Turn(
            SecurityModels.HeadName,
            (0, Vector3.Zero),
            (SweepSeconds / 4, new(0, Sweep, 0)),
            (SweepSeconds * 3 / 4, new(0, -Sweep, 0)),
            (SweepSeconds, Vector3.Zero)
        )
    );

    static void FitCamera(Entity root)
    {
        var look = root.FindChild("Level 0")!;
        var head = look.AddChild(SecurityModels.HeadName, SecurityModels.Pivot);
        head.Show(SecurityModels.Head);
        look.Add(new Animator(Panning));
        var eye = head.AddChild("Camera", SecurityModels.LensAt);
        eye.LocalRotation = Quaternion.FromAngles(SecurityModels.Tilt, 0, 0);
        eye.Active = false;
        var cam = eye.Add(new Camera { FieldOfView = 70, Far = 60 });
        root.Add(new SecurityCamera { cam = cam });
    }
}

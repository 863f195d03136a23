/*
 * Shows a green ghost of the object on the surface the camera looks at. UpdatePreview builds the
 * ghost on its first call, then moves and turns it. EndPreview removes it and, if asked to settle
 * while previewStable holds, has StableTo keep the real body at the ghost's last pose.
 */
namespace Forecourt.Game.Interface;

public sealed partial class Pickable
{
    const float PreviewReach = 6;
    const float DegreesPerWheelNotch = 4.5f;
    const float StableSeconds = 0.5f;

    static readonly Color PreviewGreen = Color.Hex(0x5CF08C);

    public Entity? previewObject;
    public Vector3 previewOffset;
    public Vector3 previewRotateOffset;
    public Vector3 previewRotateAxis = Vector3.Up;

    /// <summary>Whether the preview stands on a surface.</summary>
    public bool previewStable;

    static LayerMask Surfaces =>
        LayerMask.Of(GameLayers.Default, GameLayers.Terrain, GameLayers.SmallObject, GameLayers.MediumObject);

    /// <summary>Holds the body still at a pose until whatever it touches has settled.</summary>
    public IEnumerable<Wait> StableTo(Vector3 position, Quaternion rotation)
    {
        // Being picked up again ends the hold early, or the body would be pulled out of the
        // player's hands. With a step of 0.125 s, the loop would teleport it four times.
        for (var held = 0f; held < StableSeconds && current != this; held += Clock.FixedStep)
        {
            rb.Teleport(position, rotation);
            yield return Wait.PhysicsStep;
        }
    }

    void UpdatePreview()
    {
        var preview = previewObject ??= BuildPreview();
        var eye = PlayerController.instance.playerCamera.Entity;
        preview.Active = previewStable = Probe.Ray(eye.Position, eye.Forward, PreviewReach, Surfaces, out var hit);
        if (!previewStable)
            return;
        preview.Position = hit.Point + previewOffset;
        // Each call adds to the rotation the ghost already has: a scroll of 2 about the up axis
        // turns it by 9 degrees.
        var turn = previewRotateAxis * DegreesPerWheelNotch * StarterAssetsInputs.instance.scroll;
        preview.Turn(turn.X, turn.Y, turn.Z);
    }

    Entity BuildPreview()
    {
        var preview = new Entity("Preview") { Angles = previewRotateOffset, LocalScale = Entity.Scale };
        foreach (var part in Entity.GetAllInChildren<ModelRenderer>())
        {
            var mesh = preview.AddChild("Mesh", Entity.ToLocal(part.Position));
            mesh.LocalRotation = Entity.Rotation.Inverted * part.Entity.Rotation;
            // Scale is relative because the ghost's root already has the object's: a part at 3
            // under an object at 2 gets 1.5, which comes out at 3 again.
            mesh.LocalScale = part.Entity.Scale / Entity.Scale;
            mesh.Add(new ModelRenderer(part.Model) { MaterialOverride = Material.Ghost, Tint = PreviewGreen });
        }
        return preview;
    }

    void EndPreview(bool settle)
    {
        if (!previewObject.Exists())
            return;
        // The pose is read here, before the ghost that holds it is destroyed.
        if (settle && previewStable)
            Run(StableTo(previewObject.Position, previewObject.Rotation));
        previewObject.Destroy();
        (previewObject, previewStable) = (null, false);
    }
}

/*
 * Checks a camera against its own geometry: where a point lands on screen, what counts as seen,
 * and where the view stands between two ticks. xUnit builds the class anew for each case, so the
 * constructor gives each one a fresh camera, and limits or poses set on it don't carry over. Tests
 * that need something to look at get it from Card and then move it into place.
 */
namespace Forecourt.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    readonly Camera camera;

    public CameraTests() => camera = new Entity("Camera").Add<Camera>();

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void PixelsRaysAndTheProjectionAgreeAndNothingIsMirrored(float flatHeight)
    {
        camera.FlatHeight = flatHeight;
        camera.Entity.SetPose(new Vector3(5, 2, -3), Quaternion.FromAngles(20, 70, 0));
        var upAndRight = camera.Entity.ToWorld(new Vector3(2, 1, 9));

        var pixel = camera.ToScreen(upAndRight);
        // The point is 2 right, 1 up and 9 ahead in the camera's own space, so it lands right of
        // the middle and above it, where pixel Y is smaller, with 9 as its depth.
        Assert.True(pixel.X > Display.Size.X / 2 && pixel.Y < Display.Size.Y / 2);
        Assert.Equal(9, pixel.Z, 1e-3);

        var (origin, direction) = camera.RayThrough(pixel.AsVector2());
        Assert.Equal(0, direction.AngleTo(upAndRight - origin), 0.01);

        var clip = Vector4.Transform(upAndRight, camera.Viewpoint.ViewProjection);
        Assert.Equal(pixel.X, (1 + clip.X / clip.W) / 2 * Display.Size.X, 0.1);
        Assert.Equal(pixel.Y, (1 - clip.Y / clip.W) / 2 * Display.Size.Y, 0.1);
    }

    [Theory]
    [InlineData(0, 10, 0, true)]
    [InlineData(0, -10, 0, false)]
    [InlineData(30, 10, 0, false)]
    [InlineData(0, 105, 0, false)]
    [InlineData(0, 19, 23, true)]
    [InlineData(0, 21, 23, false)]
    [InlineData(0, 10, 5, false)]
    public void AThingIsSeenInsideTheViewAndItsLayersReach(float x, float z, int layer, bool seen)
    {
        camera.CullDistances[23] = 20;
        camera.Sees = LayerMask.All.Without(5);
        var thing = Card();
        Assert.False(thing.WorldBounds.IsEmpty);

        (thing.Position, thing.Entity.Layer) = (new Vector3(x, 0, z), layer);

        Assert.Equal(seen, thing.IsSeen);
    }

    [Fact]
    public void OnlyTheMainCameraAndThoseWithAPictureSee()
    {
        var behind = Card();
        behind.Position = Vector3.Back * 5;
        var other = new Entity("Other") { Angles = new Vector3(0, 180, 0) }.Add(new Camera { Priority = -1 });
        Assert.False(behind.IsSeen);

        // Turned half round, this camera faces the card, yet counts only once it has a target. Its
        // lower priority leaves the first camera main.
        other.Target = new Texture(16, 9);
        Assert.True(behind.IsSeen);
        Assert.Same(camera, Camera.Main);
    }

    [Theory]
    [InlineData(0.4f, 1, 0.1f)]
    [InlineData(50, 1, 50)]
    [InlineData(0.4f, 2, 0.4f)]
    public void AFrameBetweenTicksBlendsAStepButNotAJumpOrAStalePose(float step, int ticks, float expected)
    {
        camera.RememberPose();
        camera.Position = Vector3.Right * step;
        Tick(ticks);

        // A quarter of a 0.4 step is 0.1, while a jump of 50, or a pose remembered two ticks ago,
        // gives the new position unblended.
        Assert.Equal(expected, camera.ViewpointAt(0.25f).Position.X, 1e-4);
    }

    static ModelRenderer Card() =>
        new Entity("Card").Add(new ModelRenderer(new Model(UnitMeshes.Card, Material.Matte)));
}

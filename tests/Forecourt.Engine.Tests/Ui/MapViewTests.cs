namespace Forecourt.Engine.Tests;

public sealed class MapViewTests : EngineTest
{
    [Theory]
    [InlineData(false, 300, 120, 60)]
    [InlineData(true, 300, 140, 120)]
    [InlineData(false, 590, 120, -20)]
    public void ItFollowsTheCameraAsFarAsTheLandGoes(bool sideways, float cameraZ, float x, float y)
    {
        var camera = new Entity("Camera") { Position = new Vector3(100, 2, cameraZ) }.Add<Camera>();
        var picture = new AerialPicture(new Bounds(Vector3.Zero, new Vector3(200, 0, 600)));
        var map = new MapView(picture)
        {
            Anchor = Anchor.TopLeft,
            Width = 200,
            Height = 200,
            Span = 100,
            IsSideways = sideways,
        };
        new Entity("Canvas").Add<Canvas>().Add(map);
        Tick();
        Assert.False(map.ScreenArea.IsEmpty);

        var place = map.PlaceOf(camera.Position + new Vector3(10, 0, 20));

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), place), 0.01);
    }
}

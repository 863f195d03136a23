/*
 * Checks that a FacesCamera sign turns against the camera's view and that its scale is distance /
 * FullSizeFrom, held to 1: at distance 1 that is 1 / 4 = 0.25.
 */
namespace Forecourt.Engine.Tests.Ui;

public sealed class FacesCameraTests : EngineTest
{
    [Theory]
    [InlineData(8, 1)]
    [InlineData(4, 1)]
    [InlineData(1, 0.25f)]
    public void A_sign_turns_to_the_eye_and_shrinks_only_close_up(float distance, float scale)
    {
        var eye = new Entity("Eye") { Position = new Vector3(0, 1.6f, -distance) };
        eye.Add<Camera>();
        var sign = new Entity("Sign") { Position = new Vector3(0, 1.6f, 0) };
        sign.Add(new FacesCamera { FullSizeFrom = 4 });

        Tick();

        Assert.Equal(scale, sign.LocalScale.X, 0.001f);
        Assert.Equal(-eye.Forward.Z, sign.Forward.Z, 0.001f);
    }
}

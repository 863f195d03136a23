namespace Forecourt.Game.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1, 1920, 1080)]
    [InlineData(9, 213, 120)]
    [InlineData(4, 480, 270)]
    // Past the upgrade table's end the divisor would reach 0 or go negative; it keeps to the sharpest photo.
    [InlineData(0, 1920, 1080)]
    [InlineData(-3, 1920, 1080)]
    [InlineData(12, 213, 120)]
    public void APhotosSizeFollowsItsDivisorWithinTheTable(int divisor, int width, int height) =>
        Assert.Equal((width, height), CameraUI.PhotoSize(divisor));
}

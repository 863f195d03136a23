namespace Forecourt.Engine.Tests;

public sealed class ShadowReachTests
{
    /// <summary>Standing at the origin, looking along Z.</summary>
    static readonly Viewpoint View = new(new Vector3(0, 1.7f, 0), Quaternion.Identity, 16f / 9, 0.1f, 400)
    {
        FieldOfView = 60,
    };

    [Theory]
    // In view, its shadow counts wherever the light stands.
    [InlineData(0, 10, 0, 1, -1, true)]
    [InlineData(0, 10, 0, 1, 1, true)]
    // Just behind the eye with the sun behind too: its shadow falls forward into view.
    [InlineData(0, -3, 0, 1, -1, true)]
    // Far behind, the shadow ends before it reaches the view.
    [InlineData(0, -20, 0, 1, -1, false)]
    // Just behind, with the sun ahead: the shadow falls further behind.
    [InlineData(0, -3, 0, 1, 1, false)]
    // Off to one side, with the sun on that side, the shadow falls across into view, and not with the sun opposite.
    [InlineData(-20, 12, -1, 0.6f, 0, true)]
    [InlineData(-20, 12, 1, 0.6f, 0, false)]
    // The light is so low that shadows are too long to follow.
    [InlineData(0, -20, 0, 0.05f, -1, true)]
    public void KeepsOnlyTheCastersWhoseShadowsCanFallIntoTheView(
        float x,
        float z,
        float across,
        float height,
        float along,
        bool kept
    )
    {
        var toLight = new Vector3(across, height, along).Normalized;
        var caster = Bounds.Around(new Vector3(x, 1, z), new Vector3(0.6f, 2, 0.6f));
        Assert.Equal(kept, new ShadowReach(View.ViewProjection, toLight, longest: 50).Touches(caster));
    }
}

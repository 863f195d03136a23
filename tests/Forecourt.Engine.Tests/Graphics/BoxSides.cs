namespace Forecourt.Engine.Tests;

/// <summary>The six sides of a box for test meshes: the way each faces, and two ways across it.</summary>
static class BoxSides
{
    public static IEnumerable<(Vector3 Normal, Vector3 Side, Vector3 Up)> All()
    {
        foreach (
            var normal in (Vector3[])
                [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ]
        )
        {
            var side = MathF.Abs(normal.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
            yield return (normal, side, Vector3.Cross(normal, side));
        }
    }
}

namespace Forecourt.Engine.Graphics;

/// <summary>Places a <see cref="UnitMeshes.Card"/> so that it faces the view.</summary>
public static class Billboard
{
    /// <param name="streak">Stretches the card along this line in the world.</param>
    public static Matrix4x4 Facing(Quaternion view, Vector3 position, float size, Vector3 streak = default)
    {
        var away = view * Vector3.Forward;
        var seen = streak.OntoPlane(away);
        var up = seen.Normalized == Vector3.Zero ? view * Vector3.Up : seen.Normalized;
        return Matrix4x4.Create(
            new Vector4(Vector3.Cross(up, away) * size, 0),
            new Vector4(up * (size + seen.Length()), 0),
            new Vector4(away * size, 0),
            new Vector4(position, 1)
        );
    }
}

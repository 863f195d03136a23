namespace Forecourt.Engine.Graphics;

/// <summary>A pose and a lens: all that it takes to turn the world into a picture.</summary>
/// <param name="Aspect">The picture's width over its height.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float Aspect, float Near, float Far)
{
    /// <summary>The vertical field of view.</summary>
    public float FieldOfView { get; init; }

    /// <summary>When above zero there is no perspective, and the picture is this many metres high.</summary>
    public float FlatHeight { get; init; }

    public bool IsFlat => FlatHeight > 0;

    /// <summary>Half the picture's width and height in metres, one metre ahead.</summary>
    public Vector2 HalfExtent =>
        new Vector2(Aspect, 1) * (IsFlat ? FlatHeight / 2 : MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    /// <summary>From the world into a cube from −1 to 1: X right, Y up and Z away.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * Projection;

    public Matrix4x4 Projection
    {
        get
        {
            var (half, depth) = (HalfExtent, Far - Near);
            var matrix = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
            if (IsFlat)
                (matrix.M33, matrix.M43, matrix.M44) = (2 / depth, -(Far + Near) / depth, 1);
            else
                (matrix.M33, matrix.M43, matrix.M34) = ((Far + Near) / depth, -2 * Far * Near / depth, 1);
            return matrix;
        }
    }

    /// <summary>A point's place in the picture, from (0, 0) at the top left to (1, 1), and in Z how far ahead it is.</summary>
    public Vector3 ToPicture(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Position);
        var half = HalfExtent * (IsFlat ? 1 : MathF.Max(MathF.Abs(local.Z), 1e-6f));
        return new Vector3(0.5f + local.X / half.X / 2, 0.5f - local.Y / half.Y / 2, local.Z);
    }

    /// <summary>The inverse of <see cref="ToPicture"/>.</summary>
    public Vector3 ToWorld(Vector2 picturePoint, float ahead)
    {
        var half = HalfExtent * (IsFlat ? 1 : ahead);
        var local = new Vector3((picturePoint.X * 2 - 1) * half.X, (1 - picturePoint.Y * 2) * half.Y, ahead);
        return Position + Rotation * local;
    }
}

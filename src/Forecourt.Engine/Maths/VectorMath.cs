namespace Forecourt.Engine.Maths;

/// <summary>Directions and helpers for our space: X right, Y up, Z forward, one unit a metre, angles in degrees.</summary>
public static class VectorMath
{
    const float Tiny = 1e-10f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector with its height dropped.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public Vector3 MoveTowards(Vector3 target, float maxDistance)
        {
            var gap = target - vector;
            return gap.Length() <= maxDistance ? target : vector + gap.Normalized * maxDistance;
        }

        /// <summary>Blends toward the target; the amount is held to 0..1.</summary>
        public Vector3 Blend(Vector3 target, float amount) => Vector3.Lerp(vector, target, Scalar.Clamp01(amount));

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 OntoPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

        /// <summary>The unsigned angle between two directions, 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));

        /// <summary>The angle to another direction; about the up axis, a turn to the right is positive.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * (Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -1 : 1);
    }
}

namespace Nubbo.Platform;

/// <summary>What games need of vectors beyond <c>System.Numerics</c>. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The unit vector, or zero (never NaN) for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        public Vector3 ClampLength(float max) => vector.Length() is var length && length > max ? vector * (max / length) : vector;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).ClampLength(maxStep);

        /// <summary>0..180 degrees; 0 when either vector has no direction.</summary>
        public static float Angle(Vector3 a, Vector3 b)
        {
            var lengths = Math.Sqrt((double)a.LengthSquared() * b.LengthSquared());
            return lengths < 1e-15 ? 0 : (float)double.RadiansToDegrees(Math.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero (never NaN) for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.Length() is var length && length > max ? vector * (max / length) : vector;

        public Vector3 WithZ(float z = 0) => new(vector, z);

        /// <summary>Turned counter-clockwise.</summary>
        public Vector2 Rotated(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
            return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        }
    }
}

namespace Engine.Maths;

/// <summary>The game's axes (x right, y up, z forward) and everyday operations, added to the library's vectors.</summary>
public static class Vectors
{
    private const float Tolerance = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var gap = target - current;
            var distance = gap.Length();
            return distance <= maxStep || distance == 0 ? target : current + gap * (maxStep / distance);
        }

        /// <summary>Degrees, 0 to 180; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;
    }

    extension(Vector3 v)
    {
        /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > Tolerance ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The vector with its height dropped.</summary>
        public Vector3 Flat => v with { Y = 0 };

        public bool AllFinite => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public bool Approximately(Vector3 other) => Vector3.DistanceSquared(v, other) < Tolerance * Tolerance;

        public Vector3 ClampLength(float max) => v.Length() > max ? v.Normalized * max : v;

        public Vector3 OnPlane(Vector3 unitNormal) => v - unitNormal * Vector3.Dot(v, unitNormal);
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is var length and > Tolerance ? v / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => v.Length() > max ? v.Normalized * max : v;
    }
}

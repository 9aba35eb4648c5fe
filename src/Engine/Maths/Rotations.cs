namespace Engine.Maths;

/// <summary>Rotations in degrees. Euler angles roll (z), then pitch down (x), then yaw right (y).</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.AngleAxis(yaw, Vector3.Up)
            * Quaternion.AngleAxis(pitch, Vector3.Right)
            * Quaternion.AngleAxis(roll, Vector3.Forward);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            new(axis.Normalized * Scalar.Sin(degrees / 2), Scalar.Cos(degrees / 2));

        /// <summary>Points z along <paramref name="forward"/>; no rotation when that is zero.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees
                ? Quaternion.Slerp(from, to, maxDegrees / angle)
                : to;

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion q)
    {
        /// <summary>Pitch, yaw and roll, each in [0, 360). Whole degrees read back whole.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = q.X,
                    y = q.Y,
                    z = q.Z,
                    w = q.W;
                var (xx, yy, zz, ww) = (x * x, y * y, z * z, w * w);
                var sinPitch = 2 * (w * x - y * z) / (xx + yy + zz + ww);

                // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
                if (Math.Abs(sinPitch) > 0.9999999)
                    return new(
                        sinPitch > 0 ? 90 : 270,
                        Readable(Math.Atan2(2 * (w * y - x * z), ww + xx - yy - zz)),
                        0
                    );

                return new(
                    Readable(Math.Asin(sinPitch)),
                    Readable(Math.Atan2(2 * (x * z + w * y), ww - xx - yy + zz)),
                    Readable(Math.Atan2(2 * (x * y + w * z), ww - xx + yy - zz))
                );
            }
        }
    }

    // Rounding away the float noise keeps a level look at 0 rather than 359.99999.
    private static float Readable(double radians) =>
        Scalar.Repeat((float)Math.Round(double.RadiansToDegrees(radians), 4), 360);
}

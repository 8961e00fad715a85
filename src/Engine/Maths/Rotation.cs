namespace LastPost.Engine.Maths;

/// <summary>
/// Rotations in degrees. Positive yaw turns right and positive pitch looks down; Euler angles apply roll (z), pitch (x), then yaw (y).
/// In <c>a * b</c>, b turns first; <c>a * vector</c> turns a vector.
/// </summary>
public static class Rotation
{
    /// <summary>Rotations closer than this count as equal, so that a blend can be seen to arrive.</summary>
    private const float SAME = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 Angles => ToAngles(rotation);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Mathx.TO_RADIANS, pitch * Mathx.TO_RADIANS, roll * Mathx.TO_RADIANS);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Pitch(float degrees) => Around(Vector3.UnitX, degrees);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Roll(float degrees) => Around(Vector3.UnitZ, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Normalised(Quaternion.CreateFromAxisAngle(axis.Normalised, degrees * Mathx.TO_RADIANS));

    /// <summary>The yaw that faces a direction, -180 to 180.</summary>
    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Mathx.TO_DEGREES;

    /// <summary>Points +z along a direction, upright. No direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised;
        var x = Vector3.Cross(up, z).Normalised;
        if (x == Vector3.Zero) return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Normalised(Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised, to.Normalised);
        var dot = Vector3.Dot(from, to);
        if (dot > -SAME) return Normalised(new Quaternion(Vector3.Cross(from, to), 1 + dot));
        return Around(MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY.OnPlane(from) : Vector3.UnitX.OnPlane(from), 180);
    }

    /// <summary>The degrees between two rotations; exactly 0 once they are nearly the same.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        MathF.Abs(Quaternion.Dot(a, b)) is <= SAME and var dot ? 2 * MathF.Acos(dot) * Mathx.TO_DEGREES : 0;

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Normalised(Quaternion.Slerp(from, to, Mathx.Clamp01(t)));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Normalised(Quaternion.Lerp(from, to, Mathx.Clamp01(t)));

    public static Quaternion Towards(Quaternion from, Quaternion to, float degrees) =>
        Angle(from, to) is > 0 and var angle ? Slerp(from, to, degrees / angle) : to;

    /// <summary>Of unit length. All zeroes, or anything not finite, gives no rotation.</summary>
    public static Quaternion Normalised(Quaternion rotation) =>
        rotation.LengthSquared() is > 1e-12f and < float.PositiveInfinity ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    private static Vector3 ToAngles(Quaternion q)
    {
        var sinPitch = 2 * (q.W * q.X - q.Y * q.Z);
        var radians = MathF.Abs(sinPitch) > SAME
            ? new Vector3(MathF.CopySign(MathF.PI / 2, sinPitch), 2 * MathF.Atan2(q.Y, q.W), 0)
            : new Vector3(
                MathF.Asin(sinPitch),
                MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
                MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)));
        return new Vector3(Wrap(radians.X), Wrap(radians.Y), Wrap(radians.Z));

        static float Wrap(float angle) => MathF.Abs(angle) < 1e-6f ? 0 : Mathx.Repeat(angle * Mathx.TO_DEGREES, 360);
    }
}

namespace LastPost.Engine.Maths;

/// <summary>The arithmetic of motion. Unlike the framework's, these blends clamp their factor to 0..1. Angles are degrees.</summary>
public static class Mathx
{
    public const float TO_RADIANS = MathF.PI / 180;
    public const float TO_DEGREES = 180 / MathF.PI;

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts bounds in the wrong order.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies between the two, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, with a soft start and end.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float step) => MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(1, to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalised * step;

    /// <summary>Turns one vector into another along an arc, blending their lengths.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.LengthSquared() < 1e-12f || to.LengthSquared() < 1e-12f) return Lerp(from, to, t);
        var turn = Rotation.Slerp(Quaternion.Identity, Rotation.FromTo(from, to), t);
        return Vector3.Transform(from.Normalised, turn) * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>A critically damped spring that gets there in about <paramref name="seconds"/> and never overshoots.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds, float delta)
    {
        var omega = 2 / MathF.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-omega * delta);
        var offset = from - to;
        var push = (velocity + omega * offset) * delta;
        velocity = (velocity - omega * push) * decay;
        var next = (offset + push) * decay;
        if (Vector3.Dot(offset, next) >= 0) return to + next;
        velocity = Vector3.Zero;
        return to;
    }

    public static float SmoothDamp(float from, float to, ref float velocity, float seconds, float delta)
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = SmoothDamp(new Vector3(from, 0, 0), new Vector3(to, 0, 0), ref speed, seconds, delta);
        velocity = speed.X;
        return next.X;
    }

    /// <summary>The unsigned angle between two directions; 0 if either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * TO_DEGREES;
}

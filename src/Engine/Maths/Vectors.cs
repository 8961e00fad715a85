namespace LastPost.Engine.Maths;

/// <summary>What the game asks of vectors beyond <c>System.Numerics</c>.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length 1; zero for a vector too short to have a direction.</summary>
        public Vector3 Normalised => vector.Length() is > 1e-6f and var length ? vector / length : Vector3.Zero;

        /// <summary>With its height taken away.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>No component is infinite or not a number.</summary>
        public bool IsReal => float.IsFinite(vector.X + vector.Y + vector.Z);

        public Vector3 ClampedTo(float length) => vector.LengthSquared() > length * length ? vector.Normalised * length : vector;

        public Vector3 OnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalised => vector.Length() is > 1e-6f and var length ? vector / length : Vector2.Zero;

        public Vector2 ClampedTo(float length) => vector.LengthSquared() > length * length ? vector.Normalised * length : vector;
    }
}

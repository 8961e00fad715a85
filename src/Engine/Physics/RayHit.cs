namespace LastPost.Engine.Physics;

/// <summary>Where a ray or a swept shape met a collider: the world point, the outward unit normal and the metres travelled.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

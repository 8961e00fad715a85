namespace LastPost.Engine.Navigation;

/// <summary>Scenery that shapes the walk meshes while it is enabled. After moving one, call <see cref="WalkSurface.Rebuild"/>.</summary>
public abstract class WalkShape : Component
{
    /// <summary>In the object's own space.</summary>
    private protected abstract IEnumerable<Vector3> Corners { get; }

    protected override void OnEnable() => World.Current.Navigation.Add(this);

    protected override void OnDisable() => World.Current.Navigation.Remove(this);

    internal Footprint Measure()
    {
        var corners = Corners.Select(Transform.PointToWorld).ToArray();
        return new Footprint([.. corners.Select(corner => corner.XZ)], corners.Min(corner => corner.Y), corners.Max(corner => corner.Y));
    }

    private protected static Vector2[] Rectangle(float width, float depth) =>
        [new(-width / 2, -depth / 2), new(width / 2, -depth / 2), new(width / 2, depth / 2), new(-width / 2, depth / 2)];
}

namespace LastPost.Player;

/// <summary>A camera move, and the room that it needs.</summary>
public abstract class RailcamPathController : Component
{
    /// <summary>Makes an object with a <see cref="SmoothPath"/>.</summary>
    public Template path = null!;

    /// <summary>Only measured; it stays disabled.</summary>
    public BoxCollider boxCollider = null!;

    public abstract bool CheckIfPathISClear(Transform target, float distance, Quaternion orientation);
}

/// <summary>A move that travels with the bullet, and needs room all the way.</summary>
public sealed class RailcamBulletPathController : RailcamPathController
{
    /// <summary>The layers that are never in the way.</summary>
    public int mask;

    public override bool CheckIfPathISClear(Transform target, float distance, Quaternion orientation)
    {
        var start = target.PointToWorld(boxCollider.Centre);
        if (!Query.SweepBox(start, boxCollider.Size / 2, orientation, target.Forward * distance, out var hit, ~mask)) return true;
        Log.Error(hit.Collider.Owner.Name);
        return false;
    }
}

/// <summary>A move around the enemy.</summary>
public sealed class RailcamEnemyPathController : RailcamPathController
{
    /// <summary>The layers, by index, that must not reach into the box.</summary>
    public List<int> excludedMasks = [];

    public override bool CheckIfPathISClear(Transform target, float distance, Quaternion orientation)
    {
        var mask = excludedMasks.Aggregate(0, (layers, layer) => layers | (1 << layer));
        var found = new Collider[1];
        if (Query.Box(target.Position + boxCollider.Centre, boxCollider.Size / 2, orientation, found, mask) == 0) return true;

        // An everyday answer in a narrow street, so no error.
        Log.Info($"{found[0].Owner.Name}: not free");
        return false;
    }
}

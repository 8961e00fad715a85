namespace LastPost.Engine.Physics;

/// <summary>Notices when a body's collider begins to touch a collider that someone listens to.</summary>
internal sealed class TouchWatch
{
    /// <summary>The solver keeps solids a hair apart, so being this near counts as touching.</summary>
    private const float MARGIN = 0.03f;

    private readonly List<(Collider Watched, Collider Other)> begun = [];
    private HashSet<(Collider Watched, Collider Other)> touching = [];
    private HashSet<(Collider Watched, Collider Other)> touchedBefore = [];

    public void Update(List<Collider> colliders)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        begun.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsWatched) FindTouches(collider, colliders);
        }

        // Listeners switch colliders on and off, so they are told only once the search is over.
        foreach (var (watched, other) in begun)
        {
            if (watched.IsRunning && other.IsRunning) watched.ReportTouch(other);
        }
    }

    private void FindTouches(Collider watched, List<Collider> colliders)
    {
        var shape = watched.IsTrigger ? watched.Solid : watched.Solid.Grown(MARGIN);
        foreach (var other in colliders)
        {
            var canTouch = other.Body is { } body && body != watched.Body && (watched.IsTrigger || (body.IsFree && !other.IsTrigger));
            if (canTouch && shape.Overlaps(other.Solid) && touching.Add((watched, other)) && !touchedBefore.Contains((watched, other)))
            {
                begun.Add((watched, other));
            }
        }
    }
}

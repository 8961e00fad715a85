namespace LastPost.Engine.Graphics;

/// <summary>Lays a profile over the whole picture. Volumes are blended in rising priority, then in the order they were enabled.</summary>
public sealed class LookVolume : Component
{
    /// <summary>Used as it is, never copied: make a new one for each load of a scene that edits it.</summary>
    public LookProfile? Profile { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Weight { get; set; } = 1f;

    /// <summary>Read when the volume is enabled.</summary>
    public int Priority { get; init; }

    protected override void OnEnable()
    {
        var volumes = World.Current.Visuals.Volumes;
        var place = volumes.Count;
        while (place > 0 && volumes[place - 1].Priority > Priority) place--;
        volumes.Insert(place, this);
    }

    protected override void OnDisable() => World.Current.Visuals.Volumes.Remove(this);
}

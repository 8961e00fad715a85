using LastPost.Content.Characters;

namespace LastPost.Content.Arenas;

/// <summary>A place in which levels are fought. Every post faces +z, and the ground is at height 0.</summary>
[CompiledOnFirstCall]
public abstract class Arena
{
    /// <summary>The name of its scene, as the level documents give it.</summary>
    public abstract string Name { get; }

    /// <summary>Where the player's feet may be put. The first is used when a level names no pose.</summary>
    public abstract Vector3[] Posts { get; }

    /// <summary>
    /// The box that the fight and every camera stay in. It is filled with probes; what cannot be seen from it is left out.
    /// </summary>
    public abstract Bounds Room { get; }

    public abstract Mood Mood { get; }

    /// <summary>Where a boss makes its entrance, with 4 m clear beyond it and 7 m before it; none in an arena without bosses.</summary>
    public virtual Vector3? BossSpot => null;

    /// <summary>The dead that leap down from a roof as a level opens, at the posts that look onto a roof.</summary>
    public virtual RoofLeap[] Leaps => [];

    /// <summary>Where the opening camera of a companion level starts, from the player's eyes.</summary>
    public virtual Vector3 CompanionShot => new(-1f, 0.7f, -2.5f);

    /// <summary>Draws and furnishes the place. Runs on a worker thread.</summary>
    public abstract void Describe(Site site);
}

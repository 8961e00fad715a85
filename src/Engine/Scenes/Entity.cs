using System.Diagnostics.CodeAnalysis;

namespace LastPost.Engine.Scenes;

/// <summary>Something that can be destroyed while others still hold it: a scene object, its transform or a component.</summary>
public abstract class Entity
{
    private static int lastId;

    /// <summary>Unique within the process, never 0.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    internal bool IsRemoved { get; set; }
}

/// <summary>Destroyed means absent. Both tests accept null.</summary>
public static class Presence
{
    extension([NotNullWhen(true)] Entity? entity)
    {
        /// <summary>False from the end of the frame in which it was destroyed.</summary>
        public bool IsAlive => entity is { IsRemoved: false };
    }

    public static T? OrNull<T>(this T? entity) where T : Entity => entity is { IsRemoved: false } ? entity : null;
}

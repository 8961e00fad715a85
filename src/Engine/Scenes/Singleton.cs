namespace LastPost.Engine.Scenes;

/// <summary>A component of which one counts. A subclass calls <see cref="Claim"/> or sets <see cref="instance"/> when it is created.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The live one, or none: a destroyed one reads as absent.</summary>
    public static T? instance
    {
        get => field.OrNull();
        protected set;
    }

    /// <summary>The live one, where its absence would be a mistake in the scene.</summary>
    public static T Live => instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    protected bool IsTheInstance => instance == this;

    /// <summary>Becomes the instance; or, when another is alive, destroys its own object and returns false.</summary>
    protected bool Claim()
    {
        instance ??= (T)this;
        if (!IsTheInstance) Owner.Destroy();
        return IsTheInstance;
    }
}

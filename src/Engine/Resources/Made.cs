namespace LastPost.Engine.Resources;

/// <summary>Something that is worth making before it is needed.</summary>
public interface IMade
{
    /// <summary>Makes it, if it has not been made. Safe on any thread.</summary>
    void Make();
}

/// <summary>An asset that is made from its recipe on first use, on whichever thread asks, and shared from then on.</summary>
public sealed class Made<T>(Func<T> recipe) : IMade where T : class
{
    private readonly Lock making = new();
    private volatile T? value;

    public T Value
    {
        get
        {
            if (value is { } ready) return ready;
            lock (making) return value ??= recipe();
        }
    }

    public static implicit operator T(Made<T> made) => made.Value;

    public void Make() => _ = Value;
}

public static class Made
{
    /// <summary>Makes several assets on all cores, and returns when they are done.</summary>
    public static void All(params IEnumerable<IMade> assets) => Parallel.ForEach(assets.ToArray(), asset => asset.Make());
}

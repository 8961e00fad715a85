namespace LastPost.Engine.Resources;

/// <summary>Something that is worth making before it is needed.</summary>
public interface IMade
{
    /// <summary>Makes it, if it has not been made. Safe on any thread.</summary>
    void Make();
}

/// <summary>How long a made asset is kept.</summary>
public enum Keeping
{
    /// <summary>For as long as the game runs: what every place shares, and what the game holds on to.</summary>
    Always,

    /// <summary>
    /// Until a place is set up that did not use it: what belongs to one arena or one kind of zombie. Only scene objects may hold on
    /// to its value, or the next use would make a second one.
    /// </summary>
    WhileUsed,
}

/// <summary>An asset that is made from its recipe on first use, on whichever thread asks, and shared from then on.</summary>
public sealed class Made<T>(Func<T> recipe, Keeping keeping = Keeping.Always) : IMade, Made.IForgettable
    where T : class
{
    private readonly Lock making = new();
    private volatile T? value;
    private int lastPlace;

    public T Value
    {
        get
        {
            if (keeping == Keeping.WhileUsed) lastPlace = Made.Place;
            if (value is { } ready) return ready;
            lock (making)
            {
                if (value is { } made) return made;
                value = recipe();
                if (keeping == Keeping.WhileUsed) Made.Remember(this);
                return value;
            }
        }
    }

    public static implicit operator T(Made<T> made) => made.Value;

    public void Make() => _ = Value;

    bool Made.IForgettable.ForgetUnless(int place)
    {
        if (lastPlace >= place) return false;
        lock (making) value = null;
        return true;
    }
}

public static class Made
{
    private static readonly Lock Sweeping = new();
    private static readonly List<IForgettable> Kept = [];

    internal interface IForgettable
    {
        /// <summary>Forgets the value if it was last used before the place given, and says whether it did.</summary>
        bool ForgetUnless(int place);
    }

    /// <summary>The place being loaded or played: it rises with each <see cref="EnterPlace"/>.</summary>
    internal static int Place { get; private set; }

    /// <summary>Makes several assets on all cores, and returns when they are done.</summary>
    public static void All(params IEnumerable<IMade> assets) => Parallel.ForEach(assets.ToArray(), asset => asset.Make());

    /// <summary>A new place is being loaded. What is used from now on counts as used by it.</summary>
    public static void EnterPlace()
    {
        lock (Sweeping) Place++;
    }

    /// <summary>
    /// Forgets every asset kept <see cref="Keeping.WhileUsed"/> that the place entered last has not used: those of the places left.
    /// Call it once the place is set up, while nothing is being made.
    /// </summary>
    public static void ForgetPlacesLeft()
    {
        lock (Sweeping) Kept.RemoveAll(asset => asset.ForgetUnless(Place));
    }

    internal static void Remember(IForgettable asset)
    {
        lock (Sweeping) Kept.Add(asset);
    }
}

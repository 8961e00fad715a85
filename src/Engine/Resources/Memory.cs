namespace LastPost.Engine.Resources;

public static class Memory
{
    /// <summary>
    /// Hands back to the system what making content left over. Making a level's content on every core leaves the heap holding
    /// about twice what is alive, for as long as the game runs. This takes a fraction of a second: call it only while the screen
    /// shows nothing that moves.
    /// </summary>
    public static void Compact()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Compactions++;
    }

    /// <summary>
    /// Raised as a load begins, before it makes anything: whoever keeps memory of its own outside the managed heap hands back what it
    /// holds free, so that the load's peak is not stacked on what the fight before it left over.
    /// </summary>
    public static event Action? HandingBack;

    public static void HandBack() => HandingBack?.Invoke();

    /// <summary>Rises with each <see cref="Compact"/>: whoever keeps copies of assets can let go of those of the assets gone.</summary>
    public static int Compactions { get; private set; }
}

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

    /// <summary>Rises with each <see cref="Compact"/>: whoever keeps copies of assets can let go of those of the assets gone.</summary>
    public static int Compactions { get; private set; }
}

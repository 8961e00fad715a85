using System.Runtime.InteropServices;

namespace LastPost.Desktop;

/// <summary>
/// The C library's heap, where the driver keeps its copies of textures and meshes. Freed blocks stay with the process until it is
/// told to hand them back, so a campaign would hold the copies of every arena it left.
/// </summary>
internal static partial class NativeHeap
{
    private const int MMAP_THRESHOLD = -3;

    /// <summary>
    /// A block this large is mapped on its own, and so goes back to the system as soon as it is freed. Left to itself, the C library
    /// raises this bar to the size of each large block freed, up to 32 MB, and from then on keeps the driver's textures in its heap,
    /// where a freed one leaves a hole that only a trim hands back.
    /// </summary>
    private const int OWN_MAPPING_BYTES = 1 << 20;

    private static bool canTrim = OperatingSystem.IsLinux();
    private static bool isFollowing;

    /// <summary>Keeps large blocks out of the heap from now on. Call it before the driver is loaded.</summary>
    public static void Settle()
    {
        if (!canTrim) return;
        try
        {
            _ = MallocOption(MMAP_THRESHOLD, OWN_MAPPING_BYTES);
        }
        catch (EntryPointNotFoundException)
        {
            canTrim = false;
        }
    }

    /// <summary>Trims whenever the engine hands memory back, from now on.</summary>
    public static void FollowEngine()
    {
        if (isFollowing) return;
        isFollowing = true;
        Memory.HandingBack += Trim;
    }

    /// <summary>Hands the free pages back to the system. Does nothing where the C library cannot.</summary>
    public static void Trim()
    {
        if (!canTrim) return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int option, int value);
}

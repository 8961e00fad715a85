using System.Runtime.InteropServices;

namespace LastPost.Desktop;

/// <summary>
/// The C library's heap, where the driver keeps its copies of textures and meshes. Freed blocks stay with the process until it is
/// told to hand them back, so a campaign would hold the copies of every arena it left.
/// </summary>
internal static partial class NativeHeap
{
    private static bool canTrim = OperatingSystem.IsLinux();
    private static bool isFollowing;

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
}

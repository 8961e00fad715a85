namespace LastPost.Rendering;

internal static class Sight
{
    /// <summary>Whether anything on the layers lies between two points.</summary>
    public static bool IsBlocked(Vector3 from, Vector3 to, int mask) => IsBlocked(from, to, mask, out _);

    public static bool IsBlocked(Vector3 from, Vector3 to, int mask, out RayHit hit) =>
        Query.Nearest(from, (to - from).Normalised, out hit, Vector3.Distance(from, to), mask);
}

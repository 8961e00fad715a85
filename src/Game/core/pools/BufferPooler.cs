namespace LastPost.Core;

/// <summary>Lends shared arrays to physics queries. Take one and release it, by the same size, within one step of your own code.</summary>
public sealed class BufferPooler : Singleton<BufferPooler>
{
    public const int RAYCAST_BUFFER_SIZE = 250, COLLIDER_BUFFER_SIZE = 500;

    private readonly Shelf<RayHit> bufferPoolRaycasts = new("Raycast");
    private readonly Shelf<Collider> bufferPoolColliders = new("Collider");

    public static BufferPooler Instance => Live;

    protected override void OnCreate()
    {
        if (!Claim()) return;
        Owner.KeepAcrossScenes();
        CreateBufferPoolRaycast(RAYCAST_BUFFER_SIZE);
        CreateBufferPoolCollider(COLLIDER_BUFFER_SIZE);
    }

    public RayHit[] GetRaycastHitBuffer(int size) => bufferPoolRaycasts.Take(size);

    public Collider[] GetColliderBuffer(int size) => bufferPoolColliders.Take(size);

    public void ReleaseRaycastHitBuffer(int size) => bufferPoolRaycasts.Release(size);

    public void ReleaseColliderBuffer(int size) => bufferPoolColliders.Release(size);

    public void CreateBufferPoolRaycast(int size) => bufferPoolRaycasts.Stock(size);

    public void CreateBufferPoolCollider(int size) => bufferPoolColliders.Stock(size);

    /// <summary>
    /// One array of each length. Takers are counted, as they nest (a grenade sets off a barrel): the inner one gets an array of its own,
    /// and its release must not free the one that the outer is still walking.
    /// </summary>
    private sealed class Shelf<T>(string kind)
    {
        private readonly Dictionary<int, (T[] Array, int Takers)> buffers = [];

        public void Stock(int size) => buffers.TryAdd(size, (new T[size], 0));

        public T[] Take(int size)
        {
            if (!TryFind(size, out var buffer)) return new T[size];
            buffers[size] = buffer with { Takers = buffer.Takers + 1 };
            if (buffer.Takers == 0) return buffer.Array;
            Log.Warning($"{kind} buffer pool (size: {size}) is in use. Creating a new array.");
            return new T[size];
        }

        public void Release(int size)
        {
            if (!TryFind(size, out var buffer)) return;
            buffers[size] = buffer with { Takers = Math.Max(0, buffer.Takers - 1) };

            // This object outlives the level, and must not keep its colliders alive.
            if (buffer.Takers == 1) Array.Clear(buffer.Array);
        }

        private bool TryFind(int size, out (T[] Array, int Takers) buffer)
        {
            if (buffers.TryGetValue(size, out buffer)) return true;
            Log.Warning($"{kind} buffer pool with size {size} not found.");
            return false;
        }
    }
}

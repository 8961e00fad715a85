/*
 * Uploads a mesh's arrays to the graphics card and measures each submesh on the way. Bind and
 * MostShine compare the version last uploaded with the mesh's own and call Upload when they
 * differ, which drops the old buffers and rebuilds them all under a new vertex array. Each array
 * goes through Store, which notes the buffer and its size for Dispose to hand back.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace LastPost.Desktop;

/// <summary>The renderer's copy of a mesh: one buffer for each array that it has.</summary>
internal sealed class MeshBuffers(Device device) : IDisposable
{
    // The attribute locations of the model shaders.
    private const uint POSITION = 0, NORMAL = 1, UV = 2, COLOUR = 3, FINISH = 4, BAKED_LIGHT = 5, BONES = 6, WEIGHTS = 7;

    private readonly GL gl = device.Gl;
    private readonly List<(uint Handle, long Bytes)> buffers = [];
    private uint vertexArray;
    /// <summary>
    /// Starts at -1 so that a mesh whose version is 0 or more is uploaded on first use.
    /// </summary>
    private int version = -1;

    private Vector2[] mostShine = [];
    /// <summary>
    /// Both arrays are replaced by Upload. VerticesOf reads this one without a version check, so
    /// Bind or MostShine must have seen the mesh first.
    /// </summary>
    private int[] verticesOf = [];

    /// <summary>Sets what the shaders read in place of an array that a mesh lacks.</summary>
    public static void SetDefaults(GL gl)
    {
        // These values belong to the context and not to a vertex array, so setting them once
        // serves each mesh that leaves the attribute unfed.
        gl.VertexAttrib4(NORMAL, 0f, 1f, 0f, 0f);
        gl.VertexAttrib4(UV, 0f, 0f, 0f, 0f);
        gl.VertexAttrib4(COLOUR, 1f, 1f, 1f, 1f);
        gl.VertexAttrib4(FINISH, 0f, 0f, 0f, 0f);
        gl.VertexAttrib4(BAKED_LIGHT, 0f, 0f, 0f, 0f);
    }

    public void Bind(Mesh mesh)
    {
        if (version != mesh.Version) Upload(mesh);
        device.BindVertices(vertexArray);
    }

    /// <summary>How many vertices the indices of a submesh name, as of the last upload.</summary>
    public int VerticesOf(int submesh) => verticesOf[submesh];

    /// <summary>The most gloss (x) and the most metal (y) that the vertices of a submesh add to their material's.</summary>
    public Vector2 MostShine(Mesh mesh, int submesh)
    {
        // Checks the version itself, so it may be called before Bind; an upload here changes which
        // vertex array is bound.
        if (version != mesh.Version) Upload(mesh);
        return mostShine[submesh];
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        foreach (var (buffer, bytes) in buffers) device.DeleteBuffer(buffer, bytes);
        buffers.Clear();
    }

    private void Upload(Mesh mesh)
    {
        Dispose();
        (version, vertexArray) = (mesh.Version, gl.GenVertexArray());
        // Must come before the stores: the vertex array that is bound records the index buffer and
        // the attribute layouts.
        device.BindVertices(vertexArray);
        Store(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        StoreFloats(POSITION, mesh.Positions);
        StoreFloats(NORMAL, mesh.Normals);
        StoreFloats(UV, mesh.Uvs);
        StoreFloats(COLOUR, mesh.Colours);
        StoreFloats(FINISH, mesh.Finish);
        mostShine = MeasureShine(mesh);
        verticesOf = CountVertices(mesh);
        StoreFloats(BAKED_LIGHT, mesh.BakedLight);
        // Leaves early for a mesh without bones, so whatever each mesh needs has to be stored
        // above this line.
        if (mesh.Weights is null) return;

        Store(BufferTargetARB.ArrayBuffer, mesh.Weights);
        // Both attributes read one buffer: four bytes of bones at the start of each BoneWeights,
        // then the weights from byte 4. The struct's layout must match.
        device.Feed(BONES, 4, Unsafe.SizeOf<BoneWeights>(), type: VertexAttribPointerType.UnsignedByte);
        device.Feed(WEIGHTS, 4, Unsafe.SizeOf<BoneWeights>(), offset: 4);
    }

    private static Vector2[] MeasureShine(Mesh mesh)
    {
        var most = new Vector2[mesh.SubmeshCount];
        if (mesh.Finish is not { } finish) return most;
        for (var submesh = 0; submesh < most.Length; submesh++)
        {
            var (first, count) = mesh.SubmeshAt(submesh);
            // Starts below any real finish, so that negative ones count: -0.5 and -0.2 give -0.2,
            // where a start of 0 would give 0.
            var shine = new Vector2(float.MinValue);
            foreach (var index in mesh.Indices.AsSpan(first, count)) shine = Vector2.Max(shine, new Vector2(finish[index].X, finish[index].Y));
            most[submesh] = shine;
        }

        return most;
    }

    private static int[] CountVertices(Mesh mesh)
    {
        var counts = new int[mesh.SubmeshCount];
        var isNamed = new BitArray(mesh.VertexCount);
        for (var submesh = 0; submesh < counts.Length; submesh++)
        {
            var (first, count) = mesh.SubmeshAt(submesh);
            // Cleared for each submesh, so a vertex that two of them share counts in both. Indices
            // 0 1 2 2 1 3 count as 4.
            isNamed.SetAll(false);
            foreach (var index in mesh.Indices.AsSpan(first, count))
            {
                counts[submesh] += isNamed[index] ? 0 : 1;
                isNamed[index] = true;
            }
        }

        return counts;
    }

    private void StoreFloats<T>(uint attribute, T[]? values) where T : unmanaged
    {
        if (values is null) return;
        Store(BufferTargetARB.ArrayBuffer, values);
        // The component count follows from the type: a Vector3 of 12 bytes gives 3 floats, 12
        // bytes apart.
        device.Feed(attribute, Unsafe.SizeOf<T>() / sizeof(float), Unsafe.SizeOf<T>());
    }

    private void Store<T>(BufferTargetARB target, T[] values) where T : unmanaged
    {
        var (buffer, bytes) = (device.NewBuffer(), 0L);
        gl.BindBuffer(target, buffer);
        device.Fill<T>(target, values, BufferUsageARB.StaticDraw, ref bytes);
        buffers.Add((buffer, bytes));
    }
}

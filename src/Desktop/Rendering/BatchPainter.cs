/*
 * Streams a batch's vertices and indices into one pair of buffers and draws its runs in order,
 * each with its own texture. PaintInWorld and PaintOver differ in the state and shader variant
 * they choose, and both end in Paint. PaintInWorld draws into the target already in use, while
 * PaintOver puts its own in use first.
 */
using System.Runtime.CompilerServices;

namespace LastPost.Desktop;

/// <summary>Draws triangle batches: effects in the world, and the interface over the window.</summary>
internal sealed class BatchPainter
{
    private const float MARK_BIAS = -2f;

    /// <summary>The floats in each attribute of a <see cref="BatchVertex"/>, in order.</summary>
    private static readonly int[] AttributeSizes = [3, 2, 4, 4, 1, 1];

    private readonly Device device;
    private readonly ShaderLibrary shaders;
    private readonly TextureStore textures;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    /// <summary>
    /// Both sizes are passed by reference to Device.Fill and carried from one batch to the next.
    /// </summary>
    private long vertexBytes;
    private long indexBytes;

    public BatchPainter(Device device, ShaderLibrary shaders, TextureStore textures)
    {
        (this.device, this.shaders, this.textures) = (device, shaders, textures);
        var gl = device.Gl;
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), device.NewBuffer());
        // Bound first, so that it records the index buffer and the attribute layout set below.
        device.BindVertices(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The name is not kept, because binding the vertex array brings this buffer back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, device.NewBuffer());
        // Offsets are the sums of the sizes before: 0, 12, 20, 36, 52 and 56 bytes. A change to
        // BatchVertex has to be matched in the sizes and in the shader's locations.
        for (var i = 0; i < AttributeSizes.Length; i++)
            device.Feed((uint)i, AttributeSizes[i], Unsafe.SizeOf<BatchVertex>(), AttributeSizes[..i].Sum() * sizeof(float));
    }

    /// <param name="isSoft">Whether the picture's depth is bound, for effects to fade where they meet the scenery.</param>
    public void PaintInWorld(TriangleBatch batch, bool isSoft)
    {
        if (batch.Runs.IsEmpty) return;
        device.Set(Cover.Blended, depthBias: MARK_BIAS);
        Paint(batch, shaders.Use("Batch", "Batch", Features.SoftEffects.If(isSoft)));
    }

    public void PaintOver(RenderTarget target, TriangleBatch batch)
    {
        // An empty batch leaves the target and the drawing state as they were.
        if (batch.Runs.IsEmpty) return;
        target.Use();
        device.Set(Cover.FlatBlended);
        var program = shaders.Use("Batch", "Batch", Features.Overlay);
        // Must follow shaders.Use, which puts the program in use for the uniform to reach.
        program.Set("uPixelSize", target.PixelSize);
        Paint(batch, program);
    }

    private void Paint(TriangleBatch batch, ShaderProgram program)
    {
        var gl = device.Gl;
        device.BindVertices(vertexArray);
        // The vertex array does not restore this binding as it does that of the indices, so
        // without it the vertices could land in another buffer.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        device.Fill(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw, ref vertexBytes);
        device.Fill(BufferTargetARB.ElementArrayBuffer, batch.Indices, BufferUsageARB.StreamDraw, ref indexBytes);
        // Blending depends on order, so runs must not be sorted by texture.
        foreach (var run in batch.Runs)
        {
            textures.Bind(Slot.Picture, run.Texture);
            // Set for each run, since the uniform would otherwise keep the value of the run
            // before.
            program.Set("uIsPremultiplied", run.Texture.IsPremultiplied);
            device.DrawIndexed(run.FirstIndex, run.IndexCount, run.VertexCount);
        }
    }
}

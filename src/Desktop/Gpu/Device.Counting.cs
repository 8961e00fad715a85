namespace LastPost.Desktop;

// What the renderer asks of the card, counted as it asks: the draws of a frame, and the buffers and textures that it holds.
internal sealed partial class Device
{
    private readonly uint[] boundTextures = new uint[Enum.GetValues<Slot>().Length];
    private uint program;
    private uint vertices;
    private (Cover Cover, bool IsTwoSided, float DepthBias)? state;
    private bool isPassChanged = true;
    private bool isBatchChanged = true;
    private FrameCounters counted;
    private int buffers;
    private long bufferBytes;
    private int textures;
    private long textureBytes;

    public void UseProgram(uint handle)
    {
        if (handle == program) return;
        Gl.UseProgram(handle);
        (program, isPassChanged) = (handle, true);
    }

    /// <summary>A new target is a new pass, whatever is drawn in it.</summary>
    public void UseTarget(uint framebuffer)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        isPassChanged = true;
    }

    public void BindVertices(uint vertexArray)
    {
        Gl.BindVertexArray(vertexArray);
        isBatchChanged |= vertexArray != vertices;
        vertices = vertexArray;
    }

    public uint NewBuffer()
    {
        buffers++;
        return Gl.GenBuffer();
    }

    /// <summary>Fills the buffer bound to the target, in place of what it held.</summary>
    /// <param name="held">The bytes that it held, which become those that it now holds.</param>
    public void Fill<T>(BufferTargetARB target, ReadOnlySpan<T> values, BufferUsageARB usage, ref long held) where T : unmanaged
    {
        Gl.BufferData(target, values, usage);
        var bytes = (long)values.Length * System.Runtime.CompilerServices.Unsafe.SizeOf<T>();
        (bufferBytes, held) = (bufferBytes + bytes - held, bytes);
        if (target != BufferTargetARB.ArrayBuffer) return;
        counted = counted with { VertexUploads = counted.VertexUploads + 1, VertexUploadBytes = counted.VertexUploadBytes + bytes };
    }

    public void DeleteBuffer(uint buffer, long bytes)
    {
        Gl.DeleteBuffer(buffer);
        (buffers, bufferBytes) = (buffers - 1, bufferBytes - bytes);
    }

    public uint NewTexture()
    {
        textures++;
        return Gl.GenTexture();
    }

    /// <summary>The bytes of a texture's pixels, with all its smaller levels when it has them.</summary>
    public static long Room(int width, int height, int bytesPerTexel, bool isMipmapped = false, int depth = 1)
    {
        var bytes = (long)width * height * depth * bytesPerTexel;
        while (isMipmapped && (width > 1 || height > 1))
        {
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            bytes += (long)width * height * bytesPerTexel;
        }

        return bytes;
    }

    /// <summary>Notes that a texture has been given room for its pixels, in place of what it had.</summary>
    public void NoteTextureRoom(long bytes, ref long held) => (textureBytes, held) = (textureBytes + bytes - held, bytes);

    public void DeleteTexture(uint texture, long bytes)
    {
        if (texture == 0) return;
        Gl.DeleteTexture(texture);
        (textures, textureBytes) = (textures - 1, textureBytes - bytes);
    }

    public FrameCounters TakeCounters()
    {
        var frame = counted with
        {
            Buffers = buffers,
            BufferBytes = bufferBytes,
            Textures = textures,
            TextureBytes = textureBytes,
        };
        counted = default;
        return frame;
    }

    private void NoteState(Cover cover, bool isTwoSided, float depthBias)
    {
        if (state == (cover, isTwoSided, depthBias)) return;
        (state, isPassChanged) = ((cover, isTwoSided, depthBias), true);
    }

    private void NoteTexture(Slot slot, uint texture)
    {
        isBatchChanged |= boundTextures[(int)slot] != texture;
        boundTextures[(int)slot] = texture;
    }

    private void NoteDraw(int drawnTriangles, int drawnVertices)
    {
        counted = counted with
        {
            DrawCalls = counted.DrawCalls + 1,
            Triangles = counted.Triangles + drawnTriangles,
            Vertices = counted.Vertices + drawnVertices,
            Batches = counted.Batches + (isPassChanged || isBatchChanged ? 1 : 0),
            SetPassCalls = counted.SetPassCalls + (isPassChanged ? 1 : 0),
        };
        (isPassChanged, isBatchChanged) = (false, false);
    }
}

/*
 * Wraps a framebuffer with an optional colour texture and an optional depth texture. As compares
 * the wanted format with the present one and, if they differ, disposes of everything and builds it
 * again through Attach; Use, CopyTo and Read then work on the result. AsWindow instead only notes
 * a size and leaves the framebuffer at 0, which OpenGL takes for the window's own. Dispose returns
 * the object to its empty state, from which As can build again.
 */
namespace LastPost.Desktop;

/// <summary>What a render target is made of. With more than one sample it cannot be read, only copied.</summary>
internal readonly record struct TargetFormat(int Width, int Height, InternalFormat? Colour, InternalFormat? Depth = null, int Samples = 1);

/// <summary>Somewhere to draw. It starts empty, and takes on whatever format it is asked for.</summary>
internal sealed unsafe class RenderTarget(Device device) : IDisposable
{
    private readonly GL gl = device.Gl;
    private uint framebuffer;
    private long colourBytes;
    private long depthBytes;

    public TargetFormat Format { get; private set; }

    public uint Colour { get; private set; }

    public uint Depth { get; private set; }

    /// <summary>
    /// Needs a format first, since a width or height of 0 gives infinity. A target 1280 wide gives
    /// an x of 1/1280.
    /// </summary>
    public Vector2 PixelSize => new(1f / Format.Width, 1f / Format.Height);

    /// <summary>Stands for the window's own buffer, and is never given another format.</summary>
    public RenderTarget AsWindow(int width, int height)
    {
        Format = new TargetFormat(width, height, InternalFormat.Rgba8);
        return this;
    }

    /// <summary>Keeps what it holds unless the format is new.</summary>
    public RenderTarget As(TargetFormat format)
    {
        // Returns without putting the target in use or clearing it, so a caller about to draw
        // still has to call Use.
        if (format == Format) return this;
        // Must precede the new format, because Dispose resets Format. The textures are replaced
        // too, so a Colour or Depth read earlier is stale.
        Dispose();
        Format = format;
        framebuffer = gl.GenFramebuffer();
        // Attach adds its textures to whichever framebuffer is bound, so this one has to be in use
        // by then.
        device.UseTarget(framebuffer);
        if (format.Colour is { } colour)
            Colour = Attach(FramebufferAttachment.ColorAttachment0, colour, PixelFormat.Rgba, GLEnum.Linear, ref colourBytes);
        if (format.Depth is { } depth)
            Depth = Attach(FramebufferAttachment.DepthAttachment, depth, PixelFormat.DepthComponent, GLEnum.Nearest, ref depthBytes);
        // With depth alone there is no colour attachment to name, and OpenGL 3.3 would call the
        // framebuffer incomplete if one were named.
        gl.DrawBuffer(format.Colour is null ? DrawBufferMode.None : DrawBufferMode.ColorAttachment0);
        gl.ReadBuffer(format.Colour is null ? ReadBufferMode.None : ReadBufferMode.ColorAttachment0);
        // New texture storage holds undefined contents until it is cleared.
        device.Clear(Vector4.Zero);
        return this;
    }

    public void Use()
    {
        device.UseTarget(framebuffer);
        gl.Viewport(0, 0, (uint)Format.Width, (uint)Format.Height);
    }

    /// <summary>Copies to a target of the same size, and leaves that one in use.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask buffers)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        // Nearest is the only filter that OpenGL allows when depth is copied. Samples are resolved
        // here if only the source has several.
        gl.BlitFramebuffer(0, 0, Format.Width, Format.Height, 0, 0, Format.Width, Format.Height, buffers, BlitFramebufferFilter.Nearest);
        other.Use();
    }

    /// <summary>Reads pixels of four bytes each, bottom row first.</summary>
    public void Read<T>(Span<T> into, PixelFormat format, PixelType type) where T : unmanaged
    {
        // ReadPixels reads the bound framebuffer. The span must hold width × height × 4 bytes, so
        // 32 for a 4 by 2 target.
        Use();
        gl.ReadPixels(0, 0, (uint)Format.Width, (uint)Format.Height, format, type, into);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        device.DeleteTexture(Colour, colourBytes);
        device.DeleteTexture(Depth, depthBytes);
        (framebuffer, Colour, Depth, Format, colourBytes, depthBytes) = (0, 0, 0, default, 0, 0);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat stored, PixelFormat channels, GLEnum filter, ref long bytes)
    {
        var (width, height) = ((uint)Format.Width, (uint)Format.Height);
        var kind = Format.Samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        var texture = device.NewTexture();
        // Counts each sample: Rgba16f with 4 samples takes 8 × 4 = 32 bytes a pixel.
        device.NoteTextureRoom(Device.Room(Format.Width, Format.Height, BytesPerTexel(stored) * Format.Samples), ref bytes);
        device.Bind(Slot.Picture, texture, kind);
        if (Format.Samples > 1)
        {
            gl.TexImage2DMultisample(kind, (uint)Format.Samples, stored, width, height, true);
        }
        else
        {
            gl.TexImage2D(kind, 0, stored, width, height, 0, channels, PixelType.Float, null);
            // Only for single-sampled textures, as OpenGL refuses filter and wrap settings on
            // multisampled ones.
            device.Sample(filter, filter, GLEnum.ClampToEdge);
        }

        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, kind, texture, 0);
        device.Bind(Slot.Picture, 0, kind);
        return texture;
    }

    /// <summary>
    /// Serves the memory count alone, not the storage itself. A new format that does not take 4
    /// bytes needs its own arm.
    /// </summary>
    private static int BytesPerTexel(InternalFormat format) => format switch
    {
        InternalFormat.Rgba16f => 8,
        InternalFormat.DepthComponent16 => 2,
        _ => 4,
    };
}

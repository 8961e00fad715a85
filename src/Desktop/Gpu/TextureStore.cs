namespace LastPost.Desktop;

/// <summary>The renderer's copies of textures, kept in step with them and with the quality level.</summary>
internal sealed unsafe class TextureStore(Device device)
{
    private const float ANISOTROPY = 8;

    private readonly GL gl = device.Gl;
    // A copy whose texture has let go of its pixels is the only one left, and so is kept for as long as the texture.
    private readonly ResidentCache<Texture, Copy> copies = new(_ => new Copy(device), isIrreplaceable: texture => !texture.HasPixels);
    private readonly ResidentCache<Texture, RenderTarget> targets = new(_ => new RenderTarget(device), isIrreplaceable: _ => true);

    public RenderTarget TargetFor(Texture texture) =>
        targets[texture].As(new TargetFormat(texture.Width, texture.Height, InternalFormat.Rgba8));

    /// <param name="isOnSurface">It covers a model, so the quality level may shrink it and it is seen at a slant.</param>
    public void Bind(Slot slot, Texture texture, bool isOnSurface = false)
    {
        if (texture.IsTarget)
        {
            device.Bind(slot, targets[texture].Colour);
            return;
        }

        var copy = copies[texture];
        device.Bind(slot, copy.Handle);
        if (copy.Version != texture.Version) Upload(texture, copy);
        if (isOnSurface && texture.HasMipmaps && copy.Suits != (Quality.Level, Quality.ForcesAnisotropy)) Suit(texture, copy);
    }

    public void EndFrame()
    {
        copies.EndFrame();
        targets.EndFrame();
    }

    public void PassOver()
    {
        copies.PassOver();
        targets.PassOver();
    }

    private void Upload(Texture texture, Copy copy)
    {
        (copy.Version, copy.Suits) = (texture.Version, null);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        device.NoteTextureRoom(Device.Room(texture.Width, texture.Height, Texture.BYTES_PER_PIXEL, texture.HasMipmaps), ref copy.Bytes);
        PixelRows.Store(gl, texture.Pixels, texture.Width, texture.Height);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBaseLevel, 0);
        if (texture.HasMipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.LetGoOfPixels();

        // Blending two mipmaps doubles the work of a processor that draws.
        var mipmapped = device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        var plain = texture.IsSmooth ? GLEnum.Linear : GLEnum.Nearest;
        device.Sample(texture.HasMipmaps ? mipmapped : plain, plain, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    private void Suit(Texture texture, Copy copy)
    {
        copy.Suits = (Quality.Level, Quality.ForcesAnisotropy);
        var halvings = texture.Repeats ? int.Log2(Math.Min(texture.Width, texture.Height) / Quality.Current.LargestTexture) : 0;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBaseLevel, halvings);
        if (!device.HasAnisotropy) return;
        var isAnisotropic = Quality.ForcesAnisotropy || (Quality.Current.Multisampling && !device.IsSoftware);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, isAnisotropic ? ANISOTROPY : 1);
    }

    private sealed class Copy(Device device) : IDisposable
    {
        public long Bytes;

        public uint Handle { get; } = device.NewTexture();

        public int Version { get; set; } = -1;

        public (int Level, bool ForcesAnisotropy)? Suits { get; set; }

        public void Dispose() => device.DeleteTexture(Handle, Bytes);
    }
}

internal static class PixelRows
{
    /// <summary>
    /// Fills the bound texture's largest level a row at a time, each in its flipped place, rather than from a flipped copy: a copy as
    /// large as the picture would lie in the collector's heap until its next full collection, and a level's sign sheets and posters all
    /// go up in its first frames.
    /// </summary>
    public static void Store(GL gl, byte[] pixels, int width, int height)
    {
        var stride = width * Texture.BYTES_PER_PIXEL;
        for (var row = 0; row < height; row++)
        {
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, 0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                pixels.AsSpan(row * stride, stride));
        }
    }

    /// <summary>Textures keep their top row first, and OpenGL its bottom row.</summary>
    public static byte[] Flipped(byte[] pixels, int rows)
    {
        var stride = pixels.Length / rows;
        var flipped = GC.AllocateUninitializedArray<byte>(pixels.Length);
        for (var row = 0; row < rows; row++) pixels.AsSpan(row * stride, stride).CopyTo(flipped.AsSpan((rows - 1 - row) * stride));
        return flipped;
    }
}

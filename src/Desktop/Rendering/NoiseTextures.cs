/*
 * Computes two repeating noise textures on the processor and leaves them bound to their slots.
 * Install uploads what Solid and Flat return; both get their shapes from Layered, which sums
 * several scales of Smooth, which in turn blends hashed values from Lattice. The same coordinates
 * give the same texels on each run. The tiling rests on Smooth wrapping its lattice and on Repeat
 * sampling.
 */
namespace LastPost.Desktop;

/// <summary>The tiling noise from which the shaders make clouds, waves, blotches and the dissolve.</summary>
internal static class NoiseTextures
{
    private const int SOLID_SIZE = 32;
    private const int FLAT_SIZE = 256;
    private const float SLOPE_GAIN = 14f;

    /// <summary>Makes both, and binds them for good.</summary>
    public static void Install(Device device)
    {
        var gl = device.Gl;
        var held = 0L;
        device.Bind(Slot.SolidNoise, device.NewTexture(), TextureTarget.Texture3D);
        device.NoteTextureRoom(Device.Room(SOLID_SIZE, SOLID_SIZE, 2, depth: SOLID_SIZE), ref held);
        gl.TexImage3D<byte>(
            TextureTarget.Texture3D, 0, InternalFormat.RG8, SOLID_SIZE, SOLID_SIZE, SOLID_SIZE, 0, PixelFormat.RG, PixelType.UnsignedByte,
            Solid());
        // The volume gets no mipmaps, so the minifying filter must not ask for them, or OpenGL
        // would treat the texture as incomplete.
        device.Sample(GLEnum.Linear, GLEnum.Linear, GLEnum.Repeat, TextureTarget.Texture3D);

        held = 0;
        device.Bind(Slot.FlatNoise, device.NewTexture());
        device.NoteTextureRoom(Device.Room(FLAT_SIZE, FLAT_SIZE, 4, isMipmapped: true), ref held);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, FLAT_SIZE, FLAT_SIZE, 0, PixelFormat.Rgba, PixelType.UnsignedByte, Flat());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        device.Sample(GLEnum.LinearMipmapNearest, GLEnum.Linear, GLEnum.Repeat);
    }

    /// <summary>Blotches in red, grain in green.</summary>
    private static byte[] Solid()
    {
        var texels = new byte[SOLID_SIZE * SOLID_SIZE * SOLID_SIZE * 2];
        for (var i = 0; i < texels.Length / 2; i++)
        {
            var (x, y, z) = (i % SOLID_SIZE, i / SOLID_SIZE % SOLID_SIZE, i / (SOLID_SIZE * SOLID_SIZE));
            texels[2 * i] = Byte(Layered(new Vector3(x, y, z) / SOLID_SIZE, 4, 3));
            texels[2 * i + 1] = Byte(Lattice(x, y, z));
        }

        return texels;
    }

    /// <summary>Broad clouds in red, finer ones in green, and the slope of the broad ones in blue and alpha.</summary>
    private static byte[] Flat()
    {
        var broad = new float[FLAT_SIZE * FLAT_SIZE];
        // Each index writes only its own element, so the loop needs no lock. Floats are kept
        // because the slopes below are small differences that bytes would coarsen.
        Parallel.For(0, broad.Length, i => broad[i] = Layered(new Vector3(i % FLAT_SIZE, i / FLAT_SIZE, 0) / FLAT_SIZE, 5, 5));
        // The masks wrap coordinates past either edge, so -2 reads column 254; this holds only
        // while FLAT_SIZE is a power of two.
        float At(int x, int y) => broad[(y & (FLAT_SIZE - 1)) * FLAT_SIZE + (x & (FLAT_SIZE - 1))];

        var texels = new byte[broad.Length * 4];
        for (var i = 0; i < broad.Length; i++)
        {
            var (x, y) = (i % FLAT_SIZE, i / FLAT_SIZE);
            texels[4 * i] = Byte(At(x, y));
            texels[4 * i + 1] = Byte(At(2 * y + 77, 2 * x));
            // The slope for each texel, centred on a half: a rise of 0.04 over the four texels
            // gives 0.01 * 14 + 0.5 = 0.64, stored as 163.
            texels[4 * i + 2] = Byte(0.5f + (At(x + 2, y) - At(x - 2, y)) / 4 * SLOPE_GAIN);
            texels[4 * i + 3] = Byte(0.5f + (At(x, y + 2) - At(x, y - 2)) / 4 * SLOPE_GAIN);
        }

        return texels;
    }

    /// <summary>
    /// Each layer doubles the cells and halves the weight. Three layers can stray 0.656 either side
    /// of 0.5, hence the clamp in Byte.
    /// </summary>
    private static float Layered(Vector3 point, int cells, int layers)
    {
        var sum = 0.5f;
        for (var layer = 0; layer < layers; layer++) sum += (Smooth(point, cells << layer) - 0.5f) * 0.75f / (1 << layer);
        return sum;
    }

    /// <summary>
    /// Blends the eight lattice corners around a point, which must not be negative, since Truncate
    /// rounds down only from zero up.
    /// </summary>
    private static float Smooth(Vector3 point, int cells)
    {
        var low = Vector3.Truncate(point * cells);
        var t = point * cells - low;
        t *= t * (new Vector3(3) - 2 * t);
        var sum = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var step = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var (at, share) = (low + step, Vector3.One - Vector3.Abs(t - step));
            // The remainders make the last cell meet the first. Adding 64 * cells to z gives each
            // layer its own stretch of the lattice, so that layers do not repeat one another.
            sum += share.X * share.Y * share.Z * Lattice((int)at.X % cells, (int)at.Y % cells, (int)at.Z % cells + 64 * cells);
        }

        return sum;
    }

    private static float Lattice(int x, int y, int z)
    {
        // A hash that relies on integer overflow wrapping round; checked arithmetic would throw
        // here.
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65535f;
    }

    private static byte Byte(float value) => (byte)(Mathx.Clamp01(value) * 255);
}

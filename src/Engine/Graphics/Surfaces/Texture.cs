namespace LastPost.Engine.Graphics;

/// <summary>
/// A picture of four bytes a pixel (red, green, blue, alpha), which any thread may build. Rows are stored top first, as in an image
/// file, while the texture coordinate v is 0 at the bottom.
/// </summary>
public sealed partial class Texture
{
    public const int BYTES_PER_PIXEL = 4;

    private readonly Lock remaking = new();
    private byte[]? pixels;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        this.pixels = pixels ?? new byte[width * height * BYTES_PER_PIXEL];
        ArgumentOutOfRangeException.ThrowIfNotEqual(this.pixels.Length, width * height * BYTES_PER_PIXEL);
    }

    private Texture() => (pixels, IsTarget) = ([], true);

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]) { Name = "White" };

    public string Name { get; set; } = "";

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Empty in a target, whose picture exists only in the renderer. Painted again if they were let go.</summary>
    public byte[] Pixels
    {
        get
        {
            if (pixels is { } kept) return kept;
            lock (remaking) return pixels ??= Remade();
        }
    }

    public bool IsTarget { get; }

    /// <summary>
    /// Paints the pixels again, as they stand, so that they need not be kept once the renderer has its copy. It must paint the same
    /// bytes each time, on any thread.
    /// </summary>
    public Func<byte[]>? Remake { get; set; }

    /// <summary>False once the pixels have been let go, until they are next asked for.</summary>
    public bool HasPixels => pixels is not null;

    /// <summary>Whether coordinates outside 0 to 1 repeat the picture, rather than its edge.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>False shows hard-edged pixels when magnified.</summary>
    public bool IsSmooth { get; set; } = true;

    public bool HasMipmaps { get; set; } = true;

    /// <summary>Whether the colours are already multiplied by alpha.</summary>
    public bool IsPremultiplied { get; set; }

    /// <summary>Rises with each <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The pixel in column x of row y, counted from the top.</summary>
    public Colour this[int x, int y]
    {
        get
        {
            var (bytes, at) = (Pixels, (y * Width + x) * BYTES_PER_PIXEL);
            return new Colour(bytes[at] / 255f, bytes[at + 1] / 255f, bytes[at + 2] / 255f, bytes[at + 3] / 255f);
        }
        set
        {
            var (bytes, at) = (Pixels, (y * Width + x) * BYTES_PER_PIXEL);
            (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) = (Byte(value.R), Byte(value.G), Byte(value.B), Byte(value.A));
        }
    }

    /// <summary>A texture for a camera to draw into. It keeps the last picture drawn.</summary>
    public static Texture Target(int width, int height) =>
        new() { Width = Math.Max(1, width), Height = Math.Max(1, height), Repeats = false, HasMipmaps = false, IsPremultiplied = true };

    /// <summary>A texture whose pixels come from a function of the texture coordinate at each one's centre.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Colour> colourAt)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) texture[x, y] = colourAt(new Vector2((x + 0.5f) / width, 1 - (y + 0.5f) / height));
        }

        return texture;
    }

    /// <summary>Call after editing a texture that has been drawn.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Drops the pixels of a texture that has a <see cref="Remake"/>, and says whether it did.</summary>
    public bool LetGoOfPixels()
    {
        if (Remake is null) return false;
        lock (remaking) pixels = null;
        return true;
    }

    /// <summary>Gives a target a new size; its picture is lost.</summary>
    public void ResizeTarget(int width, int height)
    {
        if (!IsTarget) throw new InvalidOperationException($"The texture '{Name}' is not a target.");

        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        MarkChanged();
    }

    private byte[] Remade()
    {
        var remade = Remake!();
        var size = Width * Height * BYTES_PER_PIXEL;
        if (remade.Length != size) throw new InvalidOperationException($"'{Name}' was painted again at another size.");
        return remade;
    }

    private static byte Byte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}

namespace LastPost.Forge.Drawing;

/// <summary>
/// Sprites that share textures, so that they share draw calls. Each is painted when it is first asked for, on any thread. A page
/// remembers how to paint what lies on it, so that the renderer may let go of its pixels.
/// </summary>
/// <param name="density">Pixels for each canvas unit.</param>
public sealed class SpriteSheet(string name, float density, int pageSide = 2048)
{
    private readonly List<Page> pages = [];
    private readonly List<IMade> sprites = [];
    private readonly Lock packing = new();

    /// <summary>All that have been added so far, for making ahead of time.</summary>
    public IMade[] Sprites
    {
        get
        {
            lock (packing) return [.. sprites];
        }
    }

    public Made<Sprite> Add(string spriteName, float width, float height, Action<Easel> paint, Vector2 border = default)
    {
        var size = new Vector2(width, height);
        Texture Painted() => Easel.Paint(size, density, paint);
        var sprite = new Made<Sprite>(() => Paste(spriteName, Painted(), Painted) with { Size = size, Border = border });
        lock (packing) sprites.Add(sprite);
        return sprite;
    }

    /// <summary>Copies a finished, premultiplied picture onto the sheet.</summary>
    /// <param name="paintAgain">Paints the same picture, should the page be wanted again once it has let go of its pixels.</param>
    public Sprite Paste(string spriteName, Texture picture, Func<Texture> paintAgain)
    {
        lock (packing)
        {
            var (page, x, y) = Claim(picture.Width, picture.Height);

            // Noted before the pixels are touched, so that a page painted again meanwhile has it too.
            page.Placed = [.. page.Placed, (paintAgain, x, y)];
            Copy(picture, page.Texture, x, y);
            page.Texture.MarkChanged();
            var size = new Vector2(picture.Width, picture.Height);
            return new Sprite(
                spriteName, page.Texture, new Rect(new Vector2(x, pageSide - y - size.Y) / pageSide, size / pageSide), size / density);
        }
    }

    private static void Copy(Texture picture, Texture page, int x, int y)
    {
        var (rowBytes, pixels) = (picture.Width * Texture.BYTES_PER_PIXEL, page.Pixels);
        for (var row = 0; row < picture.Height; row++)
        {
            var at = ((y + row) * page.Width + x) * Texture.BYTES_PER_PIXEL;
            picture.Pixels.AsSpan(row * rowBytes, rowBytes).CopyTo(pixels.AsSpan(at));
        }
    }

    private (Page Page, int X, int Y) Claim(int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.Packer.Claim(width, height) is { } free) return (page, free.X, free.Y);
        }

        var fresh = new Page(new SkylinePacker(pageSide), $"{name} {pages.Count + 1}", pageSide);
        var (x, y) = fresh.Packer.Claim(width, height)
            ?? throw new ArgumentException($"{width}x{height} pixels do not fit the sheet '{name}'.");
        pages.Add(fresh);
        return (fresh, x, y);
    }

    private sealed class Page
    {
        public Page(SkylinePacker packer, string name, int side)
        {
            Packer = packer;
            Texture = new Texture(side, side) { Name = name, IsPremultiplied = true, Repeats = false, Remake = Repaint };
        }

        private volatile (Func<Texture> Paint, int X, int Y)[] placed = [];

        public SkylinePacker Packer { get; }

        public Texture Texture { get; }

        /// <summary>Replaced whole with each sprite, so that a page painted again on another thread needs no lock to read it.</summary>
        public (Func<Texture> Paint, int X, int Y)[] Placed
        {
            get => placed;
            set => placed = value;
        }

        private byte[] Repaint()
        {
            var page = new Texture(Texture.Width, Texture.Height);
            foreach (var (paint, x, y) in Placed) Copy(paint(), page, x, y);
            return page.Pixels;
        }
    }
}

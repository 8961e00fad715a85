namespace LastPost.Forge.Drawing;

/// <summary>
/// Sprites that share textures, so that they share draw calls. Each is painted when it is first asked for, on any thread.
/// </summary>
/// <param name="density">Pixels for each canvas unit.</param>
public sealed class SpriteSheet(string name, float density, int pageSide = 2048)
{
    private readonly List<(Texture Texture, SkylinePacker Packer)> pages = [];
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
        var sprite = new Made<Sprite>(() => Paste(spriteName, Easel.Paint(size, density, paint)) with { Size = size, Border = border });
        lock (packing) sprites.Add(sprite);
        return sprite;
    }

    /// <summary>Copies a finished, premultiplied picture onto the sheet.</summary>
    public Sprite Paste(string spriteName, Texture picture)
    {
        lock (packing)
        {
            var (page, x, y) = Claim(picture.Width, picture.Height);
            var rowBytes = picture.Width * Texture.BYTES_PER_PIXEL;
            for (var row = 0; row < picture.Height; row++)
            {
                picture.Pixels.AsSpan(row * rowBytes, rowBytes).CopyTo(
                    page.Pixels.AsSpan(((y + row) * pageSide + x) * Texture.BYTES_PER_PIXEL));
            }

            page.MarkChanged();
            var size = new Vector2(picture.Width, picture.Height);
            return new Sprite(
                spriteName, page, new Rect(new Vector2(x, pageSide - y - size.Y) / pageSide, size / pageSide), size / density);
        }
    }

    private (Texture Page, int X, int Y) Claim(int width, int height)
    {
        foreach (var (texture, packer) in pages)
        {
            if (packer.Claim(width, height) is { } free) return (texture, free.X, free.Y);
        }

        var fresh = new SkylinePacker(pageSide);
        var (x, y) = fresh.Claim(width, height) ?? throw new ArgumentException($"{width}x{height} pixels do not fit the sheet '{name}'.");
        pages.Add((new Texture(pageSide, pageSide) { Name = $"{name} {pages.Count + 1}", IsPremultiplied = true, Repeats = false }, fresh));
        return (pages[^1].Texture, x, y);
    }
}

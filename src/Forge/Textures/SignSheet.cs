using LastPost.Forge.Drawing;

namespace LastPost.Forge.Textures;

/// <summary>A picture to be painted when it is first needed. Those of one name are taken to be the same picture.</summary>
public sealed record Artwork(string Name, int Width, int Height, Action<SignPainter> Paint);

/// <summary>Where one picture lies on a sheet, in texture coordinates.</summary>
public readonly record struct SheetRegion(Vector2 LowerLeft, Vector2 UpperRight);

/// <summary>One texture on which all of a place's signs and marks are painted, so that they draw together. Belongs to one thread.</summary>
public sealed class SignSheet
{
    private const int GUTTER = 4;

    private readonly int side;
    private readonly Dictionary<string, SheetRegion> painted = [];
    private readonly List<(Artwork Artwork, int Left, int Top)> placed = [];
    private readonly SkylinePacker packer;

    public SignSheet(int side)
    {
        (this.side, packer) = (side, new SkylinePacker(side));
        Texture = new Texture(side, side) { Name = "Signs", Repeats = false, Remake = Repaint };
    }

    public Texture Texture { get; }

    /// <summary>Finds a picture on the sheet, painting it if it is not there yet.</summary>
    /// <exception cref="InvalidOperationException">The sheet is full.</exception>
    public SheetRegion Place(Artwork artwork)
    {
        if (painted.TryGetValue(artwork.Name, out var region))
        {
            return region;
        }

        var (left, top) = packer.Claim(artwork.Width + 2 * GUTTER, artwork.Height + 2 * GUTTER)
            ?? throw new InvalidOperationException($"No room for '{artwork.Name}' on the sign sheet.");
        PaintOnto(Texture, artwork, left, top);
        placed.Add((artwork, left, top));

        var lowerLeft = new Vector2(left + GUTTER, side - top - GUTTER - artwork.Height);
        return painted[artwork.Name] = new SheetRegion(lowerLeft / side, (lowerLeft + new Vector2(artwork.Width, artwork.Height)) / side);
    }

    /// <summary>The gutter repeats the picture's edge, so that its neighbours do not bleed in from afar.</summary>
    private static void PaintOnto(Texture sheet, Artwork artwork, int left, int top)
    {
        var size = new Vector2(artwork.Width, artwork.Height);
        var picture = Easel.Paint(size, density: 1, easel =>
        {
            using var fromCorner = easel.At(-size.X / 2, -size.Y / 2);
            artwork.Paint(new SignPainter(easel, size.X, size.Y, seed: artwork.Name.Sum(letter => letter)));
        });
        for (var y = -GUTTER; y < picture.Height + GUTTER; y++)
        {
            for (var x = -GUTTER; x < picture.Width + GUTTER; x++)
            {
                // Marks are painted white and tinted; clear black round them would darken their edges when filtered.
                var pixel = picture[Math.Clamp(x, 0, picture.Width - 1), Math.Clamp(y, 0, picture.Height - 1)];
                sheet[left + GUTTER + x, top + GUTTER + y] = new Colour(pixel.A > 0 ? pixel.Rgb / pixel.A : Vector3.One, pixel.A);
            }
        }
    }

    private byte[] Repaint()
    {
        var sheet = new Texture(side, side);
        foreach (var (artwork, left, top) in placed) PaintOnto(sheet, artwork, left, top);
        return sheet.Pixels;
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace LastPost.Forge.Textures;

/// <summary>A picture to be painted when it is first needed. Those of one name are taken to be the same picture.</summary>
public sealed record Artwork(string Name, int Width, int Height, Action<SignPainter> Paint);

/// <summary>Where one picture lies on a sheet, in texture coordinates.</summary>
public readonly record struct SheetRegion(Vector2 LowerLeft, Vector2 UpperRight);

/// <summary>One texture on which all of a place's signs and posters are painted, so that they draw together. Belongs to one thread.</summary>
public sealed class SignSheet(int width, int height)
{
    private const int GUTTER = 4;

    /// <summary>Marks are painted white and tinted; clear black round them would darken their edges when filtered.</summary>
    private const uint CLEAR_WHITE = 0x00FFFFFF;

    private readonly Dictionary<string, SheetRegion> painted = [];
    private readonly List<Shelf> shelves = [];

    public Texture Texture { get; } = new(width, height) { Name = "Signs", Repeats = false };

    /// <summary>Finds a picture on the sheet, painting it if it is not there yet.</summary>
    /// <exception cref="InvalidOperationException">The sheet is full.</exception>
    public SheetRegion Place(Artwork artwork)
    {
        var (name, across, down, paint) = artwork;
        if (painted.TryGetValue(name, out var region))
        {
            return region;
        }

        var (left, top) = Reserve(across + 2 * GUTTER, down + 2 * GUTTER);
        using var surface = SKSurface.Create(new SKImageInfo(across, down, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(new SignPainter(surface.Canvas, across, down, seed: name.Sum(letter => letter)));
        using var picture = new SKBitmap(new SKImageInfo(across, down, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0);
        CopyWithGutter(picture, left, top);

        var lowerLeft = new Vector2((float)(left + GUTTER) / width, 1 - (float)(top + GUTTER + down) / height);
        return painted[name] = new SheetRegion(lowerLeft, lowerLeft + new Vector2((float)across / width, (float)down / height));
    }

    /// <summary>The gutter repeats the picture's edge, so that its neighbours do not bleed in from afar.</summary>
    private void CopyWithGutter(SKBitmap picture, int left, int top)
    {
        var from = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan());
        var (across, down) = (picture.Width, picture.Height);
        for (var y = -GUTTER; y < down + GUTTER; y++)
        {
            for (var x = -GUTTER; x < across + GUTTER; x++)
            {
                var pixel = from[Math.Clamp(y, 0, down - 1) * across + Math.Clamp(x, 0, across - 1)];
                to[(top + GUTTER + y) * width + left + GUTTER + x] = pixel == 0 ? CLEAR_WHITE : pixel;
            }
        }
    }

    private (int Left, int Top) Reserve(int across, int down)
    {
        var shelf = shelves.Where(shelf => shelf.Height >= down && shelf.Height <= down * 2 && shelf.Used + across <= width)
            .MinBy(shelf => shelf.Height);
        if (shelf is null)
        {
            shelf = new Shelf(shelves.Sum(earlier => earlier.Height), down);
            if (shelf.Top + down > height || across > width)
            {
                throw new InvalidOperationException($"No room for a picture of {across} by {down} pixels on the sign sheet.");
            }

            shelves.Add(shelf);
        }

        shelf.Used += across;
        return (shelf.Used - across, shelf.Top);
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}

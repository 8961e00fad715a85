/*
 * Turns image files into textures and back through SkiaSharp, and resamples pictures on the CPU.
 * Decode and EncodePng share Layout, which tells Skia how the pixel array is arranged; Resized
 * calls Sample for each new pixel.
 */
using SkiaSharp;

namespace LastPost.Engine.Graphics;

public sealed partial class Texture
{
    private const long MOST_DECODED_PIXELS = 8192 * 8192;

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, IsPremultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);

    /// <summary>The picture in a PNG or JPEG file, or null when the bytes hold none.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // Checked before the pixels are allocated, and multiplied as long so that it cannot wrap.
        // The limit, 67,108,864 pixels, makes 268,435,456 bytes, which the constructor's int
        // arithmetic still holds.
        if (codec == null || (long)codec.Info.Width * codec.Info.Height is <= 0 or > MOST_DECODED_PIXELS) return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height) { Repeats = false };
        return codec.GetPixels(texture.Layout, texture.Pixels) == SKCodecResult.Success ? texture : null;
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Layout, Pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <summary>A copy of another size, filtered bilinearly.</summary>
    public Texture Resized(int width, int height)
    {
        // IsSmooth, HasMipmaps and Remake are not carried over and keep their defaults.
        var resized = Paint(width, height, Sample);
        (resized.Name, resized.Repeats, resized.IsPremultiplied) = (Name, Repeats, IsPremultiplied);
        return resized;
    }

    /// <summary>The bilinear colour at a texture coordinate, held at the edges.</summary>
    public Colour Sample(Vector2 uv)
    {
        // Pixel centres lie at halves: with Width 4, a u of 0.5 gives 1.5, an equal mix of columns
        // 1 and 2.
        var x = Math.Clamp(uv.X * Width - 0.5f, 0, Width - 1);
        var y = Math.Clamp((1 - uv.Y) * Height - 0.5f, 0, Height - 1);
        var (left, top) = ((int)x, (int)y);
        var (right, bottom) = (Math.Min(left + 1, Width - 1), Math.Min(top + 1, Height - 1));
        var upper = Colour.Lerp(this[left, top], this[right, top], x - left);
        var lower = Colour.Lerp(this[left, bottom], this[right, bottom], x - left);
        return Colour.Lerp(upper, lower, y - top);
    }
}

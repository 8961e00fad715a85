using System.Diagnostics.CodeAnalysis;

namespace LastPost.Platform;

public static partial class ZO_Utility
{
    public static bool CreateTextureFromBytes(byte[] byteArray, [NotNullWhen(true)] out Texture? tex, string name)
    {
        tex = Texture.Decode(byteArray);
        if (tex is null)
        {
            LogDebug($"Texture not loaded --{name}", isError: true);
            return false;
        }

        tex.Name = name;
        tex = CompressTextureAndRemoveMipmaps(tex, makePot: false);
        return true;
    }

    /// <summary>Makes a picture as cheap as the renderer allows: it has no compressed formats, so only the mip levels go.</summary>
    public static Texture CompressTextureAndRemoveMipmaps(Texture tex, bool makePot)
    {
        var plain = makePot ? ResizeTextureToPot(tex) : tex;
        (plain.HasMipmaps, plain.Repeats, plain.IsSmooth) = (false, false, true);
        return plain;
    }

    public static Texture ResizeTextureToPot(Texture source) => source.Resized(NearestPOT(source.Width), NearestPOT(source.Height));

    /// <summary>The nearest power of two; from halfway, the larger.</summary>
    public static int NearestPOT(int value)
    {
        var lower = 1 << int.Log2(value);
        return value - lower < 2 * lower - value ? lower : 2 * lower;
    }
}

using QRCoder;

namespace LastPost.ControllerLink;

public static class QrPicture
{
    private const int SIZE = 256;

    /// <summary>Beyond this a code's squares would be too few pixels wide to scan.</summary>
    private const int MAX_TEXT_LENGTH = 512;

    public static Texture Blank() => Texture.Paint(4, 4, _ => Colour.White);

    /// <summary>The text as a QR code with its quiet border; none for a text that is too long.</summary>
    public static Texture? Of(string text)
    {
        if (text.Length > MAX_TEXT_LENGTH)
        {
            Log.Error("The pairing link is too long for a QR code.");
            return null;
        }

        using var code = QRCodeGenerator.GenerateQrCode(text, QRCodeGenerator.ECCLevel.M);
        var modules = code.ModuleMatrix;
        var moduleSize = SIZE / modules.Count;
        var margin = (SIZE - modules.Count * moduleSize) / 2;
        int ModuleAt(float share) => Math.Clamp(((int)(share * SIZE) - margin) / moduleSize, 0, modules.Count - 1);

        var picture = Texture.Paint(SIZE, SIZE, uv => modules[ModuleAt(1 - uv.Y)][ModuleAt(uv.X)] ? Colour.Black : Colour.White);
        (picture.Repeats, picture.HasMipmaps) = (false, false);
        return picture;
    }
}

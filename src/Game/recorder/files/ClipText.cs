using System.IO.Compression;

namespace LastPost.Recording;

/// <summary>A clip as its file holds it: records, each after its length, compressed with gzip and written in Base64.</summary>
/// <param name="CompressedLength">What the budgets count: the bytes before Base64.</param>
public readonly record struct ClipText(string Text, int CompressedLength)
{
    /// <param name="isPadded">Interrupted clips end in zeros, up to the size that a doubling buffer would have reached.</param>
    public static byte[] Join(byte[][] records, bool isPadded)
    {
        var clip = new MemoryStream(isPadded ? 0 : records.Sum(record => sizeof(int) + record.Length));
        var output = new BinaryWriter(clip);
        foreach (var record in records)
        {
            output.Write(record.Length);
            output.Write(record);
        }

        return clip.GetBuffer();
    }

    public static ClipText Encode(byte[] bytes)
    {
        var compressed = GZipUtility.Compress(bytes);
        return new(Convert.ToBase64String(compressed), compressed.Length);
    }
}

public static class GZipUtility
{
    public static byte[] Compress(ReadOnlySpan<byte> bytes)
    {
        var compressed = new MemoryStream();
        using (var gzip = new GZipStream(compressed, CompressionLevel.Optimal))
            gzip.Write(bytes);
        return compressed.ToArray();
    }

    public static byte[] Decompress(byte[] bytes)
    {
        var plain = new MemoryStream();
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        gzip.CopyTo(plain);
        return plain.ToArray();
    }
}

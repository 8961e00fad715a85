/*
 * Packs bytes into gzip form and back, wholly in memory.
 */
using System.IO.Compression;

namespace LastPost.Recording;

public static class GZipUtility
{
    public static byte[] Compress(ReadOnlySpan<byte> bytes)
    {
        var compressed = new MemoryStream();
        // Disposing the stream writes the last compressed block and the trailer, so it must come
        // before ToArray.
        using (var gzip = new GZipStream(compressed, CompressionLevel.Optimal)) gzip.Write(bytes);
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

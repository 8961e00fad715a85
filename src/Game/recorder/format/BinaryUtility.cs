using System.Formats.Nrbf;

namespace LastPost.Recording;

/// <summary>Reads records back. The reader only describes what it finds: it never creates the classes that a record names.</summary>
public static class BinaryUtility
{
    public static ClassRecord Deserialize(byte[] bytes) => NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));

    public static string SerializeToCompressedBytes(BaseDataContainer container) => ClipText.Encode(container.Serialize()).Text;

    public static ClassRecord DeserializeFromCompressedBytes(string text) =>
        Deserialize(GZipUtility.Decompress(Convert.FromBase64String(text)));
}

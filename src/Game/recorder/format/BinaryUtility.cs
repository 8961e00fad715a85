using System.Formats.Nrbf;

namespace LastPost.Recording;

public static class BinaryUtility
{
    public static byte[] Serialize(BaseDataContainer container) => container.Serialize();

    /// <summary>The reader only describes what it finds: it never creates the classes that a record names.</summary>
    public static ClassRecord Deserialize(byte[] bytes) => NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
}

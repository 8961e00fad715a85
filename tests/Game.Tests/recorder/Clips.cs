/*
 * Turns one line of a clip file into records that tests can query. A line is Base64 over gzip over
 * a run of records, each an Int32 length followed by that many bytes; Unpack takes off the outer
 * layers and Read walks the run. The extension methods then select records by class name and turn
 * their members into arrays.
 */
using System.Formats.Nrbf;
using System.IO.Compression;

namespace LastPost.Tests.Recording;

/// <summary>Reads clip files with the framework's own readers and nothing of the game's.</summary>
public static class Clips
{
    public static List<ClassRecord> Read(string line, out int padding)
    {
        var clip = new MemoryStream(Unpack(line));

        var reader = new BinaryReader(clip);
        List<ClassRecord> records = [];
        // Ends at a length of zero or less, or with under four bytes left. padding is measured
        // before the length is read, so it includes the zero length itself and is 0 when records
        // fill the clip exactly.
        while ((padding = (int)(clip.Length - clip.Position)) >= sizeof(int) && reader.ReadInt32() is > 0 and var length)
        {
            var body = new MemoryStream(reader.ReadBytes(length));
            records.Add(NrbfDecoder.DecodeClassRecord(body, leaveOpen: true));
            // A decoder that stops elsewhere means that the length and the body disagree.
            Assert.Equal(length, body.Position);
        }

        return records;
    }

    public static List<ClassRecord> Read(string line) => Read(line, out _);

    /// <summary>The records' bytes, as they were before compression.</summary>
    public static byte[] Unpack(string line)
    {
        var clip = new MemoryStream();
        new GZipStream(new MemoryStream(Convert.FromBase64String(line)), CompressionMode.Decompress).CopyTo(clip);
        return clip.ToArray();
    }

    public static ClassRecord[] OfClass(this List<ClassRecord> clip, string name) =>
        [.. clip.Where(record => record.TypeName.FullName == $"ZO.StageRecorder.{name}")];

    public static string[] AssetsOf(this List<ClassRecord> clip, string track) =>
        [.. clip.OfClass("AssetMetaDataContainer").Single(table =>
            table.GetString("name") == track).Column<string?>("resourceData").OfType<string>()];

    public static T[] Column<T>(this ClassRecord record, string name) => [.. ((SZArrayRecord<T>)record.GetArrayRecord(name)!).GetArray()!];

    public static ArrayRecord?[] Rows(this ArrayRecord jagged, Type type) => (ArrayRecord?[])jagged.GetArray(type);

    /// <summary>
    /// A null row stays null, so indexes still match the recorded frames.
    /// </summary>
    public static T[]?[] Rows<T>(this ClassRecord record, string name) =>
        [.. record.GetArrayRecord(name)!.Rows(typeof(T[][])).Select(row => ((SZArrayRecord<T>?)row)?.GetArray().OfType<T>().ToArray())];

    public static string[] Keys(this ClassRecord record, string dictionary) =>
        [.. record.GetClassRecord(dictionary)!.Column<SerializationRecord>("KeyValuePairs").Select(pair =>
            ((ClassRecord)pair).GetString("key")!)];
}

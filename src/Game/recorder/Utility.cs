using System.Formats.Nrbf;

namespace LastPost.Recording;

/// <summary>Small helpers of the recorder.</summary>
public static class Utility
{
    public static void Log(string message) => Engine.Log.Info("{ZO Recorder} " + message);

    /// <summary>Tells a reader which assets the names in a clip stand for.</summary>
    public static string ReadCurrentMappingVersion() => Assets.Load<string>("mapping_version")?.Trim() ?? "";

    public static string SerializeToCompressedBytes(BaseDataContainer container) =>
        Convert.ToBase64String(GZipUtility.Compress(BinaryUtility.Serialize(container)));

    public static ClassRecord DeserializeFromCompressedBytes(string text) =>
        BinaryUtility.Deserialize(GZipUtility.Decompress(Convert.FromBase64String(text)));

    /// <summary>The fields that the platform library wants in every upload.</summary>
    public static OrderedDictionary<string, string> GetRequestParameters()
    {
        var parameters = new OrderedDictionary<string, string>();
        foreach (var pair in ZO_Plugin.Library?.GetRequestParameters().Trim('{', '}').Split(',') ?? [])
        {
            if (pair.Split('=') is [var key, var value, ..]) parameters.TryAdd(key, value);
        }

        return parameters;
    }
}

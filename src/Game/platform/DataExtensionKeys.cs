/*
 * Keeps key and value pairs in the order in which they were first set, and hands them out as one
 * text, as a list or singly.
 */
namespace LastPost.Platform;

public sealed record KeyValueData(string key, string value);

/// <summary>Facts about the build that the platform library is given at start-up.</summary>
public sealed class DataExtensionKeys
{
    private readonly List<KeyValueData> _extensionMetaDataArray = [];

    /// <summary>
    /// Two pairs give "a=1&amp;&amp;b=2"; no pairs give an empty text.
    /// </summary>
    public string GetDataAsString() => string.Join("&&", _extensionMetaDataArray.Select(pair => $"{pair.key}={pair.value}"));

    /// <summary>
    /// This is the live list, so a caller's changes show here too.
    /// </summary>
    public List<KeyValueData> GetDataAsList() => _extensionMetaDataArray;

    public string GetMetaDataValue(string key, string fallback) => _extensionMetaDataArray.Find(pair => pair.key == key)?.value ?? fallback;

    public bool SetDataValue(string key, string value)
    {
        // A known key keeps its place and gets a new record.
        var index = _extensionMetaDataArray.FindIndex(pair => pair.key == key);
        if (index < 0)
            _extensionMetaDataArray.Add(new(key, value));
        else
            _extensionMetaDataArray[index] = new(key, value);
        return true;
    }
}

namespace LastPost.Platform;

/// <summary>An analytics event's parameters, in the order in which they go on the wire.</summary>
public sealed class EventParameters : OrderedDictionary<string, string>
{
    public void Add(string key, long value) => Add(key, value.ToString());

    /// <summary>Every key and every value, each followed by "&amp;&amp;".</summary>
    public string Encode() => string.Concat(this.Select(pair => $"{pair.Key}&&{pair.Value}&&"));
}

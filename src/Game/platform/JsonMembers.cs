using System.Text.Json;
using System.Text.Json.Nodes;

namespace LastPost.Platform;

/// <summary>Reads JSON that comes from outside, where anything may be missing or of another shape.</summary>
public static class JsonMembers
{
    /// <summary>The object that a text holds, or none.</summary>
    public static JsonObject? ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>A member as it is written, a text without its quotes; empty when it is missing.</summary>
    public static string TextOf(this JsonNode? node, string name) => node.Member(name)?.ToString() ?? "";

    public static string[]? TextsOf(this JsonNode? node, string name) =>
        (node.Member(name) as JsonArray)?.Select(item => item?.ToString() ?? "").ToArray();
}

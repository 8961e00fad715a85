using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace LastPost.Engine.Resources;

/// <summary>
/// Fills plain records by exact public field name. Unknown fields are ignored and missing ones keep their defaults; vectors are
/// objects of <c>x</c>, <c>y</c> and <c>z</c>. For a tree that keeps its order, use the framework's <c>JsonNode</c>.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullItems } },
        Converters =
        {
            new Through<Vector3, Components>(c => new(c.x, c.y, c.z), v => new(v.X, v.Y, v.Z)),
            new Through<Vector2, Components>(c => new(c.x, c.y), v => new(v.X, v.Y, 0)),
            new Through<int, double>(number => (int)number, whole => whole),
        },
    };

    /// <summary>False, with the reason and the place, for text that is not such a record.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? record, out string problem) where T : class
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(text ?? "", Options);
            problem = record is null ? "The document is null." : "";
        }
        catch (JsonException e)
        {
            (record, problem) = (null, e.Message);
        }

        return record is not null;
    }

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    private static void RefuseNullItems(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable) return;
        type.OnDeserialized = items =>
        {
            if (((IList)items).Contains(null)) throw new JsonException($"A list of {type.ElementType?.Name} holds a null.");
        };
    }

    private readonly record struct Components(float x, float y, float z);

    /// <summary>Reads and writes a type as another one.</summary>
    private sealed class Through<T, TStored>(Func<TStored, T> read, Func<T, TStored> write) : JsonConverter<T> where TStored : struct
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            read(JsonSerializer.Deserialize<TStored>(ref reader, options));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, write(value), options);
    }
}

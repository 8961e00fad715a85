using System.Text.Json;
using System.Text.Json.Serialization;

namespace LastPost.Playtest;

internal static class Summary
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    /// <summary>Prints the errors and then the one line of JSON that scripts read, and returns the exit code.</summary>
    public static int Print(object figures, IEnumerable<string> errors, bool isGood = true)
    {
        foreach (var error in errors.CountBy(error => error))
        {
            Console.Error.WriteLine(error.Value > 1 ? $"{error.Key} ({error.Value} times)" : error.Key);
            isGood = false;
        }

        Console.WriteLine(JsonSerializer.Serialize(figures, Options));
        return isGood ? 0 : 1;
    }
}

using System.Collections;
using System.Text.Json.Nodes;
using LastPost.Content.Levels;

namespace LastPost.Playtest;

/// <summary>Proves that every name in the documents and scenes resolves, and that every zombie has a way to its victim.</summary>
public sealed partial class ContentCheck
{
    private readonly GameRun run;
    private readonly List<string> faults = [];
    private string file = "";

    private ContentCheck(GameRun run) => this.run = run;

    private static LevelLoader Loader => LevelLoader.Live;

    public static int Run(RunOptions options)
    {
        var faults = FindFaults(options, Enumerable.Range(1, LevelLoader.TotalLevels + 1));
        return Summary.Print(new { Faults = faults.Count }, faults);
    }

    /// <summary>The level after the last is the first one again, without its tutorial. Each fault names its file and field.</summary>
    public static List<string> FindFaults(RunOptions options, IEnumerable<int> levels)
    {
        using var run = GameRun.AtLevel(1, options);
        var check = new ContentCheck(run);
        check.CheckDocuments();
        check.CheckZombies();
        foreach (var level in levels) check.CheckLevel(level);
        check.CheckScreens();
        return [.. check.faults.Distinct(), .. run.Errors];
    }

    private bool Expect(bool holds, string field, string fault)
    {
        if (!holds) faults.Add($"{file}: {field}: {fault}");
        return holds;
    }

    private void ExpectResource<T>(string field, string path) where T : class => Expect(Assets.Load<T>(path) is not null, field, $"there is no \"{path}\"");

    private void CheckDocuments()
    {
        foreach (var path in Documents.Paths.Where(path => path == "Economy" || path.StartsWith("Levels/", StringComparison.Ordinal)))
        {
            file = path + ".json";
            CheckFieldNames(JsonNode.Parse(Documents.Read(path)), path == "Economy" ? typeof(EconomyData) : typeof(LevelData), "$");
        }

        foreach (var kind in Enum.GetValues<TypesOfZombie>())
        {
            file = "Economy.json";
            Expect(Loader.serverZombieDatas.ContainsKey(kind), "zombies", $"there is no entry of type \"{kind}\"");
        }

        foreach (var part in Loader.zombieEconomyData.SelectMany(zombie => zombie.bodyPartData))
        {
            Expect(Enum.TryParse<BodyPartArea>(part.type, out _), "zombies.bodyPartData.type", $"\"{part.type}\" is no body part");
        }
    }

    /// <summary>The game passes over a field that it does not know, so a misspelt one would silently keep its default.</summary>
    private void CheckFieldNames(JsonNode? node, Type type, string path)
    {
        if (node is JsonArray items && type.IsAssignableTo(typeof(IList)))
        {
            foreach (var (index, item) in items.Index()) CheckFieldNames(item, type.GetElementType() ?? type.GenericTypeArguments[0], $"{path}[{index}]");
        }

        if (node is not JsonObject record || type.IsValueType) return;
        foreach (var (name, value) in record)
        {
            if (type.GetField(name) is { } field) CheckFieldNames(value, field.FieldType, $"{path}.{name}");
            else Expect(false, $"{path}.{name}", "there is no such field");
        }
    }
}

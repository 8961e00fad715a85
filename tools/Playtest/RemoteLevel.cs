using System.Text.Json.Nodes;

namespace LastPost.Playtest;

/// <summary>One of our levels and its entry in the economy, to be changed and handed to the game as remote configuration.</summary>
public sealed class RemoteLevel
{
    private readonly int number;

    public RemoteLevel(int number)
    {
        this.number = number;
        Level = Read<LevelData>($"Levels/Level_{number}");
        Economy = Read<EconomyData>("Economy");
        Modifiers = Economy.levels.First(entry => entry.level == $"{number}");
    }

    public LevelData Level { get; }

    public EconomyData Economy { get; }

    public LevelModifierData Modifiers { get; }

    /// <summary>Replaces the waves with ones of a single entry each, on the spawn points of the level's own first wave.</summary>
    public RemoteLevel WithWaves(params (string Id, int Quantity)[] waves)
    {
        var points = Level.waveManagers[0].waves[0].spawnPoints.points;
        Level.waveManagers[0].waves =
        [
            .. waves.Select((wave, index) => new WaveData
            {
                id = $"Wave{index + 1}",
                waitForAllZombiesKilled = true,
                spawnPoints = new() { points = points, zombies = [new() { id = wave.Id, quantity = wave.Quantity }] },
            }),
        ];
        return this;
    }

    public RunOptions ToOptions(params KeyValuePair<string, string>[] otherKeys)
    {
        // An empty element falls back on the packaged level.
        JsonArray levels = [.. Enumerable.Range(1, number).Select(n => n == number ? JsonNode.Parse(Json.Write(Level)) : new JsonObject())];
        return new RunOptions
        {
            Level = number,
            Settings = new() { RemoteConfig = [new("levelsData", levels.ToJsonString()), new("economyData", Json.Write(Economy)), .. otherKeys] },
        };
    }

    private static T Read<T>(string path) where T : class =>
        Json.TryRead(Content.Levels.Documents.Read(path), out T? record, out var problem) ? record : throw new InvalidDataException($"{path}: {problem}");
}

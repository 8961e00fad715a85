using System.Text.Json.Nodes;

namespace LastPost.Tests.Core;

public sealed class LevelLoaderTests : IDisposable
{
    private const string ECONOMY = """
        {
          "guns": [{ "gunName": "A", "damage": 1 }, { "gunName": "A", "damage": 2 }],
          "levels": [{ "level": " 1 - 19 ", "winCoins": 10 }, { "level": "20", "winCoins": 20 }],
          "nonTutorialLevels": [{ "level": "1-2", "winCoins": 30 }],
          "savemeCost": [{ "levels": "1-5", "cost": [100] }]
        }
        """;

    private readonly List<string> errors = [];
    private readonly World world;
    private readonly Game game;
    private readonly LevelLoader loader;

    public LevelLoaderTests()
    {
        var catalogue = new Catalogue();
        catalogue.Add("Economy", ECONOMY);
        catalogue.Add("Levels/Level_X_1", Level(1, "own X").ToJsonString());
        for (var number = 1; number <= 20; number++) catalogue.Add($"Levels/Level_{number}", Level(number, $"own {number}").ToJsonString());
        world = new World(new Host(), catalogue);
        game = new SceneObject("Game").Add<Game>();
        loader = new SceneObject("Loader").Add<LevelLoader>();
        Log.Written += Note;
    }

    public void Dispose()
    {
        Log.Written -= Note;
        world.Dispose();
    }

    [Theory]
    [InlineData(0, 7, "own 7", 10)]
    [InlineData(0, 21, "own X", 30)]
    [InlineData(0, 22, "own 2", 30)]
    [InlineData(0, 23, "own 3", 10)]
    [InlineData(0, 40, "own 20", 20)]
    [InlineData(25, 7, "remote 7", 10)]
    [InlineData(25, 30, "remote 10", 10)]
    [InlineData(25, 41, "remote X", 30)]
    [InlineData(25, 4, "own 4", 10)]
    [InlineData(3, 7, "own 7", 10)]
    public void Remote_levels_come_first_and_the_campaign_starts_over_without_its_tutorial(int remoteLevels, int level, string source, int coins)
    {
        game.levelDataJson = [.. Enumerable.Range(1, remoteLevels).Select(number => number == 4 ? new JsonObject() : Level(number, $"remote {number}"))];
        game.nonTutorialLevelsDataJson = [Level(1, "remote X")];

        Assert.True(loader.ReadLevel(level));
        Assert.Equal((source, level, coins), (loader.loadedLevelData.environment.type, loader.loadedLevelData.levelNumber, loader.levelModifierData.winCoins));
        Assert.Equal(level <= 5, loader.loadedLevelData.currentSavemeData!.cost is not null);
    }

    [Theory]
    [InlineData("""{ "levels": [{ "level": "1" }], "overallMultipliers": [{ "levels": "1" }] }""", "[]", "Error loading JSON data for level 1")]
    [InlineData("""{ "levels": [{ "level": "one" }] }""", "[]", "Error loading JSON data for level 1")]
    [InlineData("""{ "levels": [{ "level": "2" }] }""", "[]", "Level economy not found for level number: 1")]
    [InlineData("", """[{ "waveManagers": 3 }]""", "Error loading JSON data for level 1")]
    [InlineData("", """[{ "waveManagers": [null] }]""", "Error loading JSON data for level 1")]
    [InlineData("", """[{ "environment": null }]""", "Error loading JSON data for level 1")]
    public void A_bad_document_fails_the_load_with_a_reason(string economy, string levels, string reason)
    {
        (game.economyJson, game.levelDataJson) = (economy, JsonNode.Parse(levels)!.AsArray());
        loader.LoadEconomyJSON(true);
        bool? succeeded = null;
        loader.LoadLevel(1, result => succeeded = result);
        world.Step();

        Assert.False(succeeded);
        Assert.StartsWith(reason, Assert.Single(errors));
        Assert.Equal(0, GameData.GetLevelAttemps(1));
    }

    [Fact]
    public void An_economy_that_cannot_be_read_changes_nothing_and_of_two_guns_alike_the_first_wins()
    {
        game.economyJson = """{ "guns": [{ "gunName": "B", "dam""";
        loader.LoadEconomyJSON(true);
        Assert.Single(errors);
        Assert.Equal(1, Assert.Single(loader.serverWeaponDatas).Value.damage);
    }

    private static JsonObject Level(int number, string source) =>
        new() { ["levelNumber"] = number, ["environment"] = new JsonObject { ["type"] = source } };

    private void Note(LogLevel level, string text)
    {
        if (level == LogLevel.Error) errors.Add(text);
    }
}

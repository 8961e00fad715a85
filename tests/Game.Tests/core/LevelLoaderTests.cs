/*
 * Checks which level and economy documents the loader picks, and what it does with bad ones. The
 * constructor fills a catalogue with the game's own economy and levels; a test then puts remote
 * documents on the Game object and calls ReadLevel, LoadLevel or LoadEconomyJSON. Every level
 * document carries its source in environment.type, so a test can tell which one was loaded. Errors
 * are gathered from the log, and their text and order are part of what is checked.
 */
using System.Text.Json.Nodes;

namespace LastPost.Tests.Core;

public sealed class LevelLoaderTests : IDisposable
{
    private const string GUN = """ "weaponsModifiedData": { "gunsToUse": "A" } """;

    /// <summary>
    /// Holds the odd cases that the tests lean on: two guns of one name with different damage, a
    /// range written with spaces, a single number in place of a range, and entries for the repeated
    /// campaign that cover only its levels 1 and 2.
    /// </summary>
    private const string ECONOMY = $$"""
        {
          "guns": [{ "gunName": "A", "damage": 1, "magazineSize": 1 }, { "gunName": "A", "damage": 2, "magazineSize": 1 }],
          "levels": [{ "level": " 1 - 19 ", "winCoins": 10, {{GUN}} }, { "level": "20", "winCoins": 20, {{GUN}} }],
          "nonTutorialLevels": [{ "level": "1-2", "winCoins": 30, {{GUN}} }],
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
        // The scene objects below are given no world, so it has to exist before them.
        world = new World(new Host(), catalogue);
        game = new SceneObject("Game").Add<Game>();
        loader = new SceneObject("Loader").Add<LevelLoader>();
        // Comes last, so that errors contains only what the test itself provokes.
        Log.Written += Note;
    }

    public void Dispose()
    {
        Log.Written -= Note;
        world.Dispose();
    }

    /// <summary>
    /// After level 20 the campaign repeats in steps of 20, even when 25 remote levels exist: 30
    /// becomes remote 10. Level 21 would be the first level again, so the X document replaces it.
    /// Level 22 plays own 2 but takes its 30 coins from the repeated campaign's entry for 1-2,
    /// while 23 has no such entry and falls back to the 10 coins of 1-19.
    /// </summary>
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
        // Remote level 4 is an empty object, which must be passed over for the game's own level 4.
        game.levelDataJson = [.. Enumerable.Range(1, remoteLevels).Select(number => number == 4 ? new JsonObject() : Level(number, $"remote {number}"))];
        game.nonTutorialLevelsDataJson = [Level(1, "remote X")];

        Assert.True(loader.ReadLevel(level));
        Assert.Equal((source, level, coins), (loader.loadedLevelData.environment.type, loader.loadedLevelData.levelNumber, loader.levelModifierData.winCoins));
        // Revive costs go by the number asked for and not by the document it maps to: level 22
        // plays own 2 but gets no cost, as 22 lies outside 1-5.
        Assert.Equal(level <= 5, loader.loadedLevelData.currentSavemeData!.cost is not null);
    }

    /// <summary>
    /// In the last three cases the economy is an empty string, which must neither log an error nor
    /// displace the economy already loaded; the single error then belongs to the level.
    /// </summary>
    [Theory]
    [InlineData($$"""{ "levels": [{ "level": "1", {{GUN}} }], "overallMultipliers": [{ "levels": "1" }] }""", "[]", "Error loading JSON data for level 1")]
    [InlineData($$"""{ "levels": [{ "level": "one", {{GUN}} }] }""", "[]", "Error loading JSON data for level 1")]
    [InlineData($$"""{ "levels": [{ "level": "2", {{GUN}} }] }""", "[]", "Level economy not found for level number: 1")]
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

        // The value is nullable, so this also fails if the callback was never called.
        Assert.False(succeeded);
        Assert.StartsWith(reason, Assert.Single(errors));
        // A load that fails must not be counted as an attempt at the level.
        Assert.Equal(0, GameData.GetLevelAttemps(1));
    }

    [Fact]
    public void An_economy_that_cannot_be_read_changes_nothing_and_of_two_guns_alike_the_first_wins()
    {
        // The text breaks off in the middle of a property. Gun A must survive from the economy
        // loaded earlier, with damage 1 from the first of its two entries.
        game.economyJson = """{ "guns": [{ "gunName": "B", "dam""";
        loader.LoadEconomyJSON(true);
        Assert.Single(errors);
        Assert.Equal(1, Assert.Single(loader.serverWeaponDatas).Value.damage);
    }

    /// <summary>
    /// Zombies are summed over the level against a limit of 400, so four entries of 100 and one of
    /// 1 give 401 and are refused although no single entry is large. An entry is named by its
    /// place, counted from 1, and its id. A wave whose quantities come to zero counts as no wave.
    /// </summary>
    [Theory]
    [InlineData("""{ "waves": [{ "id": "W", "spawnPoints": { "zombies": [{ "id": "Z", "quantity": 1000000000 }] } }] }""", "its waves hold 1000000000 zombies, above 400")]
    [InlineData("""{ "waves": [{ "id": "W", "spawnPoints": { "zombies": [{ "id": "Z", "quantity": 2 }, { "id": "Y", "quantity": -3 }] } }] }""", "zombie 2 (\"Y\"), \"quantity\" is -3")]
    [InlineData("""{ "waves": [] }""", "\"waveManagers\" has no waves")]
    [InlineData("""{ "waves": [{ "spawnPoints": { "zombies": [{ "id": "Z", "quantity": 0 }] } }] }""", "\"waveManagers\" has no waves")]
    [InlineData("""{ "waves": [] }""", "\"bossID\" \"Nobody\" names no zombie", "\"isBossLevel\": true, \"bossID\": \"Nobody\",")]
    [InlineData("""{ "waves": [{ "id": "W", "delayForNextWave": 1e9, "spawnPoints": { "zombies": [{ "id": "Z", "quantity": 2 }] } }] }""", "\"delayForNextWave\" is 1E+09 s")]
    [InlineData("""{ "waves": [{ "spawnPoints": { "zombies": [{ "id": "Z", "quantity": 2, "waitForXZombiesRemaining": true, "xZombiesRemaining": -1 }] } }] }""", "\"xZombiesRemaining\" is -1")]
    [InlineData("""{ "waves": [{ "spawnPoints": { "zombies": [{ "quantity": 100 }, { "quantity": 100 }, { "quantity": 100 }, { "quantity": 100 }, { "quantity": 1 }] } }] }""", "its waves hold 401 zombies")]
    [InlineData("""{ "waves": [{ "spawnPoints": { "zombies": [{ "quantity": 1 }] } }] }""", "\"timeLimitValue\" is -5", "\"isTimeLimitLevel\": true, \"timeLimitValue\": -5,")]
    public void A_remote_level_that_cannot_be_played_is_logged_by_its_field_and_gives_way_to_our_own(string waveGroup, string fault, string more = "")
    {
        // The extra fields are placed first in the object, so a test case has to end them with a
        // comma.
        game.levelDataJson = JsonNode.Parse($$"""[{ {{more}} "levelNumber": 1, "environment": { "type": "remote" }, "waveManagers": [{{waveGroup}}] }]""")!.AsArray();

        Assert.True(loader.ReadLevel(1));
        Assert.Equal("own 1", loader.loadedLevelData.environment.type);
        Assert.Contains(errors, line => line.StartsWith("Level 1 from remote configuration: ") && line.Contains(fault));
        // The refusal is logged last, after the faults that led to it.
        Assert.Equal("Level 1 from remote configuration is refused, and our own is played instead.", errors[^1]);
    }

    /// <summary>
    /// Each case spoils one value of a valid economy by text replacement. Replace changes every
    /// match, so the first case empties the magazines of both guns and the third clears the guns of
    /// all three level entries.
    /// </summary>
    [Theory]
    [InlineData("\"magazineSize\": 1 }", "\"magazineSize\": 0 }", "gun \"A\" \"magazineSize\" is 0")]
    [InlineData("\"damage\": 1,", "\"damage\": -1,", "gun \"A\" \"damage\" is -1")]
    [InlineData("\"gunsToUse\": \"A\"", "\"gunsToUse\": \" \"", "level \" 1 - 19 \" \"gunsToUse\" names no gun")]
    [InlineData("\"gunsToUse\": \"A\"", "\"gunsToUse\": \"A\", \"gunsModifiedData\": [{ \"gunName\": \"A\", \"maxAmmoCapacity\": -5 }]", "gun \"A\" \"maxAmmoCapacity\" is -5")]
    [InlineData("\"savemeCost\": [", "\"zombies\": [{ \"type\": \"normal\", \"health\": 0 }], \"savemeCost\": [", "zombie kind \"normal\" \"health\" is 0")]
    public void A_remote_economy_with_a_gun_that_cannot_fire_or_the_like_is_refused_by_its_field(string good, string bad, string fault)
    {
        var before = loader.economyData;
        game.economyJson = ECONOMY.Replace(good, bad);
        loader.LoadEconomyJSON(true);

        // Comparing the reference shows that a refused economy is dropped whole and not merged in
        // part.
        Assert.Same(before, loader.economyData);
        Assert.Contains(errors, line => line.StartsWith("The economy's ") && line.Contains(fault));
        Assert.StartsWith("The economy is refused", errors[^1]);
    }

    /// <summary>
    /// Unlike a negative damage, these values do not cost the whole economy. Each is raised to zero
    /// on its own, without an error: [-100, 50] becomes [0, 50].
    /// </summary>
    [Fact]
    public void A_negative_reward_or_revive_cost_counts_as_none()
    {
        game.economyJson = ECONOMY.Replace("\"winCoins\": 20", "\"winCoins\": -500").Replace("[100]", "[-100, 50]");
        loader.LoadEconomyJSON(true);

        Assert.Empty(errors);
        Assert.True(loader.ReadLevel(20));
        Assert.Equal(0, loader.levelModifierData.winCoins);
        Assert.True(loader.ReadLevel(3));
        Assert.Equal([0, 50], loader.loadedLevelData.currentSavemeData!.cost!);
    }

    /// <summary>
    /// Builds the smallest level that passes the checks, with one wave of two zombies.
    /// </summary>
    private static JsonObject Level(int number, string source) => new()
    {
        ["levelNumber"] = number,
        ["environment"] = new JsonObject { ["type"] = source },
        ["waveManagers"] = JsonNode.Parse("""[{ "waves": [{ "spawnPoints": { "zombies": [{ "id": "Worker", "quantity": 2 }] } }] }]"""),
    };

    private void Note(LogLevel level, string text)
    {
        if (level == LogLevel.Error) errors.Add(text);
    }
}

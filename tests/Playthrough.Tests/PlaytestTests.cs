/*
 * Plays the game from the outside, by running the tool in processes of its own and reading the
 * JSON object on the last line it prints. Tool.Run insists on a successful exit, so tests that
 * expect a failure call Fresh.Finish and look at the exit code themselves. The content tests that
 * need the game's types run their bodies through Fresh.Run instead, which keeps the static state
 * out of the other tests.
 */
using System.Text.Json.Nodes;

namespace LastPost.Playthrough.Tests;

// Each of the long ones has a class of its own, so that they run side by side.
public sealed class CampaignTests
{
    [Fact]
    public void The_scripted_player_gets_from_a_clean_store_to_the_credits()
    {
        var figures = Tool.Run("campaign");
        Assert.Equal((20, 0), ((int)figures["cleared"]!, (int)figures["errors"]!));
    }
}

public sealed class ContentCheckTests
{
    [Fact]
    public void Every_name_resolves_and_every_zombie_has_a_way() => Assert.Equal(0, (int)Tool.Run("check")["faults"]!);

    [Fact]
    public void A_fault_is_named_by_its_file_and_field() => Fresh.Run(() =>
    {
        // The first wave names a zombie that does not exist and the second a known one, so that an
        // unknown id and a missing way are reported separately.
        var level = new RemoteLevel(5).WithWaves(("Nobody", 1), ("Worker", 1));
        level.Level.environment.enabledObjects = "Group_1";
        level.Modifiers.weaponsModifiedData.gunsToUse = "Sentinel,Peashooter";
        var faults = ContentCheck.FindFaults(level.ToOptions(), [5]);
        // The economy's levels count from 0, so level 5 is levels[4], while the waves are named
        // from 1. Other faults may be found as well; these three must be among them.
        Assert.Contains(faults, fault => fault.StartsWith("Economy.json: levels[4].gunsToUse: there is no \"WeaponPrefabs/Peashooter\""));
        Assert.Contains(faults, fault => fault.StartsWith("Levels/Level_5.json: Wave1.spawnPoints.zombies[0].id"));
        Assert.Contains(faults, fault => fault.StartsWith("Levels/Level_5.json: Wave2.spawnPoints.zombies[0]: there is no way"));
    });

    [Fact]
    public void A_spitter_is_not_sent_to_a_high_post() => Fresh.Run(() =>
    {
        var faults = ContentCheck.FindFaults(new RemoteLevel(19).WithWaves(("Spitter", 1)).ToOptions(), [19]);
        Assert.Contains(faults, fault => fault.Contains("Wave1.spawnPoints.zombies[0].id: \"Spitter\" has nowhere to spit from"));
    });
}

public sealed class PlayTests
{
    [Fact]
    public void The_same_seed_gives_the_same_line_and_an_idle_player_loses()
    {
        var line = Tool.Run("play", "--level", "6", "--seed", "7", "--fps", "15", "--idle");
        Assert.Equal("failed", (string?)line["result"]);
        // The whole line is compared, so a figure that varies between runs, such as elapsed real
        // time, must not be added to it.
        Assert.Equal(line.ToJsonString(), Tool.Run("play", "--level", "6", "--seed", "7", "--fps", "15", "--idle").ToJsonString());
    }

    /// <summary>
    /// A crash fails this too, as Tool.Run demands an exit code of 0 before the errors are read.
    /// </summary>
    [Fact]
    public void A_monkey_breaks_nothing() => Assert.Equal(0, (int)Tool.Run("monkey", "--seed", "3", "--minutes", "2")["errors"]!);
}

public sealed class FailingRunTests
{
    /// <summary>
    /// A level can be cleared and the run still fail: the cut-off economy and level 21, one past
    /// the twenty of the campaign, end as "cleared" with errors counted. Levels of the wrong shape
    /// leave the run "stuck". In all three cases the exit code is 1.
    /// </summary>
    [Theory]
    [InlineData("--level 1", """{ "economyData": "{" }""", "cleared")]
    [InlineData("--level 1", """{ "levelsData": "[{ \"waveManagers\": 3 }]" }""", "stuck")]
    [InlineData("--level 21", "{}", "cleared")]
    public void A_run_that_goes_wrong_fails_and_still_ends_in_its_line(string level, string remoteConfig, string result)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, remoteConfig);
        // Finish is used because Start would fail the test on the exit code of 1. The level is
        // split into two arguments, the option and its number.
        var (exitCode, output, _) = Fresh.Finish(typeof(GameRun).Assembly, ["play", .. level.Split(' '), "--fps", "15", "--remote-config", file]);
        File.Delete(file);

        var line = JsonNode.Parse(output.TrimEnd().Split('\n')[^1])!;
        Assert.Equal((1, result), (exitCode, (string?)line["result"]));
        Assert.True((int)line["errors"]! > 0);
    }
}

public sealed class BenchmarkTests
{
    [Fact]
    public void The_quick_benchmark_gives_each_of_its_figures_as_a_finite_number()
    {
        var figures = Tool.Run("bench", "--quick");
        // Adding or removing a figure in the quick benchmark means changing this count.
        Assert.Equal(15, figures.Count);
        Assert.All(figures, figure => Assert.True(double.IsFinite((double)figure.Value!), $"{figure.Key}: {figure.Value}"));
    }
}

/// <summary>
/// Earlier output may be anything, but the last line has to parse as a JSON object.
/// </summary>
file static class Tool
{
    /// <summary>The last line of a run that has succeeded.</summary>
    public static JsonObject Run(params string[] arguments) =>
        JsonNode.Parse(Fresh.Start(typeof(GameRun).Assembly, arguments).TrimEnd().Split('\n')[^1])!.AsObject();
}

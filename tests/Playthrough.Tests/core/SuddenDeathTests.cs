using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace LastPost.Playthrough.Tests;

/// <summary>
/// Kills the game at random moments of play, as a crash or a pulled plug would, and starts it again on the same folder. Set
/// LASTPOST_KILLS for a longer run than the few that every build can afford.
/// </summary>
public sealed partial class SuddenDeathTests
{
    private const int KILLS = 6;
    private const float LONGEST_LIFE_SECONDS = 12;

    [Fact]
    public void A_killed_game_starts_again_with_the_progress_of_its_last_frame()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("LASTPOST_KILLS"), out var asked) ? asked : KILLS;
        var folder = Directory.CreateTempSubdirectory("last-post-kills").FullName;
        var dice = new Random(kills);
        try
        {
            var unlocked = 1;
            for (var kill = 0; kill < kills; kill++)
            {
                using var game = Play(folder, unlocked, seed: kill);
                if (!game.WaitForExit(TimeSpan.FromSeconds(dice.NextDouble() * LONGEST_LIFE_SECONDS))) game.Kill();
                else Assert.True(game.ExitCode == 0, $"Start {kill + 1} failed: {game.StandardError.ReadToEnd()}");
                game.WaitForExit();

                var stored = StoredProgress(folder);
                Assert.True(stored.Unlocked >= unlocked, $"Kill {kill + 1} lost an unlocked level.");
                if (LastBooking(folder) is { } booked) Assert.Equal(booked, stored);
                unlocked = Math.Min(stored.Unlocked, 20);
            }

            // The last start plays its level through.
            using var last = Play(folder, unlocked, seed: kills);
            var line = last.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
            last.WaitForExit();
            Assert.True(last.ExitCode == 0, line + last.StandardError.ReadToEnd());
            Assert.Contains("\"errors\":0", line);
            Assert.DoesNotContain("damaged", File.ReadAllText(Path.Combine(folder, "game.log")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Process Play(string folder, int level, int seed)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [typeof(GameRun).Assembly.Location, "play", "--level", $"{level}", "--seed", $"{seed}", "--data-dir", folder];
        return Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
    }

    private static (int Unlocked, int Coins) StoredProgress(string folder)
    {
        var path = Path.Combine(folder, "settings.json");
        if (!File.Exists(path)) return (1, -1);

        // A torn or half-written file would throw here.
        using var settings = JsonDocument.Parse(File.ReadAllText(path));
        var root = settings.RootElement;
        int Read(string key, int none) => root.TryGetProperty(key, out var value) ? value.GetInt32() : none;
        return (Read("UnlockedLevels", 1), Read("coinCount", -1));
    }

    /// <summary>What the last win booked, unless coins have been spent since, as the platform log tells it.</summary>
    private static (int Unlocked, int Coins)? LastBooking(string folder)
    {
        var path = Path.Combine(folder, "platform.log");
        if (!File.Exists(path)) return null;

        var last = File.ReadLines(path).LastOrDefault(line => line.Contains("(Level_Clear,") || line.Contains("(currencySink,"));
        return last is not null && Booking().Match(last) is { Success: true } booked
            ? (int.Parse(booked.Groups["unlocked"].Value), int.Parse(booked.Groups["coins"].Value))
            : null;
    }

    [GeneratedRegex(@"\(Level_Clear, .*&&currency&&(?<coins>\d+)&&unlockedLevel&&(?<unlocked>\d+)&&")]
    private static partial Regex Booking();
}

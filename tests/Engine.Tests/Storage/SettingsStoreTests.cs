/*
 * Checks how settings live through damage, by opening one world after another on the same
 * temporary folder. A world loads the settings when it is made and saves changes when a frame
 * ends, keeping a second, good copy beside the main file. The tests spoil the main file between
 * two worlds, then see which values come back and which files were written. The store is reached
 * through static calls, so one world is disposed before the next one is opened. The last test
 * covers the size limit of the log file.
 */
namespace LastPost.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("last-post-").FullName;

    /// <summary>
    /// The numbers are a lowest and a highest value: coins may not be negative and music must be 0
    /// or 1. Without them a whole number must still fit an int, which 5000000000 does not.
    /// </summary>
    private static readonly StoredValue[] Rules =
    [
        new("coins", StoredKind.Whole, 0), new("music", StoredKind.Whole, 0, 1), new("launches", StoredKind.Whole), new("name", StoredKind.Text),
    ];

    private string SettingsPath => Path.Combine(folder, "settings.json");

    private string GoodPath => Path.Combine(folder, "settings.good.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 1")]
    [InlineData("[1, 2]")]
    public void A_change_is_on_disk_when_its_frame_ends_and_survives_the_file_being_damaged(string damage)
    {
        using (var world = new World(new Host { DataFolder = folder }))
        {
            SettingsStore.SetInt("coins", 250);
            SettingsStore.SetFloat("speed", 0.1f);
            world.Step();
            // The line break straight after 0.1 matters: a float widened to double would be
            // written as 0.10000000149011612.
            Assert.Contains("\"speed\": 0.1\n", File.ReadAllText(SettingsPath).ReplaceLineEndings("\n"));
        }

        File.WriteAllText(SettingsPath, damage);
        using var again = new World(new Host { DataFolder = folder });
        Assert.Equal(250, SettingsStore.GetInt("coins"));
        // The key exists but holds a number, so asking for text gives the caller's fallback.
        Assert.Equal("none", SettingsStore.GetText("coins", "none"));
        // The damaged text is set aside unchanged rather than lost.
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, "settings.damaged-1.json")));
    }

    [Theory]
    [InlineData("coins", "\"lots\"")]
    [InlineData("coins", "-5")]
    [InlineData("coins", "2.5")]
    [InlineData("music", "[0]")]
    [InlineData("music", "true")]
    [InlineData("launches", "5000000000")]
    [InlineData("name", "7")]
    public void A_value_that_breaks_its_rule_comes_from_the_good_copy_which_is_not_written_until_a_clean_read(string key, string damage)
    {
        using (var world = new World(new Host { DataFolder = folder }, storedValues: Rules))
        {
            SettingsStore.SetInt("coins", 500);
            SettingsStore.SetInt("music", 0);
            SettingsStore.SetInt("launches", 7);
            SettingsStore.SetText("name", "Ada");
            world.Step();
        }

        var good = File.ReadAllText(GoodPath);
        // Puts the damage in front of the old value and gives that value a new key, so the JSON
        // stays well formed: "coins": 500 becomes "coins": "lots", "was": 500.
        File.WriteAllText(SettingsPath, """{ "coins": 500, "music": 0, "launches": 7, "name": "Ada", "other": 3 }""".Replace($"\"{key}\": ", $"\"{key}\": {damage}, \"was\": "));
        List<string> warnings = [];
        void Note(LogLevel level, string text) => warnings.Add(text);
        // Hooked up before the world is made, because the warning comes while the settings load.
        Log.Written += Note;
        using (var world = new World(new Host { DataFolder = folder }, storedValues: Rules))
        {
            Log.Written -= Note;
            // The fallback 1 for music differs from the stored 0, so a 0 proves that the good copy
            // was used. The key "other" was never in the good copy, so its 3 shows that sound
            // values still come from the main file.
            Assert.Equal((500, 0, 7, "Ada", 3), (SettingsStore.GetInt("coins"), SettingsStore.GetInt("music", 1), SettingsStore.GetInt("launches"), SettingsStore.GetText("name"), SettingsStore.GetInt("other")));
            Assert.Contains($"\"{key}\"", Assert.Single(warnings));
            SettingsStore.SetInt("coins", 600);
            world.Step();
            // The main file now has 600, but this world's read was not clean, so the good copy
            // must stay as it was.
            Assert.Equal(good, File.ReadAllText(GoodPath));
        }

        using (var world = new World(new Host { DataFolder = folder }, storedValues: Rules))
        {
            // This read finds nothing wrong, which lets the next save reach the good copy again.
            Assert.Equal(600, SettingsStore.GetInt("coins"));
            SettingsStore.SetInt("coins", 700);
            world.Step();
            Assert.Contains("\"coins\": 700", File.ReadAllText(GoodPath));
        }
    }

    [Fact]
    public void A_bad_value_that_the_good_copy_lacks_reads_as_its_default()
    {
        File.WriteAllText(SettingsPath, """{ "coins": "lots", "music": 1 }""");
        using var world = new World(new Host { DataFolder = folder }, storedValues: Rules);
        Assert.Equal((-1, 1), (SettingsStore.GetInt("coins", -1), SettingsStore.GetInt("music")));
        // Nothing was set, yet this frame rewrites the file without the bad entry.
        world.Step();
        Assert.DoesNotContain("coins", File.ReadAllText(SettingsPath));
        Assert.False(File.Exists(GoodPath));
    }

    [Fact]
    public void Settings_that_cannot_be_written_are_kept_and_saved_once_the_disk_takes_them()
    {
        // A folder in the place of the temporary file makes the save fail.
        Directory.CreateDirectory(SettingsPath + ".tmp");
        using var world = new World(new Host { DataFolder = folder, Clock = new ManualClock(1) });
        SettingsStore.SetInt("coins", 7);
        world.Step();
        Assert.False(File.Exists(SettingsPath));

        Directory.Delete(SettingsPath + ".tmp");
        // Six frames of one second each leave time for another try, with no new change to prompt
        // it.
        for (var second = 0; second < 6; second++) world.Step();
        Assert.Contains("\"coins\": 7", File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_log_never_grows_past_twice_its_limit()
    {
        using (var log = new LogFile(Path.Combine(folder, "game.log"), limitBytes: 1000))
        {
            // These lines come to nearly 9,000 bytes, so the log has to drop old text many times
            // over while keeping the newest line.
            for (var line = 0; line < 1000; line++) log.WriteLine($"line {line}");
        }

        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 1000, 2100);
        Assert.Equal("line 999", File.ReadLines(Path.Combine(folder, "game.log")).Last());
    }
}

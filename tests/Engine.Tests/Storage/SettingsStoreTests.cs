namespace LastPost.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("last-post-").FullName;

    private string SettingsPath => Path.Combine(folder, "settings.json");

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
            Assert.Contains("\"speed\": 0.1\n", File.ReadAllText(SettingsPath).ReplaceLineEndings("\n"));
        }

        File.WriteAllText(SettingsPath, damage);
        using var again = new World(new Host { DataFolder = folder });
        Assert.Equal(250, SettingsStore.GetInt("coins"));
        Assert.Equal("none", SettingsStore.GetText("coins", "none"));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, "settings.damaged-1.json")));
    }

    [Fact]
    public void Settings_that_cannot_be_written_are_kept_and_saved_once_the_disk_takes_them()
    {
        Directory.CreateDirectory(SettingsPath + ".tmp");
        using var world = new World(new Host { DataFolder = folder, Clock = new ManualClock(1) });
        SettingsStore.SetInt("coins", 7);
        world.Step();
        Assert.False(File.Exists(SettingsPath));

        Directory.Delete(SettingsPath + ".tmp");
        for (var second = 0; second < 6; second++) world.Step();
        Assert.Contains("\"coins\": 7", File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_log_never_grows_past_twice_its_limit()
    {
        using (var log = new LogFile(Path.Combine(folder, "game.log"), limitBytes: 1000))
        {
            for (var line = 0; line < 1000; line++) log.WriteLine($"line {line}");
        }

        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 1000, 2100);
        Assert.Equal("line 999", File.ReadLines(Path.Combine(folder, "game.log")).Last());
    }
}

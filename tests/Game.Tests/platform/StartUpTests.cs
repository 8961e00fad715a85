/*
 * Checks what the platform services do from launch on: first-launch coins, remote configuration,
 * device classes, plugin messages, analytics events and the promo banner. Tests launch through a
 * ServicesRig, act through the game's static entry points and read the effects from game state,
 * log lines or the library's journal. xUnit makes a new instance for each test case, so the rig
 * and its save data start fresh. Refusing, at the end, wraps the library to make one chosen call
 * fail.
 */
using System.Reflection;

namespace LastPost.Tests.Platform;

public sealed class StartUpTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Only_the_first_launch_grants_coins_and_the_player_keeps_their_id()
    {
        rig.Launch();
        var id = Game.Instance.playerUUID;
        Assert.Equal((1, 1000), (SettingsStore.GetInt("LaunchCount"), GameData.GetCoinCount()));
        Assert.Contains($"player id: {id}", rig.Lines);
        // The range takes entries 1 and 2, so the order counts too: debug mode is set before the
        // stage is initialised. With no remote values the level cap goes out as 9999 and the
        // recorder configuration as {}.
        Assert.Equal(
            ["call setDebugMode(False)",
                "call initializeStage(buildType=desktop, firstLaunchCoinsGain=1000&&interstitalLevelCap=9999&&recorderConfig={}&&)"],
            rig.Journal[1..3]);

        rig.Launch();
        // The stored count and the game's copy both reach 2 while the coins stay at 1000; a second
        // grant would make 2000.
        Assert.Equal((2, 2, 1000, id),
            (SettingsStore.GetInt("LaunchCount"), Game.Instance.launchCount, GameData.GetCoinCount(), Game.Instance.playerUUID));
        // The journal still holds the first launch's lines, so a single match shows that the
        // second launch granted nothing.
        Assert.EndsWith("place&&FirstLaunchReward&&count&&1000&&currency&&cash&&)", Assert.Single(rig.Journal, line =>
            line.Contains("currencySource")));
    }

    [Fact]
    public void Remote_values_lie_over_the_defaults_and_a_bad_one_spoils_no_other()
    {
        // The smuggled value holds a key and a value between #& marks. unlockAllLevels must stay
        // false, so text inside a value must not be split into further entries, and the same mark
        // in a nested name must come through whole.
        const string REMOTE = """
            { "levelsData": "[broken", "recorderConfig": "nor this", "economyData": null, "smuggled": "x#&unlockAllLevels#&true",
              "firstLaunchCoinsGain": 500, "rateAtLevel": "\"8\"", "interstitalLevelCap": "many", "pushFPSEvent": "False",
              "nonTutorialLevelsData": [{ "name": "a#&b" }] }
            """;
        rig.Launch(new() { RemoteConfig = LaunchSettings.ParseRemoteConfig(REMOTE) });

        var game = Game.Instance;
        // 500 is the remote number, 8 comes from a string that holds a quoted number, and 9999 is
        // the default, kept because "many" is no number.
        Assert.Equal((500, 8, 9999), (GameData.GetCoinCount(), game.rateMeAskAt, game.interstitalLevelCap));
        Assert.Equal((false, false, null), (game.pushFPSEvent, game.isUnlockAllLevel, game.levelDataJson));
        Assert.Equal("a#&b", game.nonTutorialLevelsDataJson![0].TextOf("name"));
        // Two of the texts above, levelsData and recorderConfig, are not JSON, and two exceptions
        // are logged.
        Assert.Equal(2, rig.Lines.Count(line => line.StartsWith("<<AnalyticsClient>> : Exception: ")));
    }

    [Theory]
    [InlineData("rateAtLevel", "\"eight\"")]
    [InlineData("interstitalLevelCap", "[1]")]
    [InlineData("interstitalLevelCap", "5000000000")]
    [InlineData("unlockAllLevels", "\"yes\"")]
    [InlineData("pushFPSEvent", "1")]
    [InlineData("showPlayerId", "{}")]
    [InlineData("firstLaunchCoinsGain", "-500")]
    [InlineData("firstLaunchCoinsGain", "\"lots\"")]
    [InlineData("levelsData", "{ \"levelNumber\": 1 }")]
    [InlineData("nonTutorialLevelsData", "7")]
    [InlineData("recorderConfig", "[1]")]
    public void A_remote_value_of_the_wrong_kind_is_logged_by_its_key_and_changes_nothing(string key, string value)
    {
        // The value goes into the JSON as written, so "eight" arrives as a string and 5000000000
        // as a number too large for a 32-bit integer.
        rig.Launch(new() { RemoteConfig = LaunchSettings.ParseRemoteConfig($"{{ \"{key}\": {value} }}") });

        var game = Game.Instance;
        Assert.Single(rig.Lines, line => line.StartsWith($"<<AnalyticsClient>> : The remote value of \"{key}\" is not "));
        Assert.Equal((6, 9999, false, true, true), (game.rateMeAskAt, game.interstitalLevelCap, game.isUnlockAllLevel, game.pushFPSEvent, game.showPlayerUUID));
        Assert.Equal((null, null), (game.levelDataJson, game.nonTutorialLevelsDataJson));
        // A coin value that is negative or no number grants nothing instead of falling back to
        // 1000, so this key alone expects 0.
        Assert.Equal(key == "firstLaunchCoinsGain" ? 0 : 1000, GameData.GetCoinCount());
    }

    /// <summary>
    /// The tier changes between 4608 and 4609 MB, but 4609 is still flagged as low-end, and 6657 is
    /// not. A size of 0 pairs the low-end flag with the high tier, so flag and tier must be read
    /// separately.
    /// </summary>
    [Theory]
    [InlineData(3000, true, QualityType.Low, "Low 3 GB", 0)]
    [InlineData(4608, true, QualityType.Low, "Low 6 GB", 1)]
    [InlineData(4609, true, QualityType.High, "High", 3)]
    [InlineData(6657, false, QualityType.High, "High", 3)]
    [InlineData(0, true, QualityType.High, "High", 3)]
    public void The_memory_report_classes_the_device(int megabytes, bool isLowEnd, QualityType tier, string setting, int level)
    {
        rig.Launch(new() { MemoryMb = megabytes });

        var graphics = GraphicsSettingsController.Live;
        Assert.Equal((isLowEnd, tier, setting, level),
            (Game.Instance.isLowEndDevice, graphics.quality, graphics.currentQualitySetting.name, Quality.Level));
    }

    [Fact]
    public void Malformed_messages_are_ignored_and_focus_is_relayed()
    {
        rig.Launch();
        List<(bool, bool, bool)> relayed = [];
        void Hear(bool isInteractive, bool hasFocus, bool isBySystemKey) => relayed.Add((isInteractive, hasFocus, isBySystemKey));
        ZO_Plugin.OnActivityFocusChangedEvent += Hear;

        string[] messages =
            ["OnExtensionInitialized", "OnActivityFocus", "SendMediaInput", "OnPromoAdShown", "OnPromoAdLoaded", "OnAdDownloadEvent", "?"];
        // Seven message names meet four texts, 28 calls in all. None may throw, and none may reach
        // Hear, or the list below would hold more than two entries.
        foreach (var message in messages)
            Array.ForEach(["", "true", "85_x", "1,2"], text => ZO_Plugin.Live.Receive(message, text));
        foreach (var change in new[] { InputKind.FocusLost, InputKind.FocusGained })
        {
            rig.Window.Send(new(change));
            rig.Step(2);
        }

        // The event is static, so a handler left on it would outlive this test.
        ZO_Plugin.OnActivityFocusChangedEvent -= Hear;
        Assert.Equal([(true, false, false), (true, true, false)], relayed);
        // 8000 is the rig's default memory size; no malformed message has overwritten it.
        Assert.Equal(8000, Game.Instance.totalMemory);
    }

    [Fact]
    public void Events_carry_their_parameters_in_order()
    {
        rig.Launch();
        // Marks the end of the start-up calls, so that the comparison covers just the events sent
        // below.
        var before = rig.Journal.Length;
        AnalyticsClient.LogGameStateEvent("HUD", "");
        // A named screen also carries the wave, kill and hit counts; the empty name goes out as
        // gameplayScreen without them.
        AnalyticsClient.LogGameStateEvent("HUD", "Pause");
        // The argument appears in none of the parameters expected below.
        AnalyticsClient.LogSaveMeEvent("unsent");
        AnalyticsClient.LogRateMeAndBadRateEvent(5);
        // A rating of 4 sends BadRating after RateApp, while 5 sends RateApp alone.
        AnalyticsClient.LogRateMeAndBadRateEvent(4);
        AnalyticsClient.LogLostFocusEvent(false, WindowTypeUI.None);

        Assert.Equal(
        [
            "GameView, viewName&&ViewGameplay&&currency&&1000&&screenName&&gameplayScreen&&",
            "GameView, viewName&&ViewGameplay&&currency&&1000&&screenName&&Pause&&wave&&0&&total_kills&&0&&total_hits&&0&&",
            "saveMe_impression, level&&1&&wave&&0&&attempt&&0&&currency&&1000&&unlockedLevel&&1&&",
            "RateApp, rating&&5&&currency&&1000&&promptCount&&1&&",
            "RateApp, rating&&4&&currency&&1000&&promptCount&&1&&",
            "BadRating, rating&&4&&currency&&1000&&promptCount&&1&&",
            "lostFocus, spot&&Loading&&wave&&0&&total_kills&&0&&total_hits&&0&&level&&0&&",
        ], rig.Journal[before..].Select(line => line["call logCustomEvent(".Length..^1]));
    }

    [Fact]
    public void An_event_that_the_library_refuses_is_logged_and_the_next_one_still_goes()
    {
        rig.Launch();
        var plugin = ZO_Plugin.Live;
        // Swapped in after the launch, so that start-up runs with the working library.
        plugin.library = Refusing.Wrap(plugin.library!, nameof(IPlatformLibrary.LogCustomEvent));
        AnalyticsClient.LogRateMeAndBadRateEvent(2);

        // A rating of 2 sends two events, so two logged failures show that the first did not stop
        // the second.
        Assert.Equal(2, rig.Lines.Count(line => line == "<<AnalyticsClient>> : ZO my error: The library is gone."));
        Assert.Contains(rig.Lines, line => line.StartsWith("<<AnalyticsClient>> :    at "));
    }

    [Fact]
    public void The_banner_loads_once_and_a_hide_during_its_showing_is_carried_out()
    {
        rig.Launch(build: () => new SceneObject("PromoButton").Add<UiButton>().Owner.Add<PromoButtonHandler>()).Step(5);
        var before = rig.Journal.Length;
        string[] Calls() => [.. rig.Journal[before..].Where(line => line.StartsWith("call")).Select(line => line[5..])];

        ZoModules.PromoScreenCheck(WindowTypeUI.Pause);
        // Loading takes no fixed number of frames, so the test waits for the call itself and asks
        // for the hide straight after it.
        rig.Until(() => Calls().Contains("showPromoAd(4)"));
        ZoModules.PromoScreenCheck(WindowTypeUI.HUD);
        rig.Step(10);
        Assert.Equal("hidePromoAd()", Calls()[^1]);

        ZoModules.PromoScreenCheck(WindowTypeUI.Pause);
        rig.Step(10);
        // Two snapshots ten frames apart must match, which shows that the handler has settled and
        // does not repeat its calls.
        var settled = Calls();
        rig.Step(10);
        Assert.Equal(settled, Calls());
        Assert.Equal("unhidePromoAd()", settled[^1]);
        // The second showing unhides the banner that is already loaded instead of loading another.
        Assert.Single(settled, "loadPromoAd(4)");
    }

    /// <summary>
    /// The default of 6 stays when the reply is empty, is not JSON or cannot be fetched, and when
    /// params is an array. A sound params object gives 3 although the notification beside it is a
    /// bare number.
    /// </summary>
    [Theory]
    [InlineData("", 6, "GetServerFeedback() : http")]
    [InlineData("<html>", 6, "GetServerFeedback() : http")]
    [InlineData(null, 6, "GetServerFeedback() : nowhere")]
    [InlineData("""{ "remote_config": { "params": { "rateAtLevel": "3" } }, "notification": 4 }""", 3, "promoJson: null")]
    [InlineData("""{ "remote_config": { "params": ["rateAtLevel", 3] } }""", 6, "Edior remote config failed: ")]
    public void The_editor_gets_a_remote_configuration_whatever_the_backend_does(string? reply, int rateAtLevel, string complaint)
    {
        using var backend = new LocalServer(reply ?? "");
        App.IsEditor = true;
        rig.Launch(new() { BackendUrl = reply is null ? "nowhere" : backend.Url, DebugLogs = true });

        // All rows wait for the same line, so start-up must get to its end after a failed request
        // too.
        rig.Until(() => rig.Lines.Contains("<<AnalyticsClient>> : OnRemoteConfigInitialized"));
        Assert.Equal(rateAtLevel, Game.Instance.rateMeAskAt);
        Assert.Single(rig.Lines, line => line.StartsWith(complaint));
        // In the editor no platform.log is written, so Journal cannot be used here.
        Assert.False(File.Exists(rig.PathOf("platform.log")));
    }

    /// <summary>A library that fails at one call and makes every other as it would.</summary>
    public class Refusing : DispatchProxy
    {
        private IPlatformLibrary inner = null!;
        private string refused = "";

        public static IPlatformLibrary Wrap(IPlatformLibrary inner, string refused)
        {
            // The proxy is a generated subclass of Refusing that also implements the interface,
            // which is why it casts to both. DispatchProxy needs a parameterless constructor, so
            // the fields are filled in afterwards.
            var proxy = Create<IPlatformLibrary, Refusing>();
            ((Refusing)(object)proxy).inner = inner;
            ((Refusing)(object)proxy).refused = refused;
            return proxy;
        }

        /// <summary>
        /// The refusal is thrown directly, not through reflection, so the caller meets
        /// ObjectDisposedException itself. With a null object name its message is just the given
        /// text, which the test matches whole.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? args) =>
            method!.Name == refused ? throw new ObjectDisposedException(null, "The library is gone.") : method.Invoke(inner, args);
    }
}

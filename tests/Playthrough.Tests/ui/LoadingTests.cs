/*
 * Follows the loading screen through a first launch, a level that cannot load, and loads with and
 * without the mark of an earlier crash. Prepare writes the saved settings a case needs, so that
 * they are in place when the game reads them. The tests then wait for play to begin or for the
 * load screen to go, and check the loaded scenes, the graphics quality and the saved status.
 */
using static LastPost.Playthrough.Tests.UI.Screens;

namespace LastPost.Playthrough.Tests.UI;

public sealed class LoadingTests
{
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.MouseLeft)]
    public void The_first_launch_waits_at_its_card_for_a_press_however_short(Key key) => Fresh.Run(() =>
    {
        using var run = new GameRun(new());
        run.Until(() => LoadScreen.instance != null, 10);
        run.Pass(2.2f);
        // The bar stops partway while the card waits. The text has to agree with it: 65% and 65.3%
        // match, 70% does not.
        Assert.InRange(LoadScreen.Live.progBarFill.Fill, 0.6f, 0.7f);
        Assert.Matches(@"^6\d(\.\d)?%$", LoadScreen.Live.progText.Text);

        // Five more seconds change nothing, so it is the press that lets the load go on and not
        // the time.
        run.Pass(5);
        Assert.False(Stage.IsLoaded("City"));
        Assert.True(LoadScreen.Live.firstTimeImage.IsRunning);

        // A bare tap with no wait after it, since even the shortest press has to be noticed.
        run.Tap(key);
        run.Until(() => GameRun.IsPlaying && LoadScreen.instance == null, 15);
        Assert.Equal(1, SettingsStore.GetInt("IsFirstLoadingShown"));
        Assert.Equal("City", Assert.Single(Stage.Loaded).Name);
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_level_that_cannot_load_leads_to_the_menus_which_load_with_no_level_behind_them() => Fresh.Run(() =>
    {
        var level = new RemoteLevel(3);
        level.Level.environment.arena = "Nowhere";
        using var run = new GameRun(level.ToOptions());
        run.Reach(WindowTypeUI.LevelSelect);
        run.Press(Key.Enter);
        // The same window as before the press, but Reach also waits until no load screen is left,
        // so this is the return from the failed load.
        run.Reach(WindowTypeUI.LevelSelect);
        Assert.Equal((WindowTypeUI.LevelSelect, 2), Focus);

        // Three requests with no frame between them. Index 99 is refused with an error, the menu
        // is the first that can load, and the request for the city after it does not replace it.
        ZoModules.Live.LoadCustomSceneThroughLoadingScene(99);
        ZoModules.Live.LoadCustomSceneThroughLoadingScene("MainMenu");
        ZoModules.Live.LoadCustomSceneThroughLoadingScene("City");
        run.Reach(WindowTypeUI.GameMainMenu);
        Assert.Equal("MainMenu", Assert.Single(Stage.Loaded).Name);
        Assert.Contains("Scene with build index 99 not found in build settings.", run.Errors);
    });

    [Fact]
    public void A_first_load_that_follows_no_crash_keeps_the_quality() => Fresh.Run(() =>
    {
        // A load is marked as crashed until it is set up: marking the first one twice would read the first mark as a crash.
        using var run = new GameRun(new() { Level = 3, Prepare = () => SettingsStore.SetInt("IsFirstLoadingShown", 1) });
        run.Until(() => GameRun.IsPlaying, 30);
        // A mark read as a crash would show here as Low, as it does in the next test.
        Assert.Equal(QualityType.High, GraphicsSettingsController.Live.quality);
        Assert.Equal(LastLevelLoadStatus.Success, GameData.GetLastLevelLoadStatus());
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_load_after_a_crash_drops_the_quality_and_only_later_loads_have_a_showcase() => Fresh.Run(() =>
    {
        using var run = new GameRun(new()
        {
            Level = 3,
            Prepare = () =>
            {
                SettingsStore.SetInt("IsFirstLoadingShown", 1);
                GameData.SetLastLevelLoadStatus(LastLevelLoadStatus.Crashed);
            },
        });
        // Checked in each frame, because a showcase would be gone again by the time play begins.
        run.Until(() => GameRun.IsPlaying, 30, eachFrame: () => Assert.Null(Stage.Find<ZombieInfoScreen>()));
        run.Reach(WindowTypeUI.HUD);
        Assert.Equal(QualityType.Low, GraphicsSettingsController.Live.quality);
        Assert.Equal(LastLevelLoadStatus.Success, GameData.GetLastLevelLoadStatus());

        (string Named, string Kind, string? Shown)[] showcases =
            [("DogZombie", "", "DogZombie"), ("BossCaptain", "fat", "BossCaptain"), ("", "Spit", "Spitter"), ("Nobody", "", null)];
        // A name picks the zombie and wins over a kind given with it, a kind alone finds a zombie
        // of that kind, and an unknown name with no kind shows none.
        foreach (var (named, kind, shown) in showcases)
        {
            // Changes the level data already in memory, which the restart then uses for its load
            // screen.
            var environment = LevelLoader.Live.loadedLevelData!.environment;
            (environment.specificLoadingZombie, environment.loadingScreenZombieType) = (named, kind);
            GameplayManager.Live.Restart();
            run.Until(() => LoadScreen.instance != null, 5);
            run.Pass(1);
            Assert.Equal(shown, The<ZombieInfoScreen>().zombieModel.OrNull()?.Name);
            run.Reach(WindowTypeUI.HUD);
        }
        Assert.Empty(run.Errors);
    });
}

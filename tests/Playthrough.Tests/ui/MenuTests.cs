/*
 * Walks through the menus with keys and mouse clicks and checks which window and control hold the
 * focus, what is saved and whether the game clock runs. Most steps go through the helpers of
 * Screens, which let a press play out before the next one. WalkWindow roams a window with random
 * arrow keys, and FramesInView finds the focus frames that are drawn.
 */
using static LastPost.Playthrough.Tests.UI.Screens;

namespace LastPost.Playthrough.Tests.UI;

public sealed class MenuTests
{
    [Fact]
    public void No_on_the_exit_popup_returns_to_the_window_and_button_that_opened_it_and_yes_quits() => Fresh.Run(() =>
    {
        using var run = AtLevelSelect(unlocked: 3);
        // The focus starts on the card of level 3, index 2, so this moves it to index 1. The popup
        // then has to return to a place other than the default.
        run.Press(Key.Left);
        run.Press(Key.Escape);
        Assert.Equal(WindowTypeUI.Exit, Focus.Item1);
        run.Press(Key.Escape);
        Assert.Equal((WindowTypeUI.LevelSelect, 1), Focus);

        run.Click(The<LevelSelectScreen>().buttons.First(button => button!.IsRunning)!);
        run.Reach(WindowTypeUI.GameMainMenu);
        run.Press(Key.Escape);
        run.Click(The<ExitScreen>().noButton);
        // Enter presses whatever has the focus, so reaching the level select shows that No gave
        // the focus back to a button and did not just close the popup.
        run.Press(Key.Enter);
        run.Reach(WindowTypeUI.LevelSelect);

        run.Press(Key.Escape);
        // Neither Escape nor No on the earlier popups may have asked to quit.
        Assert.False(run.World.WantsToQuit);
        run.Click(The<ExitScreen>().yesButton);
        Assert.True(run.World.WantsToQuit);
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void The_level_select_warns_of_a_locked_card_keeps_the_focus_in_view_and_starts_an_open_card() => Fresh.Run(() =>
    {
        using var run = AtLevelSelect(unlocked: 7);
        var (screen, cards) = (The<LevelSelectScreen>(), Stage.FindAll<LevelButtonController>());
        // Relies on the cards coming in level order: index 0 is level 1, so indexes 7 to 20 are
        // locked.
        Assert.Equal(Enumerable.Range(1, 21).Select(level => level > 7), cards.Select(card => card.IsLocked));
        Assert.True(cards[4].Skeleton!.Shows("levels", "levels/bossLevel1"));
        Assert.True(cards[19].Skeleton!.Shows("levels", "levels/locked/boss4"));
        // The hand points at the newest open level, 7, and at no other card.
        Assert.Same(cards[6], Assert.Single(cards, card => card.handSkeletonGraphic.Enabled));

        run.Press(Key.Right);
        run.Press(Key.Enter);
        Assert.Equal(("PLAY LEVEL 7 TO UNLOCK!", 1f, true), (screen.warnText.Text, screen.warnText.Alpha, screen.warnText.IsRunning));
        run.Pass(2);
        Assert.False(screen.warnText.IsRunning);

        // The focus is on level 8 here. Thirteen steps right reach level 21, the last, and
        // eighteen left from there end on level 3, which is the level started below.
        foreach (var key in Enumerable.Repeat(Key.Right, 13).Concat(Enumerable.Repeat(Key.Left, 18)))
        {
            run.Press(key);
            Assert.InRange(UiEvents.Current!.Selected!.Transform.Position.X, 0, Display.Width);
        }

        run.Press(Key.Enter);
        run.Reach(WindowTypeUI.HUD);
        Assert.Equal((3, 1), (LevelLoader.Live.loadedLevelData!.levelNumber, SettingsStore.GetInt("isFirstHandTutorial")));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Settings_take_effect_over_the_pause_and_escape_goes_back_one_screen_at_a_time() => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(3);
        run.Pause();
        Assert.Equal(("LEVEL 3", 0f, false), (The<PauseScreen>().headingText.Text, Clock.Scale, The<HUDScreen>().sinewCanvas.Enabled));
        run.Click(The<PauseScreen>().settingsButton);
        run.Reach(WindowTypeUI.Settings);

        var settings = The<SettingsScreen>();
        // Two taps with no pause between them have to count as one: with the music on, a second
        // toggle would turn it on again.
        run.Click(settings.musicButton, times: 2);
        run.Click(settings.qualityButtons[1]);
        // The default of 1 means that a setting which was never written reads as on and fails the
        // check.
        Assert.Equal((0, QualityType.Medium), (SettingsStore.GetInt("music", 1), GraphicsSettingsController.Live.quality));
        Assert.True(settings.Skeleton!.Shows("music", "musicOff"));
        Assert.True(settings.Skeleton.Shows("graphicQualityPanel2", "graphicQuality/selectedPanel"));
        run.Click(settings.sensitivitySlider);
        run.Click(settings.resetButton);
        Assert.Equal((1, "100.0"), (SettingsStore.GetInt("music"), settings.sensitivityText.Text));

        run.Click(settings.creditsButton);
        Assert.Equal(WindowTypeUI.Credits, Focus.Item1);
        run.Press(Key.Escape);
        Assert.Equal(WindowTypeUI.Settings, Focus.Item1);

        run.Click(settings.sensitivitySlider);
        // The slider has moved, but the saved value is still the one from the reset. The new value
        // is stored by the time the pause is back.
        Assert.Equal(1, SettingsStore.GetFloat("OverallSensitivity"));
        run.Tap(Key.Escape);
        run.Pass(0.4f);
        // This second Escape comes while the first is still playing out and must not close the
        // pause as well.
        run.Press(Key.Escape);
        Assert.Equal((WindowTypeUI.Pause, 0f), (Focus.Item1, Clock.Scale));
        // The tolerance is just tight enough to rule out the old value of 1.
        Assert.Equal(1.05f, SettingsStore.GetFloat("OverallSensitivity"), 0.04f);

        run.Press(Key.Escape);
        Assert.Equal((WindowTypeUI.HUD, 1f, true), (Focus.Item1, Clock.Scale, The<HUDScreen>().sinewCanvas.Enabled));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Escape_wakes_the_focus_frame_and_the_arrows_reach_every_control_of_a_window_and_none_of_another() => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(3);
        run.Pause();
        Assert.Single(FramesInView());
        WalkWindow(run);
        run.Click(The<PauseScreen>().settingsButton);
        run.Reach(WindowTypeUI.Settings);
        Assert.Empty(FramesInView());
        WalkWindow(run);
    });

    /// <summary>
    /// Presses 400 arrows in an order fixed by the seed, so a failure can be repeated. The frame
    /// must sit on the selected control after each press, which is why a short time passes for it
    /// to arrive.
    /// </summary>
    private static void WalkWindow(GameRun run)
    {
        var window = ZoModules.DataSelector!.CurrentWindowSelector!;
        var controls = window.buttons.Select(control => control!.Owner).Where(each => each.IsActive);
        HashSet<SceneObject> visited = [];
        var dice = new Dice(1);
        for (var press = 0; press < 400; press++)
        {
            run.Tap(dice.Pick([Key.Up, Key.Down, Key.Left, Key.Right]));
            run.Pass(0.05f);
            visited.Add(UiEvents.Current!.Selected!);
            Assert.Contains(UiEvents.Current.Selected!.Transform.Position.XY, FramesInView(), EqualityComparer<Vector2>.Create(AreClose));
        }
        // Compared as sets, so a control that was not reached fails, and so does one that belongs
        // to another window.
        Assert.Equal(controls.ToHashSet(), visited);

        static bool AreClose(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 5;
    }

    private static IEnumerable<Vector2> FramesInView() => Stage.FindAll<SelectorButtonHandeler>()
        .Where(frame => frame.Require<UiImage>().Enabled)
        .Select(frame => frame.Transform.Position.XY);
}

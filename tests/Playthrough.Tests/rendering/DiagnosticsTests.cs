/*
 * Runs a level at a low frame rate to watch the quality tier fall, and another with debugging on
 * to work the tuning panel. Both read the stored settings and the live managers while the run
 * advances the clock. The second also restarts the game, to see which values of the panel carry
 * over.
 */
namespace LastPost.Playthrough.Tests.Rendering;

public sealed class DiagnosticsTests
{
    private static int StoredTier => SettingsStore.GetInt("quality");

    private static EffectsToggler Panel => EffectsToggler.Live;

    [Fact]
    public void A_poor_frame_rate_steps_the_quality_down_every_five_seconds_of_play() => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(3, new RemoteLevel(3).WithWaves(("Worker", 1)).ToOptions() with { Fps = 35 });
        int TierAfter(float seconds)
        {
            run.Pass(seconds);
            return StoredTier;
        }

        // The calls run from left to right and each moves the game on: the tier is still 2 after
        // 4.8 s and has dropped to 1 at 5.2 s.
        Assert.Equal([2, 1], [TierAfter(4.8f), TierAfter(0.4f)]);
        run.Tap(Key.Escape);
        // Ten seconds behind the pause must not count towards the next step down.
        Assert.Equal(1, TierAfter(10));
        run.Tap(Key.Escape);
        run.Until(() => !PauseScreen.isPaused, 2);
        Assert.Equal([1, 0], [TierAfter(4.4f), TierAfter(0.6f)]);
        Assert.False(EnvironmentalManager.Live.IsParticlesGOEnabled());

        run.Tap(Key.K);
        // This run does not ask for debugging as the next test does, so there is no panel and the
        // key must not start the profiler.
        Assert.Equal((null, false), (EffectsToggler.instance, ProfilerController.isEnabled));
    });

    [Fact]
    public void The_tuning_panel_opens_only_in_play_survives_missing_targets_and_carries_its_values_on() => Fresh.Run(() =>
    {
        using var run = new GameRun(new() { Level = 3, Settings = new() { Debug = true } });
        // Stops when the level exists but play has not begun, the moment at which the panel must
        // refuse to open.
        run.Until(() => GameplayManager.instance is not null && !ZoModules.shouldSceneWait, 60, run.PassLoadingCard);
        Panel.ToggleUI();
        Assert.False(Panel.IsOpen);

        run.Until(() => GameRun.IsPlaying, 60);
        run.Tap(Key.K);
        run.Pass(1);
        Assert.Equal((true, true, false), (Panel.IsOpen, ProfilerController.isEnabled, Display.IsPointerCaptured));
        Assert.Contains(">60</color>\nAvg", ProfilerController.Live.fpsLabel.Text);

        // A lower tier puts out the fog behind the panel's back, and its button says so.
        Colour FogTint() => Panel.buttonImages[DebugSwitch.Fog].Colour;
        Assert.Equal(EffectsToggler.redCol, FogTint());
        GraphicsSettingsController.TriggerChangeQuality(QualityType.Low);
        run.Step();
        Assert.Equal((false, EffectsToggler.whiteCol), (EnvironmentalManager.Live.IsFogGOEnabled(), FogTint()));

        // As a merged scene that has none of the things a merged scene should have.
        Panel.mergedScene = true;
        // Every switch is pressed through its button, and the empty error list at the end shows
        // that none of them failed for want of a target.
        foreach (var image in Panel.buttonImages.Values)
        {
            image.Require<UiButton>().Select();
            run.Tap(Key.Enter);
        }

        Assert.Equal((120, 1), (Clock.TargetFrameRate, SettingsStore.GetInt("InfiniteHealth")));
        // The first slider sets the look speed, which has to read 9 again after the restart.
        Panel.tuningSliders[0].Slider.Value = 9;
        EffectsToggler.RestartGame();
        // Waits for play to stop first, or the next wait would pass at once on the game that is
        // about to end.
        run.Until(() => !GameRun.IsPlaying, 5);
        run.Until(() => GameRun.IsPlaying, 60);
        run.Pass(1);
        Assert.Equal((true, 9),
            (GameplayManager.Live._characterHealth.IsInfinite(), Stage.Find<ZO_CharacterInputs>()!.touchStatic_NewLookSpeed));
        Assert.Empty(run.Errors);
    });
}

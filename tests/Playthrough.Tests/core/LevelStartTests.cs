/*
 * Follows levels from loading to the moment the player takes over, and a boss level on to its end.
 * The tests subscribe to static events before making the run, so early signals are not missed,
 * then step frames and compare the recorded times and values. PassLoadingCard is called in each
 * frame of loading to get past the card. Checks that must hold throughout a phase sit in the
 * eachFrame callbacks, as a look at the end would miss a brief lapse.
 */
namespace LastPost.Playthrough.Tests.Core;

public sealed class LevelStartTests
{
    private static EnemyWaveManager Waves => EnemyWaveManager.Live;

    /// <summary>The camera holds for a second above the post, then sinks to it; nothing answers the player until it is down.</summary>
    [Theory]
    [InlineData(4, 4, 7.3f)]
    [InlineData(3, 0.85f, 5.7f)]
    [InlineData(1, 4, 7.3f)]
    public void The_intro_sinks_the_camera_to_the_post_and_only_then_hands_over(int level, float lift, float seconds) => Fresh.Run(() =>
    {
        List<float> signals = [];
        List<string> logged = [];
        // The event comes twice, at the start of the camera's opening move and at its end, so the
        // difference between the two times is the length of the intro.
        GameplayManager.OnInitialCameraTransitionComplete += _ => signals.Add(Clock.Time);
        Log.Written += (_, text) => logged.Add(text);
        using var run = new GameRun(new RunOptions { Level = level });
        run.Until(() => signals.Count == 1, 60, run.PassLoadingCard);
        Assert.Contains("Compute buffers per vertex: 0", logged);
        Assert.Contains("Compute shaders supported: False", logged);

        var (eye, highest, zombies) = (GameplayManager.Live.playerCamera.Transform, float.MinValue, 0);
        run.Until(() => signals.Count == 2, 10, eachFrame: () =>
        {
            (highest, zombies) = (MathF.Max(highest, eye.LocalPosition.Y), Math.Max(zombies, Waves.currentZombiesList.Count));
            // Escape is tapped every twentieth frame, and none of the taps may open the pause
            // during the descent.
            if (Clock.Frame % 20 == 0) run.Window.Tap(Key.Escape);
            Assert.False(Stage.IsLoaded("Additive_Pause"));
        });

        Assert.Equal(seconds, signals[1] - signals[0], 0.2f);
        // The highest point seen minus the resting height is the distance sunk, 0.85 for level 3
        // and 4 for the others tried.
        Assert.Equal(lift, highest - eye.LocalPosition.Y, 0.01f);
        // Level 1 is the one case here where zombies must be present before the hand-over.
        Assert.Equal(level == 1, zombies > 0);
    });

    /// <summary>
    /// The dead wait on the diner's roof through the opening camera, leap as it settles, and are gone before the fight; the frame that
    /// puts them away makes nothing up to that moment.
    /// </summary>
    [Fact]
    public void The_first_street_opens_once_with_the_dead_leaping_off_a_roof_and_running_out_of_sight() => Fresh.Run(() =>
    {
        var (intro, heard) = (-1f, new List<(string What, float When)>());
        // The start of the intro is taken from the signal that carries false; the later one,
        // carrying true, leaves it alone. Until then -1 marks it as not begun.
        GameplayManager.OnInitialCameraTransitionComplete += done => intro = done ? intro : Clock.Time;
        LevelEntryAnimPlayer.OnAnimationStarted += (_, _) => heard.Add(("started", Clock.Time - intro));
        LevelEntryAnimPlayer.OnStartAnimationFinished += () => heard.Add(("finished", Clock.Time - intro));
        using var run = new GameRun(new RunOptions { Level = 1 });
        run.Until(() => intro >= 0, 60, run.PassLoadingCard);

        var entry = Stage.Find<LevelEntryAnimPlayer>()!;
        Transform[] hips = [.. entry.enemyRendererSets.Select(set => set.armature.Transform.Children[0])];
        var lowest = hips.Select(_ => float.MaxValue).ToArray();
        Assert.All(hips, bone => Assert.True(bone.Position.Y > 4, $"A leaper waits at {bone.Position.Y} m."));
        var (frameStart, putAwayBytes) = (0L, -1L);
        // This handler is added after the one that fills heard, so it runs later and its count
        // includes that Add. The Add itself allocates nothing, because the first entry already
        // gave the list room for four. A result of -1 would mean that the event never came.
        LevelEntryAnimPlayer.OnStartAnimationFinished += () => putAwayBytes = GC.GetAllocatedBytesForCurrentThread() - frameStart;
        run.Until(() => heard.Count == 2, 20, eachFrame: () =>
        {
            for (var i = 0; i < hips.Length; i++) lowest[i] = MathF.Min(lowest[i], hips[i].Position.Y);
            frameStart = GC.GetAllocatedBytesForCurrentThread();
        });
        Assert.Equal(0, putAwayBytes);

        Assert.Equal(3, hips.Length);
        // The lowest height of each hip shows that the leaper came down to the street and did not
        // fall through it.
        Assert.All(lowest, height => Assert.InRange(height, 0, 1.2f));
        Assert.Equal(["started", "finished"], heard.Select(each => each.What));
        Assert.Equal(5, heard[0].When, 0.1f);
        Assert.False(entry.animator.Owner.IsActive);

        // Asking for the animation again must raise neither event, so the count stays at two.
        entry.PlayEntryAnimation();
        run.Pass(6);
        Assert.Equal(2, heard.Count);
        Assert.Empty(run.Errors);
    });

    /// <summary>Only the arena's fog and effects fade against the depth, so without them it is not kept.</summary>
    [Fact]
    public void The_arena_keeps_the_depth_while_its_air_holds_effects_or_fog() => Fresh.Run(() =>
    {
        using var run = new GameRun(new RunOptions { Level = 8 });
        run.Until(() => GameRun.IsPlaying, 60, run.PassLoadingCard);
        var arena = EnvironmentalManager.Live;
        Assert.True(Quality.DepthTexture);

        List<bool> kept = [];
        // The parents are hidden one after the other and stay hidden. With the effects gone the
        // fog still needs the depth, which gives true; with both gone the result is false.
        foreach (var hidden in new[] { arena.particleEffectsParent!, arena.fogParent! })
        {
            hidden.Owner.SetActive(false);
            arena.CheckAndToggleDepth();
            kept.Add(Quality.DepthTexture);
        }

        Assert.Equal([true, false], kept);
    });

    [Fact]
    public void A_boss_level_is_quiet_until_its_cutscene_ends_darkens_as_the_boss_weakens_and_ends_with_it_whatever_waves_are_left() =>
        Fresh.Run(() =>
        {
            List<string> banners = [];
            ZO_FPCanvas.RefreshWaveTextEvent += (_, _, text) => banners.Add(text);
            using var run = new GameRun(new RemoteLevel(5).WithWaves(("Worker", 2), ("Worker", 2), ("Worker", 2)).ToOptions());
            run.Until(() => GameRun.IsPlaying, 90, eachFrame: () =>
            {
                run.PassLoadingCard();
                // Either manager may not exist yet while loading, hence the null checks. Other
                // music may play, but not the level's own.
                Assert.False(ZO_SoundManager.instance?.bgMusicSource is { IsPlaying: true } music && music.Clip == EnvironmentalManager.instance?.backgroundMainMusicClip);
            });

            // Three are the boss and the first wave's two Workers, with the boss at index 0.
            run.Until(() => Waves.currentZombiesList.Count == 3 && Waves.currentZombiesList[0].CurrentState is not null, 30);
            var music = ZO_SoundManager.Live.bgMusicSource;
            Assert.Equal((true, true, "DEFEAT THE BOSS!!!"), (music.IsPlaying, music.Clip == EnvironmentalManager.Live.backgroundMainMusicClip, banners[^1]));

            var (boss, arena) = (Waves.currentZombiesList[0], EnvironmentalManager.Live);
            boss.CompanionTakeDamage(boss.maxHealth / 3, 1);
            var health = boss.currentHealth / boss.maxHealth;
            Assert.InRange(health, 0.1f, 0.9f);
            // The weights mirror each other: with two thirds of the health left, the global volume
            // weighs about 0.67 and the boss volume about 0.33.
            Assert.Equal((health, 1 - health), (arena.globalVolume.Weight, arena.characterController.localBossVolume.Weight));

            boss.CompanionTakeDamage(float.MaxValue, 1);
            // The level must clear although two waves have not been fought.
            run.Until(() => Stage.IsLoaded("LevelClear"), 20);
            Assert.Equal(6, GameData.GetUnlockedLevels());
        });
}

/*
 * Checks the choice, storing and announcing of graphics quality, and the frame rate statistics of
 * FPSManager. The rig is built for each test but launched inside it, so a test can set the memory
 * or add a manager first. The quality controller and the statistics are reached through static
 * members, and the frame rate tests steer them by setting the length of the next frame.
 */
namespace LastPost.Tests.Rendering;

public sealed class QualityTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(3000, QualityType.Medium, 1)]
    [InlineData(4000, QualityType.Low, 0)]
    [InlineData(7000, QualityType.High, 3)]
    [InlineData(9000, QualityType.High, 4)]
    public void A_reset_chooses_by_the_memory_and_the_choice_is_stored(int megabytes, QualityType tier, int level)
    {
        rig.Launch(new() { MemoryMb = megabytes });
        // Moves to a tier other than the expected one, so that the reset has something to change.
        GraphicsSettingsController.TriggerChangeQuality(tier == QualityType.Low ? QualityType.High : QualityType.Low);
        GraphicsSettingsController.Live.DefaultQualitySettings();

        Assert.Equal((tier, (int)tier, level), (GraphicsSettingsController.Live.quality, SettingsStore.GetInt("quality"), Quality.Level));
    }

    /// <summary>
    /// The first call changes the tier and is announced, the second repeats it in silence, and the
    /// forced third is announced again.
    /// </summary>
    [Fact]
    public void The_same_tier_is_announced_again_only_when_forced()
    {
        rig.Launch();
        var announced = 0;
        void Count(GraphicsSettingsData _) => announced++;
        GraphicsSettingsController.OnQualityChanged += Count;
        Array.ForEach([false, false, true], forced => GraphicsSettingsController.TriggerChangeQuality(QualityType.Medium, forced));
        // The event is static and would keep calling this handler after the test.
        GraphicsSettingsController.OnQualityChanged -= Count;

        Assert.Equal((2, 2, 720), (announced, Quality.Level, Quality.ViewLines));
    }

    [Fact]
    public void An_arena_without_a_player_still_drops_its_fog_with_the_quality()
    {
        rig.Launch();
        // Starts from High, so that the step to Low is a real change.
        GraphicsSettingsController.TriggerChangeQuality(QualityType.High);
        var (fog, scenery) = (new SceneObject("Fog"), new SceneObject("Scenery"));
        var arena = new SceneObject("Arena").Add(new EnvironmentalManager { environment = scenery, fogParent = fog.Transform });
        GraphicsSettingsController.TriggerChangeQuality(QualityType.Low);

        Assert.Equal((false, false), (arena.Enabled, fog.IsActiveSelf));
        arena.Owner.DestroyNow();
    }

    /// <summary>
    /// The average includes the stalls and drops its fraction: one gives (3 + 59 × 58) / 60 =
    /// 57.08, seven give (7 × 3 + 53 × 58) / 60 = 51.58. The lowest rate ignores a single stall but
    /// not seven.
    /// </summary>
    [Theory]
    [InlineData(1, 58, 57)]
    [InlineData(7, 3, 51)]
    public void A_few_stalls_do_not_count_as_the_lowest_frame_rate(int stalls, int lowest, int average)
    {
        rig.Launch(build: () => new SceneObject("Frame Rate").Add<FPSManager>());
        for (var sample = 0; sample < 60; sample++)
            TakeSample(sample < stalls ? 3 : 58);

        Assert.Equal((stalls, lowest, 58, average),
            (FPSManager.below10FPSFramesCount, FPSManager.LowestFPS, FPSManager.HighestFPS, FPSManager.AverageFPS));
        FPSManager.LogFPSEvent();
        Assert.Equal($"{lowest}:58:{average}", SettingsStore.GetText("fpsLowHighAvg"));
        Assert.EndsWith($"devData&&16_{lowest}_58_{average}_-1_{FPSManager.Average5MinsFPS}_{stalls}_{60 - stalls}_{60 - stalls}&&)",
            rig.Journal[^1]);
    }

    [Fact]
    public void A_frame_of_no_length_is_not_sampled()
    {
        // A manager made late samples in every frame until it has caught up.
        rig.Launch().Step(120);
        new SceneObject("Frame Rate").Add<FPSManager>();
        rig.Step();
        rig.FrameClock.FrameSeconds = 0;
        rig.Step(3);

        // The rate of a frame of zero length would have no finite value and would spoil the
        // highest; the 60 of the ordinary frame must remain.
        Assert.Equal(60, FPSManager.HighestFPS);
    }

    /// <summary>One frame at the given rate that lasts exactly one sampling period of game time.</summary>
    private void TakeSample(int fps)
    {
        // The extra half keeps the rate clear of a rounding edge: 58.5 cuts down to 58, whereas an
        // exact 58 might come out as 57.
        rig.FrameClock.FrameSeconds = 1 / (fps + 0.5);
        // Stretches game time so that one frame covers 0.25 seconds. A stall is longer than a
        // normal frame, so its length is first capped at LONGEST_FRAME.
        Clock.Scale = 0.25f / Math.Min((float)rig.FrameClock.FrameSeconds, Clock.LONGEST_FRAME);
        rig.Step();
    }
}

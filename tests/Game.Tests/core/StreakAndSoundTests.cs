/*
 * Checks kill streaks, reward titles and the sound manager on a manual clock. The constructor
 * builds one desk with a listener and a separate source for each role, and collects cheers from a
 * static event that Dispose must leave again. Tests act and then let time go by with Pass, because
 * cheers, fades and the end of a series only come about as the world steps.
 */
namespace LastPost.Tests.Core;

public sealed class StreakAndSoundTests : IDisposable
{
    private static readonly SoundClip Tune = new("tune", new float[SoundClip.RATE]);

    private readonly World world = new(new Host { Clock = new ManualClock(10) });
    private readonly List<CheeringEffects> cheers = [];
    private readonly ZO_SoundManager sound;

    public StreakAndSoundTests()
    {
        var desk = new SceneObject("Sound");
        desk.Add<SoundListener>();
        sound = desk.Add(new ZO_SoundManager
        {
            uiSource = Source(),
            audioEffectsSource = Source(),
            bgMusicSource = Source(),
            cheeeringMusicSource = Source(),
            playerAudioSource = Source(),
            playerBreathAudioSource = Source(),
            reloadAudioSource = Source(),
            playerBreathAudioClip = Tune,
            mainMenuClip = Tune,
        });
        CheeringSoundEffectsManager.OnCheeringEffectAchieved += cheers.Add;

        SoundSource Source() => desk.Add<SoundSource>();
    }

    public void Dispose()
    {
        CheeringSoundEffectsManager.OnCheeringEffectAchieved -= cheers.Add;
        world.Dispose();
    }

    [Fact]
    public void A_series_that_has_run_out_never_wipes_the_count_of_the_next()
    {
        var cheering = new SceneObject("Cheering").Add(
            new CheeringSoundEffectsManager { timeLimit = 3, cheeringSoundData = [new(CheeringEffects.HardCoreEffect, 3)] });
        // The kills fall at 0, 4, 5.5 and 7 seconds. The first series runs out at 3, so the kill
        // at 7 is the third of the next one and the only one to raise the cheer. Had the first
        // kill still counted, the cheer would come at 5.5 and fail the check at the top of the
        // loop.
        foreach (var secondsAfterKill in new[] { 4, 1.5f, 1.5f, 0.2f })
        {
            Assert.Empty(cheers);
            cheering.OnDeath(null!);
            Pass(secondsAfterKill);
        }

        Assert.Equal([CheeringEffects.HardCoreEffect], cheers);
    }

    [Fact]
    public void Titles_are_reached_at_their_thresholds_and_sounded_when_the_series_goes_quiet()
    {
        var titles = new SceneObject("Titles").Add(new RewardTitleManager { rewardTitleDatas = [new("a", Tune, 2, 1), new("b", Tune, 4, 1)] });
        var reached = Enumerable.Range(0, 6).Select(_ =>
        {
            titles.RegisterKill();
            return titles.currentRewardTitle;
        });
        // The values are indexes into the titles, with -1 for none: the second kill reaches the
        // first title and the fourth reaches the second, where it stays.
        Assert.Equal([-1, 0, 0, 1, 1, 1], reached);

        Pass(1.4f);
        Assert.True(sound.cheeeringMusicSource.IsPlaying);
        Assert.Equal(-1, titles.currentRewardTitle);
    }

    [Fact]
    public void Healing_with_the_sound_off_still_ends_the_heavy_breathing()
    {
        sound.EnablePlayerDangerAudio();
        // The breathing is stopped while the sound is off. Neither switching the sound on nor
        // resuming may bring it back.
        sound.ToggleSound();
        sound.DisablePlayerDangerAudio();
        sound.ToggleSound();
        sound.ResumePlayerDangerAudio();
        Assert.False(sound.playerBreathAudioSource.IsPlaying);
    }

    [Fact]
    public void New_music_fades_in_over_the_old_and_slow_motion_spares_the_buttons()
    {
        var next = new SoundClip("next", new float[SoundClip.RATE]);
        Pass(0.2f);
        sound.StartBackgroundMusic(next, 0, 0.6f);
        sound.ToggleSlowMoSound(true);
        Pass(2);
        Assert.Equal((next, 0.6f, true), (sound.bgMusicSource.Clip, sound.bgMusicSource.Volume, sound.bgMusicSource.IsPlaying));
        // Slow motion lowers the pitch of the music only; the source for the buttons keeps its
        // normal 1.
        Assert.Equal((0.2f, 1), (sound.bgMusicSource.Pitch, sound.uiSource.Pitch));
    }

    private void Pass(float seconds)
    {
        // Ten steps make one second, in line with the manual clock, so 1.5 seconds take 15 steps.
        for (var frame = 0; frame < seconds * 10; frame++) world.Step();
    }
}

namespace LastPost.Core;

/// <param name="titleTimeLimit">The longest pause between kills, in seconds, on the way to this title.</param>
public sealed record RewardTitleData(string titleName, SoundClip? titleAudioEffect, int titleKillThreshold, float titleTimeLimit);

/// <summary>Follows a series of kills, and sounds the highest title it reached when the series ends.</summary>
public sealed class RewardTitleManager : Singleton<RewardTitleManager>
{
    private const int NO_TITLE = -1;
    private const float TITLE_VOLUME = 0.3f;

    /// <summary>In rising order.</summary>
    public RewardTitleData[] rewardTitleDatas = [];

    public int currentRewardTitle = NO_TITLE;

    private int nextTitleKillThreshold, currentZombieKills;
    private float nextTitleTimeLimit, timer;
    private bool isTimerRunning;

    protected override void OnCreate() => Claim();

    protected override void OnFrame()
    {
        if (!isTimerRunning) return;
        if (timer > nextTitleTimeLimit) ResetCounter();
        else timer += Clock.Delta;
    }

    public void RegisterKill()
    {
        timer = 0;
        if (!isTimerRunning)
        {
            (currentZombieKills, currentRewardTitle, isTimerRunning) = (1, NO_TITLE, true);
            SetNextTitleAim(0);
        }
        else if (++currentZombieKills >= nextTitleKillThreshold && currentRewardTitle + 1 < rewardTitleDatas.Length)
        {
            SetNextTitleAim(++currentRewardTitle + 1);
        }
    }

    /// <summary>Ends the series: it has gone quiet, or a zombie has landed a blow.</summary>
    public void ResetCounter()
    {
        PlayTheCurrentTitleRewardEffect();
        (currentRewardTitle, isTimerRunning) = (NO_TITLE, false);
        (timer, nextTitleKillThreshold, nextTitleTimeLimit, currentZombieKills) = (0, 0, 0, 0);
    }

    public void PlayTheCurrentTitleRewardEffect()
    {
        if (rewardTitleDatas.ElementAtOrDefault(currentRewardTitle) is { } title) ZO_SoundManager.Live.PlayCheeringAudioClip(title.titleAudioEffect, TITLE_VOLUME);
    }

    /// <summary>Keeps the series as it stands, so that the level's end can still sound its title.</summary>
    public void StopRewardTitleSystem() => isTimerRunning = true;

    public void SetNextTitleAim(int titleID)
    {
        if (rewardTitleDatas.ElementAtOrDefault(titleID) is { } title) (nextTitleKillThreshold, nextTitleTimeLimit) = (title.titleKillThreshold, title.titleTimeLimit);
    }
}

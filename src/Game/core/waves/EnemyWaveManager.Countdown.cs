/*
 * Runs the clock of a time-limited level, which is won by lasting until it runs out.
 * SetTimeLimitCountdown loads the limit and shows it, but the clock stands still until the start
 * signal sets startTimer. From then on OnFrame calls CountDown, which finishes the level.
 */
namespace LastPost.Core;

public sealed partial class EnemyWaveManager
{
    public bool isTimeLimitLevel, startTimer;
    public int totalSeconds, totalMinutes;

    /// <summary>Seconds left.</summary>
    public float timer;

    private Transform? countDownParent;
    private UiText? countDownText;
    private int shownSeconds = -1;

    /// <summary>
    /// Call this before SetupWaveSystem, whose first banner reads isTimeLimitLevel and
    /// totalMinutes.
    /// </summary>
    public void SetTimeLimitCountdown(UiText timeLimitLevelText, Transform timeLimitParent)
    {
        var level = LevelLoader.Live.loadedLevelData;
        countDownParent = timeLimitParent;
        isTimeLimitLevel = level.isTimeLimitLevel;
        countDownParent.Owner.SetActive(isTimeLimitLevel);
        if (!isTimeLimitLevel) return;

        countDownText = timeLimitLevelText;
        timer = totalSeconds = level.timeLimitValue;
        totalMinutes = totalSeconds / 60;
        ShowTime();
    }

    private void CountDown()
    {
        // The world runs on while a companion who was given up falls, but that level is lost.
        if (GameplayManager.Live.isAlreadyProcessingSaveme) return;
        timer -= Clock.Delta;
        if (timer < 0)
        {
            (timer, startTimer) = (0, false);
            CallLevelFinish();
        }

        ShowTime();
    }

    private void ShowTime()
    {
        // The text is rebuilt only when the whole second changes: 125.7 and 125.2 both show 02:05.
        if ((int)timer == shownSeconds) return;
        shownSeconds = (int)timer;
        countDownText?.Text = $"{shownSeconds / 60:00}:{shownSeconds % 60:00}";
    }
}

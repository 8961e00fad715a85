/*
 * Fills in the tally of a finished level and starts the entrance animation. A subclass calls
 * Present from its first frame. When the entrance ends, AnimationState_Complete here starts the
 * idle, so an override must call the base as well as handle its own animations.
 */
namespace LastPost.UI;

/// <summary>What the two ends of a level share: the tally, and an entrance that settles into an idle.</summary>
public abstract class ResultScreen : BaseSinewUIScreen
{
    /// <summary>
    /// Played for next on the clear screen and for restart on the fail screen.
    /// </summary>
    protected const string NEXT = "nextPress";

    public UiText totalCoinsText = null!;
    public UiText levelNumberText = null!;
    public UiText totalHeadShotsCountText = null!;
    public UiText totalKillsCountText = null!;
    public UiText totalComboKillsCountText = null!;

    protected override void AnimationState_Complete(Track2D trackEntry)
    {
        if (CurrentAnimation.EndsWith(ENTER, StringComparison.Ordinal))
            PlayAnimation(IDLE, true);
    }

    protected void Present(int coins, UiButton firstChoice)
    {
        totalCoinsText.Text = coins.ToString();
        levelNumberText.Text = $"LEVEL {GameData.GetCurrentLevel()}";
        totalHeadShotsCountText.Text = GameplayManager.HeadShotKillsCount.ToString();
        totalKillsCountText.Text = GameplayManager.KillCount.ToString();
        totalComboKillsCountText.Text = GameplayManager.ComboKillsCount.ToString();
        PlayAnimation(ENTER, false);
        DataSelectorButtons.Select(firstChoice);
    }
}

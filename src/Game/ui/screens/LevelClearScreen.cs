/*
 * Books a won level, shows its tally and coins, and moves on when next is pressed. The press only
 * starts an animation. Where to go is decided when that animation ends, after the base class has
 * dealt with the entrance.
 */
namespace LastPost.UI;

public sealed class LevelClearScreen : ResultScreen
{
    public UiButton nextButton = null!;

    private bool IsMovingOn => CurrentAnimation.EndsWith(NEXT, StringComparison.Ordinal);

    protected override void OnFirstFrame()
    {
        window = WindowTypeUI.LevelClear;
        base.OnFirstFrame();
        nextButton.Clicked += OnClickedNextButton;
        GameplayManager.BookLevelClear();
        Present(LevelLoader.Live.levelModifierData.winCoins, nextButton);
        ZoModules.ShowRateUsOrContinue(GameData.GetCurrentLevel(), WindowTypeUI.LevelClear, 0, null, true);
    }

    public void OnClickedNextButton()
    {
        if (!IsMovingOn)
            PressAndLeave(NEXT, OKButtonDelayHandler.LONG_LOCK);
    }

    protected override void AnimationState_Complete(Track2D trackEntry)
    {
        base.AnimationState_Complete(trackEntry);
        if (!IsMovingOn)
            return;

        PlayAnimation(IDLE, true);
        // With 30 levels, finishing 29 plays 30, finishing 30 shows the credits and then the level
        // select, and a number above 30 goes straight to the level select.
        if (LoadedLevel.Number > LevelLoader.TotalLevels)
            ZoModules.LoadLevelSelect();
        else if (LoadedLevel.Number == LevelLoader.TotalLevels)
            ZoModules.ShowCredits(WindowTypeUI.LevelClear, AfterCredits, 0);
        else
            ZoModules.PlayLevel(LoadedLevel.Number + 1, onFailure: ZoModules.LoadLevelSelect);
    }

    private static void AfterCredits()
    {
        ZoModules.LogView(WindowTypeUI.LevelClear);
        ZoModules.LoadLevelSelect();
    }
}

namespace LastPost.UI;

public sealed class LevelFailScreen : ResultScreen
{
    private const string HOME = "homePress";

    public UiButton homeButton = null!;
    public UiButton restartButton = null!;

    protected override void OnFirstFrame()
    {
        window = WindowTypeUI.LevelFailed;
        base.OnFirstFrame();
        homeButton.Clicked += OnHomeButtonPressed;
        restartButton.Clicked += OnRestartButtonPressed;
        Present(coins: 0, homeButton);
        AnalyticsClient.LogLevelFailedEvent(GameData.GetCurrentLevel());
        Recorder.LogRecorderStatusEvent();
    }

    public void OnHomeButtonPressed() => PressAndLeave(HOME, OKButtonDelayHandler.LONG_LOCK);

    public void OnRestartButtonPressed() => PressAndLeave(NEXT, OKButtonDelayHandler.LONG_LOCK);

    protected override void AnimationState_Complete(Track2D trackEntry)
    {
        base.AnimationState_Complete(trackEntry);
        if (CurrentAnimation == NEXT)
            ZoModules.PlayLevel(GameData.GetCurrentLevel(), onFailure: ZoModules.LoadLevelSelect);
        else if (CurrentAnimation == HOME)
            ZoModules.LoadLevelSelect();
    }
}

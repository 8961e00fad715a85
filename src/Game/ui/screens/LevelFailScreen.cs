namespace LastPost.UI;

public sealed class LevelFailScreen : ResultScreen
{
    private const string HOME = "homePress";

    /// <summary>The level's own start sets the usual step again.</summary>
    private const float LEAVING_PHYSICS_STEP = 0.1f;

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
        if (CurrentAnimation is not (NEXT or HOME))
            return;

        // Whatever stopped the clock as the level ended, the loading screen's showcase and the level select run on it.
        (Clock.Scale, Clock.PhysicsStep) = (1, LEAVING_PHYSICS_STEP);
        if (CurrentAnimation == NEXT)
            ZoModules.PlayLevel(GameData.GetCurrentLevel(), onFailure: ZoModules.LoadLevelSelect);
        else
            ZoModules.LoadLevelSelect();
    }
}

/*
 * Runs the animated main menu: it idles with play selected, shows the player's id text, hands a
 * back press to ExitScreen's static event, and loads the level select on play.
 */
namespace LastPost.UI;

public sealed class MainMenuScreen : BaseSinewUIScreen
{
    public UiButton playButton = null!;
    public UiText playeruuid = null!;

    protected override void OnCreate() => playButton.Clicked += OnPlayButtonClicked;

    protected override void OnFirstFrame()
    {
        window = WindowTypeUI.GameMainMenu;
        base.OnFirstFrame();
        PlayAnimation(IDLE, true);
        DataSelectorButtons.Select(playButton);
        playeruuid.Text = PlayerIdText;
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            ExitScreen.TriggerOnEscapeButtonClicked();
    }

    public void OnPlayButtonClicked()
    {
        // A click that the delay handler turns down loads nothing.
        if (!OKButtonDelayHandler.TryClick())
            return;

        ZoModules.SetSelectorNone();
        Stage.Load(ZoModules.LevelSelectSceneName);
    }
}

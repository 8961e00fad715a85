/*
 * Starts with play selected, then either loads the level select on a click or passes Escape on to
 * ExitScreen's static event.
 */
namespace LastPost.UI;

/// <summary>A main menu with one button and no animation.</summary>
public sealed class MainMenu : Component
{
    public UiButton playButton = null!;

    /// <summary>
    /// Set by the first click and not cleared here, so that a second click cannot load the scene
    /// again.
    /// </summary>
    private bool isBusy;

    protected override void OnCreate() => playButton.Clicked += OnPlayButtonClicked;

    protected override void OnFirstFrame() => DataSelectorButtons.Select(playButton);

    protected override void OnFrame()
    {
        if (!isBusy && Controls.WentDown(Key.Escape))
            ExitScreen.TriggerOnEscapeButtonClicked();
    }

    public void OnPlayButtonClicked()
    {
        if (isBusy)
            return;

        isBusy = true;
        ZoModules.PlayAudioClipButton();
        Stage.Load(ZoModules.LevelSelectSceneName);
    }
}

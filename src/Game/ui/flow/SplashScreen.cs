/*
 * Runs the opening as one routine: hide the title, show the logo, wait for the services, reveal
 * the title, then leave for the next scene. The waits and fades run in real time, so they don't
 * depend on the game's clock. In the editor it ends at level select instead of in a level.
 */
namespace LastPost.UI;

/// <summary>Shows the logo while the services start, then opens the game straight into the highest unlocked level.</summary>
public sealed class SplashScreen : Component
{
    private const float HIDE_SECONDS = 0.01f;
    private const float REVEAL_SECONDS = 0.3f;

    public float companyLogoDuration = 4f;
    public SceneObject blackImage = null!;
    public SceneObject companyLogo = null!;
    public UiImage? titleImage;
    public UiImage bg1white = null!;
    public UiText? loadingText;
    public UiText? loadingDotsText;

    protected override void OnFirstFrame()
    {
        Vibration.Init();
        Run(ShowSplash());
    }

    private IEnumerator<Wait> ShowSplash()
    {
        FadeTitleTo(0, HIDE_SECONDS);
        yield return Wait.EndOfFrame;
        blackImage.SetActive(false);
        companyLogo.SetActive(true);

        // The services may start a little after the splash, once their sounds are made.
        yield return Wait.Until(() => Stage.Find<Game>() is not null);
        // Game.Instance is read here, so the wait for Game must come first. An editor without
        // remote config just waits out the logo's time; otherwise the splash lasts until the
        // config is ready, however long that takes.
        yield return App.IsEditor && !Game.Instance.isEditorRemoteConfig
            ? Wait.RealSeconds(companyLogoDuration)
            : Wait.Until(() => ZO_Plugin.remoteConfigInitialized);

        FadeTitleTo(1, REVEAL_SECONDS);
        bg1white.FadeTo(0, REVEAL_SECONDS).InRealTime();
        yield return Wait.RealSeconds(REVEAL_SECONDS);
        Run(LoadingDots.Animate(loadingDotsText));
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        // The next scene brings its own.
        UiEvents.Current?.Owner.Destroy();
        // If the level can't be loaded, level select opens, so that the player is not left on the
        // splash.
        if (App.IsEditor)
            Stage.LoadInBackground(ZoModules.LevelSelectSceneName);
        else
            ZoModules.PlayLevel(GameData.GetUnlockedLevels(), onFailure: () => Stage.Load(ZoModules.LevelSelectSceneName));
    }

    private void FadeTitleTo(float alpha, float seconds)
    {
        foreach (var part in new UiGraphic?[] { titleImage, loadingText, loadingDotsText })
        {
            // Ends an earlier fade first, or two tweens would drive the same alpha. Parts that are
            // not set are skipped.
            part?.KillTweens();
            part?.FadeTo(alpha, seconds).InRealTime();
        }
    }
}

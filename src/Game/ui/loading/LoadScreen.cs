namespace LastPost.UI;

/// <summary>Loads the scene that <see cref="ZoModules"/> asked for behind a progress bar, then removes itself and its scene.</summary>
public sealed class LoadScreen : Singleton<LoadScreen>
{
    public const string IsFirstLoadingShown_Key = "IsFirstLoadingShown";

    /// <summary>The bar climbs this far by the clock, and the rest of the way by the load's own progress.</summary>
    private const float FAKE_PROGRESS = 0.7f;
    internal const float FILL_PER_SECOND = 0.3f;
    internal const float UNCOVER_SECONDS = 0.01f;

    /// <summary>Places of the percentage kept: a fill that grows by small steps would otherwise read like "59.49996%".</summary>
    private const int PERCENT_DECIMALS = 1;
    private const float COVER_SECONDS = 0.5f;

    /// <summary>A level has been loaded before in this run.</summary>
    public static bool sessionLoading;

    /// <summary>The coming level, when its making could begin before this screen was up.</summary>
    private static SceneChange? begun;

    public SceneObject zombieSetup = null!;
    public Camera? zombieSetupCamera;
    public UiImage bgFirstTimeImage = null!;
    public UiImage firstTimeImage = null!;
    public UiImage[] normalTutorialBGImages = [];
    public UiImage tapToContinueImage = null!;
    public UiImage firstTimeTapToContinueImage = null!;
    public UiImage bgImage = null!;
    public Sprite? bgTab;
    public Sprite? bgTV;
    public Sprite? seesionLoadingSprite;
    public UiImage blackImage = null!;
    public UiText loadingDotsText = null!;
    public UiText progText = null!;
    public UiSlider loadingBar = null!;
    public UiImage progBarFill = null!;

    internal static bool HasShowcase => IsLaterLoad && !ZoModules.IsReturnToMenuMode;

    private static bool IsFirstLaunch => SettingsStore.GetInt(IsFirstLoadingShown_Key) == 0;

    private static bool IsLaterLoad => !IsFirstLaunch && sessionLoading;

    private static bool IsCardDismissed =>
        Controls.IsHeld(Key.MouseLeft) || Controls.WentDown(Key.MouseLeft) || !Controls.Touches.IsEmpty || UiEvents.IsSubmitPressed;

    protected override void OnCreate()
    {
        if (!Claim())
            return;

        bgImage.Sprite = !sessionLoading ? seesionLoadingSprite : Game.IsTV ? bgTV : bgTab;
        bgImage.Enabled |= !sessionLoading;
        zombieSetup.SetActive(HasShowcase);
        Show(bgFirstTimeImage, IsFirstLaunch);
        Show(firstTimeImage, IsFirstLaunch);
        foreach (var background in normalTutorialBGImages)
            Show(background, IsLaterLoad && ZoModules.IsReturnToMenuMode);
        ShowHints(false);
        SetProgress(0);
    }

    protected override void OnFirstFrame()
    {
        Owner.KeepAcrossScenes();
        Run(LoadingDots.Animate(loadingDotsText));
        Run(ShowLoading());
    }

    private static void Show(UiImage image, bool isShown)
    {
        image.Enabled = isShown;
        image.Owner.SetActive(isShown);
    }

    /// <summary>A level load is marked as crashed until its set-up ends. If the mark is still there, we retry at low quality.</summary>
    private static void GuardAgainstCrash(bool isLevel)
    {
        var hadCrashed = GameData.GetLastLevelLoadStatus() == LastLevelLoadStatus.Crashed;
        GameData.SetLastLevelLoadStatus(isLevel ? LastLevelLoadStatus.Crashed : LastLevelLoadStatus.Success);
        if (isLevel && hadCrashed)
            GraphicsSettingsController.TriggerChangeQuality(QualityType.Low, true);
    }

    /// <summary>
    /// With no creature to show first, a level is made while this screen makes its own pictures: those are drawn on a core or two,
    /// and would leave the others idle.
    /// </summary>
    internal static void BeginEarly()
    {
        if (HasShowcase || ZoModules.IsReturnToMenuMode || begun is not null)
            return;

        GuardAgainstCrash(true);
        Memory.HandBack();
        begun = Begin();
    }

    private static SceneChange Begin()
    {
        Made.EnterPlace();

        // The index was checked when the load was asked for.
        var load = Stage.LoadInBackground(ZoModules.sceneToLoadSceneIndex, LoadMode.Additive)!;
        load.AllowActivation = false;
        return load;
    }

    private IEnumerator<Wait> ShowLoading()
    {
        var isLevel = !ZoModules.IsReturnToMenuMode;
        var load = begun;
        begun = null;
        if (load is null)
        {
            GuardAgainstCrash(isLevel);
            Memory.HandBack();
        }

        blackImage.FadeTo(0, UNCOVER_SECONDS).InRealTime();
        blackImage.Owner.SetActive(true);
        if (isLevel)
            loadingBar.Owner.SetActive(true);

        // The bar creeps from the moment it shows. The creature on show takes a while to make, and a bar that stood still for it
        // would only add that while to the wait.
        var creeping = Run(CreepBar());

        // The creature on show is made before the coming place is entered, so that its motions go with this screen if the place has none.
        // Made beside the level's content, it would also raise how much a load holds at once.
        if (zombieSetup.Get<ZombieInfoScreen>() is { IsShowing: false } showcase)
            yield return Wait.Until(() => showcase.IsShowing);

        load ??= Begin();
        yield return Wait.For(creeping);
        yield return Wait.For(FinishBar(load));

        // What is left of the load is the setting up, on this thread, and then the fight.
        CodeWarmUp.GiveWay();

        sessionLoading |= isLevel || IsFirstLaunch;
        if (isLevel && IsFirstLaunch)
            yield return Wait.For(AwaitCardDismissal());

        yield return Wait.EndOfFrame;
        load.Completed += () => Run(AfterLoadScene(isLevel));
        load.AllowActivation = true;
        yield return Wait.EndOfFrame;
        if (isLevel)
            loadingBar.Owner.SetActive(false);
    }

    private IEnumerator<Wait> CreepBar()
    {
        while (progBarFill.Fill <= FAKE_PROGRESS)
        {
            yield return Wait.Frame;
            SetProgress(progBarFill.Fill + FILL_PER_SECOND * Clock.RealDelta);
        }
    }

    private IEnumerator<Wait> FinishBar(SceneChange load)
    {
        while (load.Progress < SceneChange.READY)
        {
            SetProgress(Mathx.Lerp(FAKE_PROGRESS, 1, load.Progress / SceneChange.READY));
            yield return Wait.Frame;
        }
        SetProgress(1);
    }

    private IEnumerator<Wait> AwaitCardDismissal()
    {
        ShowHints(true);
        yield return Wait.EndOfFrame;
        loadingBar.Owner.SetActive(false);
        yield return Wait.Until(() => IsCardDismissed);
        ShowHints(false);
        SettingsStore.SetInt(IsFirstLoadingShown_Key, 1);
        ZoModules.PlayAudioClipButton();
    }

    private IEnumerator<Wait> AfterLoadScene(bool isLevel)
    {
        ZoModules.RefreshMainCamera();
        ZO_SoundManager.instance?.StopBackgroundMusic();
        blackImage.FadeTo(1, COVER_SECONDS).InRealTime();
        Stage.SetActive(Stage.Get(ZoModules.sceneToLoadSceneIndex));
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (isLevel && !EnvironmentalManager.isEnvironmentSpawnStuffReady);

        // The screen is black, and everything that the level needs has been made. What only the places left needed goes.
        Made.ForgetPlacesLeft();
        Memory.Compact();
        ZoModules.shouldSceneWait = false;
        zombieSetup.SetActive(false);
        yield return Wait.EndOfFrame;
        ZoModules.RefreshMainCamera();
        yield return Wait.For(Stage.Unload(ZoModules.LoadSceneBuildIndex));

        Owner.Destroy();
        ZoModules.RefreshMainCamera();
        ZO_SoundManager.instance?.PlayGameplayMusicAfterLoadSceneComplete();
    }

    private void ShowHints(bool isShown)
    {
        Show(tapToContinueImage, isShown);
        Show(firstTimeTapToContinueImage, isShown);
    }

    private void SetProgress(float fill)
    {
        progBarFill.Fill = fill;
        progText.Text = PercentOf(progBarFill.Fill);
    }

    /// <summary>The bar's fill as the screen shows it: a percentage with its fraction, not rounded to a whole one.</summary>
    internal static string PercentOf(float fill) => $"{MathF.Round(fill * 100, PERCENT_DECIMALS)}%";
}

/*
 * Runs the level select from its opening to the start of a level or the return to the main menu.
 * OnFirstFrame calls CallStart, which reads the saved progress and builds the cards. A card whose
 * click has played out calls StartLevel, which hands over to ZoModules. The way back waits for its
 * button's animation to end before the menu is loaded.
 */
namespace LastPost.UI;

/// <summary>A row of cards, one for each level and one for those to come.</summary>
public sealed partial class LevelSelectScreen : BaseSinewUIScreen
{
    private const string BACK = "click_back";
    private const string HAND_TUTORIAL_KEY = "isFirstHandTutorial";
    private const float WARNING_SECONDS = 2f;

    public UiText totalCoinsText = null!;
    public UiText playeruuid = null!;
    public UiText warnText = null!;

    private Routine? warning;

    public static LevelSelectScreen? instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>A hand points at the newest level until the player has once started a level from here.</summary>
    public bool isHandTutorial { get; private set; }

    protected override void OnCreate()
    {
        instance ??= this;
        // A second screen removes itself and returns before it wires any button.
        if (instance != this)
        {
            Owner.Destroy();
            return;
        }

        leftBtn?.Clicked += OnLeftButtonPressed;
        rightBtn?.Clicked += OnRightButtonPressed;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PlayIdleAnim();
        CallStart();
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            ExitScreen.TriggerOnEscapeButtonClicked();
        KeepFocusInView();
    }

    public void CallStart()
    {
        playeruuid.Text = PlayerIdText;
        window = WindowTypeUI.LevelSelect;
        ZoModules.LogView(window);
        // Clears the mark that LoadScreen leaves while a level loads. If it still read as crashed,
        // the next level would be dropped to low quality.
        GameData.SetLastLevelLoadStatus(LastLevelLoadStatus.Success);
        // Must be set before BuildCards, since each card reads it in Init to decide whether to
        // show the hand.
        isHandTutorial = SettingsStore.GetInt(HAND_TUTORIAL_KEY) == 0;
        if (isHandTutorial)
            LogHandTutorial("HandTutorialShown", GameData.GetUnlockedLevels());
        totalCoinsText.Text = GameData.GetCoinCount().ToString();
        currentPage = 1;
        // Rounds up, so a part-filled page counts: 21 cards make (21 + 3) / 4 = 6 pages, and 20
        // make 5. BuildCards compares against it for the arrows.
        numPages = (CardCount + CARDS_PER_PAGE - 1) / CARDS_PER_PAGE;
        BuildCards();
    }

    public void PlayIdleAnim() => PlayAnimation(IDLE, true);

    public void OnBackButtonPressed() => PressAndLeave(BACK);

    public void TriggerWarnText() => Restart(ref warning, Warn());

    public void StopWarnText() => Stop(ref warning);

    internal void StartLevel(int level)
    {
        // Saved on the first start only, after which CallStart finds a 1 and shows no hand.
        if (isHandTutorial)
        {
            isHandTutorial = false;
            SettingsStore.SetInt(HAND_TUTORIAL_KEY, 1);
            LogHandTutorial("tutorialComplete", level);
        }

        StopWarnText();
        ZoModules.SetSelectorNone();
        // The selector was cleared just above, so a failed start has to put the focus back on a
        // card.
        ZoModules.PlayLevel(level, onFailure: FocusNewestLevel);
    }

    protected override void AnimationState_Complete(Track2D trackEntry)
    {
        if (CurrentAnimation != BACK)
            return;

        StopWarnText();
        Stage.Load(ZoModules.MainMenuBuildIndex);
    }

    /// <summary>
    /// The selector counts from 0 and levels from 1.
    /// </summary>
    private static void FocusNewestLevel() => ZoModules.HandSelectorTo(WindowTypeUI.LevelSelect, GameData.GetUnlockedLevels() - 1);

    private static void LogHandTutorial(string eventName, int level) =>
        AnalyticsClient.LogEvent(eventName, new EventParameters { { "tutorialType", "LevelHandTutorial" }, { "level", level.ToString() } });

    private IEnumerator<Wait> Warn()
    {
        warnText.Text = $"PLAY LEVEL {GameData.GetUnlockedLevels()} TO UNLOCK!";
        // A restart may cut off an earlier fade halfway, so the text is made opaque again first.
        warnText.Alpha = 1;
        warnText.Owner.SetActive(true);
        yield return Wait.Seconds(WARNING_SECONDS);
        // Alpha falls by the frame's time, so the fade lasts about one second after the two of
        // full display.
        for (var alpha = 1f; alpha > 0; alpha -= Clock.Delta)
        {
            warnText.Alpha = alpha;
            yield return Wait.Frame;
        }
        warnText.Owner.SetActive(false);
        warnText.Alpha = 1;
    }
}

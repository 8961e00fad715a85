/*
 * Builds the row of level cards, scrolls it and keeps the focused card in view. CallStart sets the
 * page count and then calls BuildCards, which sends the old cards off, creates new ones and
 * registers their buttons with the selector. A page turn goes through the same rebuild. Each
 * scroll restarts the one routine held in scrolling, so a new glide replaces the one before it and
 * two never pull at the row together.
 */
namespace LastPost.UI;

public sealed partial class LevelSelectScreen
{
    private const int CARDS_PER_PAGE = 4;
    private const float SCROLL_SECONDS = 0.3f;
    private const int FAR_ALONG = 10;

    private static int currentPage = 1;

    public Template cardTemplate = null!;
    public Transform levelBtns = null!;
    public UiScrollView scrollRect = null!;
    public UiButton? leftBtn;
    public UiButton? rightBtn;

    private readonly List<LevelButtonController> LevelBtnList = [];
    private UiControl?[] allBtns = [];
    private int numPages;
    private LevelButtonController? selected;
    private SceneObject? lastFocus;
    private Routine? scrolling;

    private static int CardCount => LevelLoader.TotalLevelsWithComingSoon;

    public void OnLeftButtonPressed() => TurnToPage(currentPage - 1);

    public void OnRightButtonPressed() => TurnToPage(currentPage + 1);

    /// <summary>Draws the card that has the focus as the selected one.</summary>
    public void SelectBtn() => (selected = LevelBtnList.ElementAtOrDefault(ZoModules.GetSelectorCurrentIndex()))?.SetSelected(true);

    public void UnselectCurrent() => selected.OrNull()?.SetSelected(false);

    /// <summary>Glides to a level's card; -1 stands for the highest unlocked.</summary>
    public void TriggerScrollToTraget(int levelTarget) =>
        Restart(ref scrolling, ScrollFromStart(levelTarget == -1 ? GameData.GetUnlockedLevels() : levelTarget));

    /// <summary>
    /// Maps the first card to 0 and the last to 1: with 21 cards, level 11 sits at 10 / 20 = 0.5.
    /// The row must hold at least two cards, or the divisor is zero.
    /// </summary>
    private static float PlaceInRow(int level) => (level - 1f) / (CardCount - 1);

    /// <summary>
    /// The last card stays locked even when all levels are unlocked, as it stands for levels to
    /// come; only the debug switches together open it.
    /// </summary>
    private static bool IsLocked(int level) =>
        Game.Instance is not { isDebug: true, isDebugUnlockAllLevels: true }
        && (level == CardCount || (level > GameData.GetUnlockedLevels() && !Game.Instance.isUnlockAllLevel));

    private void TurnToPage(int page)
    {
        // Pages count from 1, so a step past either end is refused here.
        if (!OKButtonDelayHandler.TryClick() || page < 1 || page > numPages)
            return;

        currentPage = page;
        BuildCards();
    }

    private void BuildCards()
    {
        // An old card destroys itself when its exit animation ends, so it outlives its place in
        // the list for a moment.
        foreach (var old in LevelBtnList)
            old.PlayExitAnim();
        LevelBtnList.Clear();
        rightBtn?.Enabled = currentPage != numPages;
        leftBtn?.Enabled = currentPage != 1;

        var newest = GameData.GetUnlockedLevels();
        for (var level = 1; level <= CardCount; level++)
        {
            var card = cardTemplate.Create(levelBtns).Require<LevelButtonController>();
            card.Init(level, IsLocked(level), select: level == newest);
            LevelBtnList.Add(card);
        }

        // Level n sits at index n - 1.
        selected = LevelBtnList.ElementAtOrDefault(newest - 1);
        scrollRect.HorizontalPosition = PlaceInRow(newest);
        // The cards come first so that a selector index is also an index into LevelBtnList, which
        // SelectBtn relies on. A card without a button leaves a null and keeps the rest in line.
        allBtns = [.. LevelBtnList.Select(card => card.Button), .. buttons];
        ZoModules.RegisterButtons(WindowTypeUI.LevelSelect, allBtns, canvas);
        FocusNewestLevel();
    }

    private void KeepFocusInView()
    {
        var focus = UiEvents.Current?.Selected;
        if (focus == lastFocus)
            return;

        // A card that takes the focus from the pointer is in view already, and must not slide out from under it.
        lastFocus = focus;
        var isPointing = Controls.IsHeld(Key.MouseLeft) || Controls.WentUp(Key.MouseLeft) || !Controls.Touches.IsEmpty;
        if (!isPointing && focus?.GetInParents<LevelButtonController>() is { } card)
            Restart(ref scrolling, GlideTo(card.LevelNumber));
    }

    private IEnumerator<Wait> ScrollFromStart(int level)
    {
        yield return Wait.EndOfFrame;
        // For a level past 10 the glide begins at the middle, so it has at most half the row to
        // cross in its fixed time.
        if (level > FAR_ALONG)
            scrollRect.HorizontalPosition = 0.5f;
        yield return Wait.EndOfFrame;
        yield return Wait.For(GlideTo(level));
    }

    private IEnumerator<Wait> GlideTo(int level)
    {
        var from = scrollRect.HorizontalPosition;
        for (var elapsed = 0f; elapsed < SCROLL_SECONDS; elapsed += Clock.Delta)
        {
            scrollRect.HorizontalPosition = Mathx.Lerp(from, PlaceInRow(level), elapsed / SCROLL_SECONDS);
            yield return Wait.Frame;
        }
        // The loop ends before its fraction reaches 1, so the exact place is set here.
        scrollRect.HorizontalPosition = PlaceInRow(level);
    }
}

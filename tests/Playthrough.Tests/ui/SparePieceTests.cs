/*
 * Puts one running game through five checks in turn: a yes/no dialog, a page turn, a button list,
 * a loading overlay and a reload prompt. The checks share the run and the global selection state,
 * so their order matters: the dialog must give focus back to the level select before the page is
 * turned, and the button list leaves its own selector current. Pieces that have to be made by hand
 * come from New. The errors are checked last, so that they cover all five.
 */
using static LastPost.Playthrough.Tests.UI.Screens;

namespace LastPost.Playthrough.Tests.UI;

/// <summary>The pieces that a player of the shipped scenes never meets. They share one run, as a run is slow to start.</summary>
public sealed class SparePieceTests
{
    [Fact]
    public void The_spare_pieces_work_over_the_level_select() => Fresh.Run(() =>
    {
        using var run = AtLevelSelect(unlocked: 3);
        AQuestionGivesOneAnswerAndReturnsTheSelector(run);
        ATurnedPageRegistersItsNewCards(run);
        AFixedListTakesMoreButtonsForAWhile();
        ThePlainOverlayFadesInAndGoesAtOnce(run);
        TheReloadPromptFloatsAwayAndComesBack(run);
        Assert.Empty(run.Errors);
    });

    private static void AQuestionGivesOneAnswerAndReturnsTheSelector(GameRun run)
    {
        // Enter takes the button that selectYes chose beforehand, while Escape answers no even
        // with yes selected, as the third case shows.
        foreach (var (selectYes, key, expected) in new[] { (true, Key.Enter, "yes"), (false, Key.Enter, "no"), (true, Key.Escape, "no") })
        {
            // The callbacks append, so an answer given twice would read "yesyes" and fail the
            // comparison.
            var answer = "";
            ZoModules.ShowMsgDialog(WindowTypeUI.LevelSelect, "Sure?", 1, "YES", () => answer += "yes", selectYes, () => answer += "no");
            run.Reach(WindowTypeUI.ThankYou);
            run.Press(key);
            Assert.Equal((expected, (WindowTypeUI.LevelSelect, 1), false), (answer, Focus, ZoModules.IsMsgDialogOpened()));
        }
    }

    private static void ATurnedPageRegistersItsNewCards(GameRun run)
    {
        // The array fixes the old cards before the turn; a query evaluated later could find the
        // new ones instead.
        var before = Stage.FindAll<LevelButtonController>().ToArray();
        The<LevelSelectScreen>().OnRightButtonPressed();
        run.Pass(2);

        Assert.DoesNotContain(before, card => card.IsAlive);
        Assert.Equal(21, Stage.FindAll<LevelButtonController>().Count());
        Assert.Equal(3, UiEvents.Current!.Selected!.GetInParents<LevelButtonController>()!.LevelNumber);
    }

    private static void AFixedListTakesMoreButtonsForAWhile()
    {
        var (own, added) = (New<UiButton>(), New<UiButton>());
        var list = own.Owner.Add(new TVButtonSelector { btnTvList = [own], canvasSel = The<LevelSelectScreen>().canvas });

        list.AddListOnlyButtons([added]);
        Assert.False(own.Enabled || added.Enabled);
        ZoModules.SetSelector(WindowTypeUI.ZOMainMenu, 1);
        // The added button comes after the list's own, which holds index 0, so index 1 selects it.
        Assert.Same(added.Owner, UiEvents.Current!.Selected);

        list.ClearListOnlyButtons();
        ZoModules.SetSelector(WindowTypeUI.ZOMainMenu, 0);
        Assert.Equal([own], ZoModules.DataSelector!.CurrentWindowSelector!.buttons);
    }

    private static void ThePlainOverlayFadesInAndGoesAtOnce(GameRun run)
    {
        var group = New<UiGroup>();
        var overlay = group.Owner.Add(new SimpleLoadingScreen
        {
            canvasGroup = group,
            bgImage = New<UiImage>(),
            blackImage = New<UiImage>(),
            loadingDotsText = New<UiText>(),
            progText = New<UiText>(),
            progBarFill = New<UiImage>(),
        });

        overlay.ShowHideLoadingScreen(true);
        run.Pass(0.4f);
        // The range is wide because only a fade still under way matters, not its exact curve.
        Assert.InRange(group.Alpha, 0.1f, 0.9f);
        // A value past the end is capped, so 250 still reads as 100%.
        overlay.SetValue(250);
        Assert.Equal("100%", overlay.progText.Text);
        overlay.ShowHideLoadingScreen(false);
        // No frame passes between hiding and this check, so hiding must take effect within the
        // call.
        Assert.False(overlay.IsRunning);
    }

    private static void TheReloadPromptFloatsAwayAndComesBack(GameRun run)
    {
        var (image, events) = (New<UiImage>(), New<UI_EventsHandler>());
        image.Enabled = false;
        events.Owner.Add(new UI_EffectsHandler { ReloadPromptFeedback = { effectImages = [image], shouldFloatWhileFading = true } });
        run.Step();

        events.CallFeedbackEffectsSubscribers(UI_EffectsHandler.FeedbackEffects.ReloadEffect);
        run.Pass(1.2f);
        // After 1.2 seconds the prompt is still shown, partly faded and above its start. A second
        // later it is off, with its alpha and position restored for the next showing.
        Assert.True(image is { Enabled: true, Alpha: < 1, Transform.LocalPosition.Y: > 0 });
        run.Pass(1);
        Assert.Equal((false, 1f, Vector3.Zero), (image.Enabled, image.Alpha, image.Transform.LocalPosition));
    }

    /// <summary>
    /// Each call makes a scene object of its own, so two pieces share an owner only when one is
    /// added to the other's.
    /// </summary>
    private static T New<T>() where T : Component, new()
    {
        var piece = new SceneObject(typeof(T).Name);
        piece.Add<UiRect>();
        return piece.Add<T>();
    }
}

/*
 * Asks over a level whether to revive, and acts on one answer. Both buttons and a back press go
 * through Answer, which starts an animation and hands the selector back to the HUD. When that
 * animation ends, AnimationState_Complete either declines or takes the coins and revives, and then
 * unloads the scene.
 */
namespace LastPost.UI;

/// <summary>Offers a revive for coins, with the level held still behind it.</summary>
public sealed class SaveMeScreen : BaseSinewUIScreen
{
    private const string ACCEPT = "costClick";
    private const int REVIVE_BUTTON = 1;

    public UiButton backButton = null!;
    public UiButton saveMeButton = null!;
    public UiText saveMeCostText = null!;

    /// <summary>
    /// Set only when PressAndLeave accepts an answer. Later presses are then ignored, so that a
    /// revive cannot be charged twice or followed by a refusal.
    /// </summary>
    private bool isAnswered;

    /// <summary>
    /// 0 when there is no gameplay manager, which the label shows as FREE.
    /// </summary>
    private static int Cost => GameplayManager.instance?.GetSavemeCost() ?? 0;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        GameSpeed.Frozen();
        saveMeCostText.Text = Cost == 0 ? "FREE" : Cost.ToString();
        backButton.Clicked += OnBackButtonPressed;
        saveMeButton.Clicked += OnSaveMeButtonPressed;
        PlayAnimation(ENTER, false);
        defaultSelect = REVIVE_BUTTON;
        OpenWindow(WindowTypeUI.SaveMe);
        ZoModules.LogView(WindowTypeUI.HUD, WindowTypeUI.SaveMe);
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            OnBackButtonPressed();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // Also after a refusal: a companion has yet to fall. The death fade stops the clock again for itself.
        GameSpeed.Normal();
    }

    public void OnBackButtonPressed() => Answer(EXIT);

    public void OnSaveMeButtonPressed() => Answer(ACCEPT);

    protected override void AnimationState_Complete(Track2D trackEntry)
    {
        switch (CurrentAnimation)
        {
            case ENTER:
                PlayAnimation(IDLE, true);
                break;
            case EXIT:
                GameplayManager.instance?.DontUseSaveMe();
                Stage.Unload(ZoModules.SaveMeSceneName);
                break;
            case ACCEPT:
                ZO_CharacterInputs.RestoreCursor();
                // The cost goes in as a negative change, so 50 becomes -50, and it is read before
                // UseSaveme runs.
                GameData.UpdateCoinCount(-Cost, "SaveMe");
                GameplayManager.instance?.UseSaveme();
                Stage.Unload(ZoModules.SaveMeSceneName);
                break;
        }
    }

    private void Answer(string animationName)
    {
        if (isAnswered || !PressAndLeave(animationName))
            return;

        isAnswered = true;
        ZoModules.HandSelectorTo(WindowTypeUI.HUD, defaultSelect);
        ZoModules.LogView(WindowTypeUI.HUD);
    }
}

/*
 * Shows one level as a card and carries it from entry to exit by its animations. LevelSelectScreen
 * creates the card and calls Init, which stores its state, chooses its picture and plays the
 * entry. When an animation ends, AnimationState_Complete decides what follows: an entry leads to
 * idling, a click on an open level starts it, and an exit destroys the card. GetSuffix turns the
 * state into the second half of each animation name.
 */
namespace LastPost.UI;

/// <summary>One card of the level select. The name of each of its animations is a stage of its life followed by its state.</summary>
public sealed class LevelButtonController : BaseSinewUI
{
    private const string ENTRY = "entry_";
    private const string IDLE = "idle_";
    private const string CLICK = "click_";
    private const string EXIT = "exit_";
    private const string TAPPED_BY_HAND = "click_tutorial";
    private const string PICTURE_SLOT = "levels";
    private const int LEVELS_PER_BOSS = 5;
    private const int BOSS_PICTURES = 4;
    private const int PICTURE_CYCLE = 10;

    public TextUpdater levelText = null!;
    public SkeletonView handSkeletonGraphic = null!;

    private bool isSelected;
    /// <summary>
    /// Stays at -1 unless ChoosePicture finds a boss level; GetSuffix takes 1 or more to mean a
    /// boss picture.
    /// </summary>
    private int bossOffSet = -1;

    public int LevelNumber { get; private set; }

    public bool IsLocked { get; private set; }

    public UiButton? Button => Transform.FindDeep("Button")?.Owner.Get<UiButton>();

    private static bool IsHandTutorial => LevelSelectScreen.instance?.isHandTutorial ?? false;

    /// <summary>
    /// Cards numbered past the last real level are placeholders: they show no caption and ignore
    /// clicks.
    /// </summary>
    private bool IsComingSoon => LevelNumber > LevelLoader.TotalLevels;

    protected override void OnCreate() => Button?.Clicked += OnClickBtn;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PlayAnimation(ENTRY + GetSuffix(isIdle: false), false);
    }

    public void Init(int levelNumber, bool isLocked, bool select)
    {
        (LevelNumber, IsLocked, isSelected) = (levelNumber, isLocked, select);
        // The hand appears on the card created as selected, and only while the hand tutorial is
        // on.
        handSkeletonGraphic.Enabled = select && IsHandTutorial;
        if (handSkeletonGraphic.Enabled)
        {
            handSkeletonGraphic.Cued += OnHandTap;
            handSkeletonGraphic.Play("idle", true);
        }

        ChoosePicture();
        levelText.SetText($"LEVEL {levelNumber}");
        levelText.textMeshGo.Enabled = !IsComingSoon;
        PlayAnimation(ENTRY + GetSuffix(isIdle: false), false);
    }

    public void OnClickBtn()
    {
        if (!OKButtonDelayHandler.TryClick(OKButtonDelayHandler.LONG_LOCK) || IsComingSoon)
            return;

        // A locked card warns and still plays its click. AnimationState_Complete then sends it
        // back to idling instead of starting the level.
        if (IsLocked)
            LevelSelectScreen.instance?.TriggerWarnText();
        PlayAnimation(CLICK + GetSuffix(isIdle: false), false);
    }

    public void PlayIdleAnim() => PlayAnimation(IDLE + GetSuffix(isIdle: true), true);

    public void PlayExitAnim() => PlayAnimation(EXIT + GetSuffix(isIdle: false), true);

    public string GetSuffix(bool isIdle)
    {
        if (IsComingSoon)
            return "comingSoon";
        if (!isSelected)
            return IsLocked ? "locked" : "unlocked";
        if (!isIdle || IsHandTutorial)
            return "selected";
        // Only the idle animation differs by picture. Level 13 gives "selected3"; level 10 has
        // boss picture 2 and gives "selected10"; level 25 is back at boss picture 1 and gives
        // "selected5".
        return "selected" + (bossOffSet >= 1 ? bossOffSet * LEVELS_PER_BOSS : Math.Max(LevelNumber % PICTURE_CYCLE, 1));
    }

    internal void SetSelected(bool select)
    {
        // The state is part of the animation's name, so the idle has to be played anew for the
        // change to show.
        isSelected = select;
        PlayIdleAnim();
    }

    protected override void AnimationState_Complete(Track2D trackEntry)
    {
        if (IsPlaying(EXIT))
        {
            Owner.Destroy();
        }
        else if (IsPlaying(CLICK) && CurrentAnimation != TAPPED_BY_HAND && !IsLocked)
        {
            handSkeletonGraphic.Enabled = false;
            handSkeletonGraphic.Cued -= OnHandTap;
            LevelSelectScreen.instance?.StartLevel(LevelNumber);
        }
        else if (!IsPlaying(IDLE))
        {
            PlayIdleAnim();
        }
    }

    private bool IsPlaying(string stage) => CurrentAnimation.StartsWith(stage, StringComparison.Ordinal);

    private void OnHandTap(Track2D track, Cue2D cue)
    {
        // The hand must not cut short the player's own click, or the level would never start.
        if (IsPlaying(IDLE))
            PlayAnimation(TAPPED_BY_HAND, false);
    }

    private void ChoosePicture()
    {
        // A picture number set for the level wins. Without the loader or an entry this is null,
        // and the number is worked out below.
        var chosen = LevelLoader.instance?.levelSelectAttachmentsDKV.GetValueOrDefault(LevelNumber)?.attachmentNumber;
        if (IsComingSoon)
        {
            SetAttachment(PICTURE_SLOT, "levels/comingSoon");
        }
        else if (LevelNumber % LEVELS_PER_BOSS == 0)
        {
            // Boss pictures run from 1 to 4 and repeat: level 15 gives (3 - 1) % 4 + 1 = 3, and
            // level 25 gives 1 again.
            bossOffSet = chosen ?? (LevelNumber / LEVELS_PER_BOSS - 1) % BOSS_PICTURES + 1;
            SetAttachment(PICTURE_SLOT, (IsLocked ? "levels/locked/boss" : "levels/bossLevel") + bossOffSet);
            SetAttachment("panelBoss", "bossCard");
        }
        else
        {
            // Multiples of five went to the branch above, so the remainder is never 0 here: level
            // 13 shows "levels/3".
            SetAttachment(PICTURE_SLOT, (IsLocked ? "levels/locked/" : "levels/") + (chosen ?? LevelNumber % PICTURE_CYCLE));
        }
    }
}

namespace LastPost.Core;

public enum TutorialType
{
    Look,
    Fire,
    Reload,
    ADS,
    GunSwitch,
    Grenade,
    HealthKit,
    Rage,
    Shockwave,
}

/// <summary>One step of a tutorial: a guide that points at a control, and what must happen before the next.</summary>
public sealed class TutorialData
{
    public TutorialType tutorialType;

    /// <summary>The HUD's animation that shows the guide.</summary>
    public string animationName = "";

    /// <summary>The guide is done when <see cref="touchKey"/> is pressed.</summary>
    public bool conditionOnTouchKey = true;

    public TouchKey touchKey;

    /// <summary>How many events of play (shots, a wave's end, the last zombie) the step waits for besides its guide.</summary>
    public int totalExtraConditions;

    /// <summary>Freezes the zombies while the guide shows. Needs <see cref="shouldDisableUI"/>, or they stay frozen.</summary>
    public bool shouldStopEnemy;

    public bool shouldDisableUI;

    public bool hasPreCondition, hasPreCondition_DelayTime;
    public float preConditionDelayTime;

    public bool afterAction_DelayForNextTutorial;
    public float delayTime;
}

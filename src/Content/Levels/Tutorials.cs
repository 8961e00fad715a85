namespace LastPost.Content.Levels;

/// <summary>The lessons of levels 1 and 2. They belong to the arena, so those two levels must not share one.</summary>
public static class Tutorials
{
    public static TutorialData[] Of(string arena) => arena switch
    {
        "City" =>
        [
            Step(TutorialType.Look, "thumbMovement", key: null, thenSeconds: 1.2f),
            Step(TutorialType.Fire, "fire", TouchKey.InteractORFire, thenSeconds: 0.4f, waitsForPlay: true),
            Step(TutorialType.Reload, "reload", TouchKey.Reload, waitsForPlay: true),

            // Long enough for the third wave to come within a throw.
            Step(TutorialType.HealthKit, "health", TouchKey.HealthEquipment, thenSeconds: 8),
            Step(TutorialType.Grenade, "grenade", TouchKey.LethalEquipment, waitsForPlay: true),
            Step(TutorialType.ADS, "scope", TouchKey.ADS),
        ],
        "Hospital" =>
        [
            // Long enough for the second wave to crowd the post.
            Step(TutorialType.GunSwitch, "gunSwitch", TouchKey.WeaponChangeKey, thenSeconds: 8, waitsForPlay: true),
            Step(TutorialType.Shockwave, "shockWave", TouchKey.Powerup_Shockwave),
        ],
        _ => [],
    };

    /// <summary>The horde holds still while a guide shows, so that nobody is bitten while reading.</summary>
    private static TutorialData Step(TutorialType type, string guide, TouchKey? key, float thenSeconds = 0, bool waitsForPlay = false) => new()
    {
        tutorialType = type,
        animationName = guide,
        conditionOnTouchKey = key is not null,
        touchKey = key ?? default,
        totalExtraConditions = waitsForPlay ? 1 : 0,
        shouldStopEnemy = true,
        shouldDisableUI = true,
        afterAction_DelayForNextTutorial = thenSeconds > 0,
        delayTime = thenSeconds,
    };
}

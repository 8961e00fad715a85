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
            Step(TutorialType.HealthKit, "health", TouchKey.HealthEquipment, thenSeconds: 1),
            Step(TutorialType.Grenade, "grenade", TouchKey.LethalEquipment, waitsForPlay: true, waitsForTheHorde: true),
            Step(TutorialType.ADS, "scope", TouchKey.ADS),
        ],
        "Hospital" =>
        [
            Step(TutorialType.GunSwitch, "gunSwitch", TouchKey.WeaponChangeKey, thenSeconds: 1, waitsForPlay: true),
            Step(TutorialType.Shockwave, "shockWave", TouchKey.Powerup_Shockwave, waitsForTheHorde: true),
        ],
        _ => [],
    };

    /// <summary>The horde holds still while a guide shows, so that nobody is bitten while reading.</summary>
    private static TutorialData Step(
        TutorialType type,
        string guide,
        TouchKey? key,
        float thenSeconds = 0,
        bool waitsForPlay = false,
        bool waitsForTheHorde = false) => new()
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
            hasPreCondition = waitsForTheHorde,
            hasPreCondition_DelayTime = waitsForTheHorde,
            preConditionDelayTime = HordeClosingIn.SETTLE_SECONDS,
        };
}

/// <summary>
/// Holds back a lesson that needs the horde near until it is: a zombie within a throw for the grenade, a crowd at the post for the
/// shockwave. A horde that never comes, held up somewhere, lets the lesson go after a while, so that the guns are not kept locked.
/// </summary>
public sealed class HordeClosingIn : Component
{
    public const float SETTLE_SECONDS = 0.5f;

    private const float THROW_METRES = 14, CROWD_METRES = 10, LONGEST_WAIT_SECONDS = 20;
    private const int CROWD = 3;

    private float waited;

    protected override void OnFrame()
    {
        var lessons = TutorialManager.instance;
        if (lessons is not { hasPreCondition: true, hasCompletedPreCondition: false, currentTutorialData: { } step })
        {
            waited = 0;
            return;
        }

        var (zombies, metres) = step.tutorialType == TutorialType.Shockwave ? (CROWD, CROWD_METRES) : (1, THROW_METRES);
        waited += Clock.Delta;
        if (waited >= LONGEST_WAIT_SECONDS || HaveCome(zombies, metres)) lessons.hasCompletedPreCondition = true;
    }

    /// <summary>So many of the living within reach, or all of them when fewer are left.</summary>
    private static bool HaveCome(int zombies, float metres)
    {
        var (living, post) = (EnemyWaveManager.Live.currentZombiesList, GameplayManager.Live._characterController.Transform.Position.Flat);
        var near = 0;
        foreach (var zombie in living)
        {
            if (Vector3.DistanceSquared(zombie.Transform.Position.Flat, post) <= metres * metres) near++;
        }

        return living.Count > 0 && near >= Math.Min(zombies, living.Count);
    }
}

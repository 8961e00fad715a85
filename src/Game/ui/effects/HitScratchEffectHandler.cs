/*
 * Answers a blow dealt by an enemy with a stain at the matching place on the screen. OnPlayerHit
 * drops blows that should leave no mark, projects the point, and picks a set of images and a fade
 * time by the kind of attacker; Stain then borrows an image and plays it out.
 */
namespace LastPost.UI;

/// <summary>Marks the screen where an enemy's blow landed.</summary>
public sealed class HitScratchEffectHandler : StainEffectHandler
{
    private const float SPIT_LINGERS = 3f;
    private const float BITE_LINGERS = 2f;
    private const int CLAW_PASSES = 6, SPIT_PASSES = 2, BITE_PASSES = 2;

    public string[] spitEffectPaths = [];
    public string[] animalEffectPaths = [];

    protected override void OnCreate() => EnemyHandler.OnDamageDealt += OnPlayerHit;

    protected override void OnFirstFrame() => WarmUp((CLAW_PASSES, effectPaths), (SPIT_PASSES, spitEffectPaths), (BITE_PASSES, animalEffectPaths));

    protected override void OnDestroy() => EnemyHandler.OnDamageDealt -= OnPlayerHit;

    private void OnPlayerHit(EnemyHandler attacker, Vector3 point, int attackType)
    {
        var kind = attacker.zombieData;
        if (!AreFeedbacksOn || LoadedLevel.IsPlayerProtected || kind.abilityType == ZombieData.AbilityType.Sucider
            || ZoModules.LiveMainCamera() is not { } camera)
        {
            return;
        }

        // Depth is dropped, as the stain lies flat on the canvas.
        var onScreen = camera.WorldToScreen(point) with { Z = 0 };
        if (!camera.PixelRect.Contains(onScreen.XY))
            return;

        // Spit needs both the special type and the Spit ability, while infected animals match with
        // any ability. With fadeOutDuration at 2, spit fades over 6 seconds, a bite over 4 and a
        // claw mark over 2.
        var (paths, lingers) = (kind.zombieType, kind.abilityType) switch
        {
            (ZombieData.TypesOfZombie.special, ZombieData.AbilityType.Spit) => (spitEffectPaths, SPIT_LINGERS),
            (ZombieData.TypesOfZombie.infectedAnimals, _) => (animalEffectPaths, BITE_LINGERS),
            _ => (effectPaths, 1f),
        };
        Stain(paths, Transform.PointToLocal(onScreen), 0, fadeOutDuration * lingers);
    }
}

/*
 * Chooses an enemy's attack and lands its blow. GetRandomAttackAnimationState remembers the chosen
 * state in currentAttackAnimation, and DealDamage, started by a clip event, reads it back to learn
 * how a boss's attack shakes the camera and which hand struck. The blow goes to a companion if one
 * is targeted, otherwise to the player. PreSetupZombie must have filled the attack lists and
 * giveDamageValue first.
 */
namespace LastPost.Enemies;

public sealed partial class EnemyHandler
{
    /// <summary>
    /// Indexes into allAnimationsStates, which PreSetupZombie fills in the order normal, left,
    /// right; the two must change together.
    /// </summary>
    private const int LEFT_HAND_ATTACKS = 1;
    private const int RIGHT_HAND_ATTACKS = 2;
    private const float NEAR_BOMBER_DAMAGE_SHARE = 0.75f;
    private const float BOSS_BLOW_SHAKE_SECONDS = 0.25f;
    private const float BOSS_BLOW_SHAKE_MAGNITUDE = 0.25f;

    public float giveDamageValue;
    public string currentAttackAnimation = "";

    private List<string>[] allAnimationsStates = [];
    private List<string> allAttackAnimationStates = [];

    /// <summary>A blow has struck the player: the attacker, where its hand was, and the kind of attack (always 0).</summary>
    public static event Action<EnemyHandler, Vector3, int>? OnDamageDealt;

    /// <summary>Picks an attack that the limbs which are left can make. Empty for a kind without any.</summary>
    public string GetRandomAttackAnimationState()
    {
        var choices = isLeftHandDisabled ? allAnimationsStates[RIGHT_HAND_ATTACKS]
            : isRightHandDisabled ? allAnimationsStates[LEFT_HAND_ATTACKS]
            : allAttackAnimationStates;
        // When the remaining hand has no attacks of its own, the draw falls back on the whole
        // list, normal attacks included.
        if (choices.Count == 0)
            choices = allAttackAnimationStates;
        // A crippled enemy gets the crawl attack whatever was gathered above, without a draw. The
        // count check keeps Pick from being given an empty list.
        return currentAttackAnimation = turnedToCrippledZombie ? ANIMATOR_CRAWLATTACK : choices.Count > 0 ? Dice.Rules.Pick(choices) : "";
    }

    private void DealDamage()
    {
        GameplayManager.TotalHitsCount++;
        var bossAttack = zombieData.IsBoss ? zombieData.attackStateProperties.GetAttackAnimationData(currentAttackAnimation) : null;
        if (bossAttack is not null)
            CameraShake.instance?.ShakeCamera(bossAttack.hitDirection);
        else if (zombieData.IsBoss)
            CameraShake.instance?.ShakeCamera(BOSS_BLOW_SHAKE_SECONDS, BOSS_BLOW_SHAKE_MAGNITUDE, true);

        // A companion takes the full damage and ends the method, so the event, the counter reset
        // and the bomber's reduced share apply only to blows against the player.
        if (companionTarget.OrNull() is { } companion)
        {
            companion.TakeDamage(giveDamageValue);
            return;
        }

        // Raised before the damage is dealt, so listeners run ahead of the health change. Without
        // boss data the right hand is assumed.
        OnDamageDealt?.Invoke(this, StrikingPoint(bossAttack is { isLeftHand: true } ? BodyPartArea.LeftHand : BodyPartArea.RightHand), 0);
        RewardTitleManager.instance?.ResetCounter();
        // A bomber that has come near deals three quarters: a value of 40 becomes 30.
        var share = zombieData.IsBomber && hasReachedNearTarget ? NEAR_BOMBER_DAMAGE_SHARE : 1;
        targetHealthSystem.DealDamage(giveDamageValue * share, zombieData.zombieType);
    }

    private Vector3 StrikingPoint(BodyPartArea hand)
    {
        // Infected animals use their first part whichever hand is asked for; others need a part
        // whose close receiver covers that hand. If none fits, the enemy's own position serves.
        foreach (var part in detectionCollidersData)
        {
            if (zombieData.zombieType == TypesOfZombie.infectedAnimals || part.closeDamageReciever.damageArea == hand)
                return part.Transform.Position;
        }
        return Transform.Position;
    }
}

/*
 * Makes clip events by pairing a time with a handler name; those made through At share one name
 * and are told apart by their trigger type.
 */
namespace LastPost.Content.Characters;

/// <summary>The clip events that the enemies and companions answer.</summary>
internal static class Cues
{
    public const string RAGE = "TriggerRageEffect";

    public static ClipEvent Hit(float time) => new(time, "DealDamage");

    public static ClipEvent Rage(float time) => new(time, RAGE);

    public static ClipEvent LoseHelmet(float time) => new(time, "DestroyHelmet");

    public static ClipEvent Shoot(float time) => new(time, "ShootWeapon");

    public static ClipEvent ReloadSound(float time) => new(time, "PlayReloadSound");

    public static ClipEvent Snarl(float time) => At(time, AnimationTriggerType.TriggerAttackSound);

    public static ClipEvent Stomp(float time) => At(time, AnimationTriggerType.Boss_Footstep);

    public static ClipEvent Thud(float time) => At(time, AnimationTriggerType.ZombieLand);

    /// <summary>
    /// The type is passed as a plain int, so the receiver has to read it back as an
    /// AnimationTriggerType.
    /// </summary>
    public static ClipEvent At(float time, AnimationTriggerType type) => new(time, "AnimationTriggerEvent", (int)type);
}

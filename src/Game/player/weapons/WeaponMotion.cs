namespace LastPost.Player;

/// <summary>The words that the game shares with the animators of the guns and the arms.</summary>
public static class WeaponMotion
{
    public const string ACTIVATION = "WeaponActivation";
    public const string AIMING = "IsAiming";
    public const string CHANGE_STATE = "ChangeState";
    public const string OTHER_STATE_ID = "OtherStateID";
    public const string FIRE_MULTIPLIER = "FireMultiplier";
    public const string INITIATE_FIRE = "InitiateFire";
    public const string INITIATE_RELOAD = "InitiateReload";

    public const string EQUIP_STATE = "Equip";
    public const string RELOAD_STATE = "Reload";

    // Clip events: the three names, then the texts that they carry.
    public const string TRIGGER_EVENT = "TriggerAnimationEvent";
    public const string ANIMATION_EVENT = "OnAnimationEvent";
    public const string SOUND_EVENT = "Sound";

    public const string RELOAD_SOUND = "reload";
    public const string EMPTY_RELOAD_SOUND = "reload_empty";
    public const string EJECT_SHELL = "SpawnEjectShell";
    public const string TAKE_GRENADE = "InstantiateGrenade";
    public const string GRENADE_SOUND = "GrenadeThrowAudioClip";
    public const string THROW_GRENADE = "ThrowGrenade";
    public const string TAKE_SYRINGE = "InstantiateSyringe";
    public const string SYRINGE_SOUND = "SyringeUseAudioClip";
    public const string USE_SYRINGE = "UseSyringe";
    public const string SHOCKWAVE_SOUND = "TriggerEnemiesFlyAudioClip";
}

/// <summary>What the hands do while the gun is put aside.</summary>
public enum HandAction
{
    None,
    Grenade,
    Syringe,
    Shockwave,
}

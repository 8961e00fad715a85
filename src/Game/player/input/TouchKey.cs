namespace LastPost.Player;

/// <summary>The roles of the on-screen buttons.</summary>
public enum TouchKey
{
    Holster,
    Jump,
    Reload,
    InteractORFire,
    ADS,
    WeaponChangeKey,
    LethalEquipment,
    HealthEquipment,
    Powerup_Shockwave,
    Powerup_Rage,
}

/*
 * Builds the level's guns and their numbers from the loaded records, the economy and the level's
 * modifiers. It runs once on the first frame, and the power-up values are set up only if every gun
 * could be made. Models and data are kept in separate lists that the current weapon index reads
 * together.
 */
namespace LastPost.Player;

public sealed partial class WeaponSystem
{
    public const string NEW_DATA_FOLDER = "WeaponDatas/NewWeaponDatas";
    public const string OLD_DATA_FOLDER = "WeaponDatas/OldWeaponDatas";
    public const string TEMPLATE_FOLDER = "WeaponPrefabs/";

    public Transform newWeaponParent = null!;

    /// <summary>The older rig's guns, which are placed in the scene.</summary>
    public List<SceneObject> weaponsList = [];

    /// <summary>
    /// Entry i must describe the same gun as entry i of Models. The entries follow the order of the
    /// granted names, so the older rig's scene list has to follow it too.
    /// </summary>
    private readonly List<WeaponData> weaponDatas = [];
    private readonly List<SceneObject> weaponsList_NewSystem = [];

    public List<SceneObject> Models => useNewSystem ? weaponsList_NewSystem : weaponsList;

    public WeaponData GetWeaponData(int weaponIndex) => weaponDatas[weaponIndex];

    /// <summary>Makes the level's guns. It stops, and returns false, at the first one that the data does not describe in full.</summary>
    private bool PopulateWeaponData()
    {
        var records = Assets.LoadAll<WeaponData>(useNewSystem ? NEW_DATA_FOLDER : OLD_DATA_FOLDER);
        var granted = PlayState.Grants.weaponsModifiedData;
        foreach (var name in granted.seperatedGunsToUse)
        {
            var record = Array.Find(records, each => each.weaponName == name);
            var modifier = granted.gunsModifiedData.FirstOrDefault(each => each.gunName == name);
            var template = Assets.Load<Template>(TEMPLATE_FOLDER + name);
            var economy = LevelLoader.Live.serverWeaponDatas.GetValueOrDefault(name);
            // Guns made before the failing one stay in the lists, and the weapon change button is
            // left as it was.
            if (record is null || modifier is null || template is null || economy is null)
            {
                Log.Error($"The level's gun \"{name}\" lacks its settings, its model, its economy entry or its level modifier.");
                return false;
            }

            var model = template.Create(newWeaponParent);
            // A turret stands on its own in the world and must not move with the weapon parent.
            if (record.IsTurret) model.Transform.SetParent(null);
            weaponsList_NewSystem.Add(model);
            // Tuned writes into the object it is given, so it gets a clone and the loaded record
            // keeps its values.
            weaponDatas.Add(Tuned(record.Clone(), economy, modifier));
        }

        ZO_FPCanvas.ToggleWeaponChangeButton(weaponDatas.Count > 1);
        return true;
    }

    /// <summary>
    /// Economy damage of 20 with a multiplier of 1.5 gives 30, and with an unset multiplier stays
    /// 20. A non-zero maxAmmoCapacity in the modifier replaces the economy's figure instead of
    /// scaling it.
    /// </summary>
    private static WeaponData Tuned(WeaponData gun, SpecificGunData economy, GunsModifiedData modifier)
    {
        var reserve = modifier.maxAmmoCapacity != 0 ? modifier.maxAmmoCapacity : economy.maxAmmoCapacity;
        gun.damageAmount = economy.damage * OneIfUnset(modifier.damageMultiplier);
        gun.isHighPowerGun = economy.powerData.isHighPowerGun;
        gun.weaponPower = economy.powerData.weaponPower;
        gun.magazineSize = economy.magazineSize;
        // The level's multiplier applies to whichever reserve was chosen: 90 rounds at 2 become
        // 180. Without multiplier data the reserve stays as it is.
        gun.maxAmmoCapacity = reserve * (LevelLoader.Live.loadedLevelData.currentOverallMultiplierData?.bulletsCountMultiplier ?? 1);
        return gun;
    }

    private void SetupPowerUpData()
    {
        var shockwave = LevelLoader.Live.economyData.powerupsData.shockwaveData;
        shockwaveDamage = shockwave.shockwaveDamage * OneIfUnset(PlayState.Grants.playerModifiedData.shockwaveDamageMultiplier);
        shockwaveForce = shockwave.shockwaveForce;
    }

    private static float OneIfUnset(float multiplier) => multiplier == 0 ? 1 : multiplier;
}

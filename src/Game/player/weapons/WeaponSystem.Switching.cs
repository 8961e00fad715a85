/*
 * Draws, holsters and swaps guns through routines that follow the animations. A request sets
 * isChangingWeaponState before its routine starts, which turns away further requests until the gun
 * is up or away. Equipping works in two halves: references and visuals are set before the
 * animation, and ammunition, sights and display after it. Holstering runs the other way, storing
 * the magazine in the model before the references are dropped.
 */
namespace LastPost.Player;

public sealed partial class WeaponSystem
{
    public const int NEXT_WEAPON = -1;

    // Shares of the equip and holster clips after which the gun is up, and out of sight.
    private const float EQUIPPED_AT = 0.75f;
    private const float HOLSTERED_AT = 0.5f;

    private static readonly Wait BeforeHolster = Wait.Seconds(0.25f);
    private static readonly Wait HolsterUnderWay = Wait.Seconds(0.5f);

    public Transform armsBaseParent = null!;
    public Transform armsBaseMesh = null!;
    public List<Model> meshToHideArms_InTelescopicSight = [];
    public int currentWeaponIndex;

    /// <summary>Holsters the gun in hand, or draws the selected one.</summary>
    public void ToggleWeaponActivation(Action? callbackMethod)
    {
        if (isChangingWeaponState || isReloading || cannotUseWeapon || weaponDatas.Count == 0) return;
        LowerSights();
        isChangingWeaponState = true;
        Run(hasEquippedWeapon ? Holster(callbackMethod) : EquipWeapon(callbackMethod));
    }

    /// <summary>
    /// Accepts NEXT_WEAPON or a valid index other than the current one. A reload does not prevent a
    /// switch, because UnEquipWeapon cancels it.
    /// </summary>
    public bool CanSwitchWeapon(int weaponIndex) =>
        weaponDatas.Count > 1 && IsGunAtHand && !isManuallyOperatingBolt
        && weaponIndex != currentWeaponIndex && weaponIndex >= NEXT_WEAPON && weaponIndex < weaponDatas.Count;

    public void SwitchWeapon(int weaponIndex)
    {
        if (!CanSwitchWeapon(weaponIndex)) return;
        // With three guns, next after index 2 is (2 + 1) % 3 = 0.
        currentWeaponIndex = weaponIndex == NEXT_WEAPON ? (currentWeaponIndex + 1) % weaponDatas.Count : weaponIndex;
        LowerSights();
        isChangingWeaponState = true;
        Run(Switch());
    }

    /// <summary>
    /// The index already names the new gun here, so holstering must work through the equipped
    /// references and not through the index.
    /// </summary>
    private IEnumerator<Wait> Switch()
    {
        yield return Wait.For(UnEquipWeapon());
        yield return Wait.For(EquipWeapon(null));
        // A gun drawn with an empty magazine reloads at once, or is marked empty if it has no
        // reserve.
        if (bulletsLeft <= 0) ReloadThenRearm();
    }

    /// <summary>
    /// The callback runs while the state still counts as changing, so a toggle or switch made from
    /// it is refused. EquipWeapon clears the flag before its callback.
    /// </summary>
    private IEnumerator<Wait> Holster(Action? callbackMethod)
    {
        yield return Wait.For(UnEquipWeapon());
        callbackMethod?.Invoke();
        isChangingWeaponState = false;
    }

    /// <summary>
    /// Shooting and reloading are ended while the gun is still referenced, since CancelReload needs
    /// it to put a turret's camera back.
    /// </summary>
    private IEnumerator<Wait> UnEquipWeapon()
    {
        Stop(ref recovery);
        readyToShoot = isShooting = isManuallyOperatingBolt = false;
        CancelReload();
        yield return BeforeHolster;
        SetOnBoth(WeaponMotion.ACTIVATION, false);
        // Lets the animator move on to the holster clip; the progress of the clip before it could
        // otherwise pass the mark straight away.
        yield return HolsterUnderWay;
        while (GunAnimator.Current().NormalisedTime < HOLSTERED_AT) yield return Wait.Frame;
        postAnimationResetCurrentWeapon();
        hasEquippedWeapon = false;
    }

    /// <summary>
    /// The first call must come before the sounds and the animation, which read the gun and
    /// animator it assigns. Rearming waits until the gun is up.
    /// </summary>
    private IEnumerator<Wait> EquipWeapon(Action? callbackMethod)
    {
        preAnimationSetCurrentWeapon();
        BeginGunSounds();
        SetOnBoth(WeaponMotion.ACTIVATION, true);
        while (GunAnimator.Current().NormalisedTime < EQUIPPED_AT) yield return Wait.Frame;
        postAnimationSetCurrentWeapon();
        hasEquippedWeapon = true;
        isChangingWeaponState = false;
        Rearm();
        callbackMethod?.Invoke();
    }

    /// <summary>
    /// Hides every model first so that only the selected one shows, then takes model and data from
    /// the same index. The older rig needs nothing beyond the shared part.
    /// </summary>
    private void preAnimationSetCurrentWeapon()
    {
        HideModels();
        var model = Models[currentWeaponIndex];
        model.SetActive(true);
        equippedWeaponData = weaponDatas[currentWeaponIndex];
        currentWeaponInstance = model.Require<WeaponInstance>();
        currentWeaponAnimator = model.GetInChildren<Animator>();
        currentRecoilAmount = Gun.recoilAmount;
        currentDamageAmount = Gun.damageAmount;
        zo_CharacterController.SetupBreathingEffects(Gun);
        if (!useNewSystem) return;

        armsBaseParent.Owner.SetActive(!Gun.IsTurret);
        GunAnimator.Graph = Gun.weaponAnimationController;
        Model.SetupWeaponSizeAndPos(Gun.weaponSize, Gun.weapon_HandPos);
        if (Gun.IsTurret)
        {
            zo_CharacterController.SetPlayerPivotToTurret(Model.detachableMeshTransformToRotate!);
            model.GetInChildren<AnimatorCallbackListener>()?.SetReferences(projectileThrow, equipmentsHandler);
        }
        else
        {
            armsAnimator.Graph = Gun.armsAnimationController;
            // The arms take the gun's size and hand position so that the two separately animated
            // meshes line up.
            armsBaseMesh.LocalScale = new Vector3(Gun.weaponSize);
            armsBaseMesh.SetLocalPose(Gun.weapon_HandPos, Model.meshTransform.LocalRotation);
        }
    }

    private void postAnimationSetCurrentWeapon()
    {
        if (!Model.isWeaponInstanceSetup) SetUpFirstUse();
        // Each gun keeps its own count between uses: put away with 12 rounds, it comes back with
        // 12.
        bulletsLeft = Model.currentAmmoInMagazine;
        isGunEmpty = IsOutOfRounds;
        GunAnimator.SetFloat(WeaponMotion.FIRE_MULTIPLIER, Gun.fireAnimMultiplier);
        Arms?.SetFloat(WeaponMotion.FIRE_MULTIPLIER, Gun.fireAnimMultiplier);
        zo_CharacterInputs.SetCustomSensitivity(Gun.sensitivityMultiplier);
        SetUpSights();
        HUDScreen.RefreshWeaponSprite(Gun.weaponUISprite, Gun.displayName);
        ZO_FPCanvas.RefreshWeaponSprite(Gun.weaponUISprite);
        ShowAmmunition();
    }

    /// <summary>
    /// A turret hands the camera shake its own detached mesh, while any other gun clears that
    /// setting.
    /// </summary>
    private void SetUpFirstUse()
    {
        if (Gun.IsTurret)
        {
            CameraShake.instance?.SetDetachedWeapon(Model.detachableMeshTransformToShake!);
            zo_CharacterInputs.DisableTurret();
            zo_CharacterController.canLook = true;
        }
        else
        {
            CameraShake.instance?.ResetDetachedWeapon();
        }

        Model.SetupInstance(Gun, playerCam.Transform, zo_CharacterController);
        Model.meshToHideArms_InTelescopicSight = meshToHideArms_InTelescopicSight;
    }

    /// <summary>
    /// Aim and ammunition are settled first, because both belong to the gun whose references are
    /// cleared below.
    /// </summary>
    private void postAnimationResetCurrentWeapon()
    {
        if (isADSRoutineRunning) SettleAim();
        Model.UpdateCurrentAmmoInMagazine(bulletsLeft);
        HideModels();
        (equippedWeaponData, currentWeaponAnimator, currentWeaponInstance, currentWeaponADSTransform) = (null, null, null, null);
        // The animator is used directly, as the Arms property reads the gun and that is null by
        // now.
        if (useNewSystem) armsAnimator.Graph = null;
        currentRecoilAmount = 0;
    }

    private void HideModels()
    {
        foreach (var model in Models) model.SetActive(false);
    }
}

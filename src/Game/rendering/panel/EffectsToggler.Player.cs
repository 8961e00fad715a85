/*
 * Tunes the player's controls and weapon sway from sliders, and switches the player's debug
 * options. FindPlayer collects the level's player components, and the rest of the panel relies on
 * them, so SetUpPlayer has to run before the camera and picture are set up. Slider values live in
 * savedValues, in the order of tuningSliders, and Tune writes them to the player through Tuned.
 * They outlast a level, so UpdateCharacterValues can hand them to the next player.
 */
namespace LastPost.Rendering;

public sealed partial class EffectsToggler
{
    private const string INFINITE_HEALTH_KEY = "InfiniteHealth";

    /// <summary>
    /// Look speed, least and most acceleration, smoothness, acceleration multiplier, then the gun's sway in x, y and time.
    /// </summary>
    public (UiSlider Slider, UiText Text)[] tuningSliders = [];

    private ZO_CharacterController? _characterController;
    private ZO_CharacterInputs? _characterInputs;
    private WeaponSway? _weaponSway;
    private WeaponSystem? _weaponSystem;
    /// <summary>
    /// Null until a player has first been found; filled once and not changed afterwards.
    /// </summary>
    private float[]? originalValues;
    private float[] savedValues = [];

    private static ZO_HealthSystem? Health => GameplayManager.instance?._characterHealth;

    public static void QuitGame() => App.Quit();

    public static void RestartGame() => GameplayManager.instance?.Restart();

    public static void OnLevelClearClicked() => EnemyWaveManager.instance?.CallLevelFinish();

    public static void OnLevelFailedClicked() => Health?.DealDamage(Health.currentHealth, ZombieData.TypesOfZombie.normal);

    public static void SetInfiniteHealth()
    {
        if (Health is not { } health)
            return;

        // The setting stored next is what the health system reports after the event, not what was
        // asked of it. The button is repainted through OnInfiniteHealthRefreshed, as a static
        // method cannot reach Paint.
        ZO_HealthSystem.TriggerOnDebugInfiniteHealth(!health.IsInfinite());
        SettingsStore.SetInt(INFINITE_HEALTH_KEY, health.IsInfinite() ? 1 : 0);
    }

    public void ToggleAimAssist() => Paint(DebugSwitch.AimAssist, _characterController?.useAimAssist ^= true);

    public void ToggleWeaponSway() => Paint(DebugSwitch.WeaponSway, _weaponSway?.weaponSwayEnable ^= true);

    public void ToggleCameraShake() => Paint(DebugSwitch.CameraShake, _weaponSystem?.useCameraShake ^= true);

    public void ToggleVibration() => Paint(DebugSwitch.Vibration, ZO_SoundManager.instance?.vibrationOn);

    public void TogglePropertyBlock() => Paint(DebugSwitch.PropertyBlock, EnemyHandler.USE_PROPERTY_BLOCK ^= true);

    public void ToggleStaticControls()
    {
        // The inputs do the switching themselves; the button then shows the state read back from
        // them.
        _characterInputs.OrNull()?.ToggleStaticControls();
        Paint(DebugSwitch.StaticControls, _characterInputs?.isCharacterStatic);
    }

    /// <summary>The first level's values become the originals; every later level is given the values as they have been tuned.</summary>
    public void UpdateCharacterValues()
    {
        FindPlayer();
        // HasPlayer must hold before Tuned is called, since Tuned dereferences the components
        // unchecked. The saved values are a separate copy, so moving a slider leaves the originals
        // alone.
        if (originalValues is null && HasPlayer())
        {
            originalValues = [.. tuningSliders.Select((_, index) => Tuned(index))];
            savedValues = [.. originalValues];
        }

        Tune(savedValues);
    }

    public void ResetOriginalCharacterValues() => Tune(originalValues ?? []);

    /// <summary>
    /// The weapon system is left out because Tuned does not touch it.
    /// </summary>
    private bool HasPlayer() => _characterController.IsAlive && _characterInputs.IsAlive && _weaponSway.IsAlive;

    private void FindPlayer()
    {
        // A component still alive is kept; the scene is searched, inactive objects included, just
        // for those that are gone.
        _characterController = _characterController.OrNull() ?? Stage.Find<ZO_CharacterController>(includeInactive: true);
        _characterInputs = _characterInputs.OrNull() ?? Stage.Find<ZO_CharacterInputs>(includeInactive: true);
        _weaponSway = _weaponSway.OrNull() ?? Stage.Find<WeaponSway>(includeInactive: true);
        _weaponSystem = _weaponSystem.OrNull() ?? Stage.Find<WeaponSystem>(includeInactive: true);
    }

    private void SetUpPlayer()
    {
        FindPlayer();
        // A stored 0 or a missing setting raises no event, so the button is painted explicitly
        // below.
        if (SettingsStore.GetInt(INFINITE_HEALTH_KEY) == 1)
            ZO_HealthSystem.TriggerOnDebugInfiniteHealth(true);

        PaintInfiniteHealth();
        Paint(DebugSwitch.StaticControls, _characterInputs?.isCharacterStatic);
        Paint(DebugSwitch.PropertyBlock, EnemyHandler.USE_PROPERTY_BLOCK);
    }

    private void PaintInfiniteHealth() => Paint(DebugSwitch.InfHealth, Health?.IsInfinite());

    private void ListenToSliders()
    {
        foreach (var (index, (slider, _)) in tuningSliders.Index())
        {
            slider.Changed += value =>
            {
                // Until a player has been found savedValues is empty; the check then skips the
                // write, and Tune has nothing to apply. Each handler captures its own index, as
                // the loop variables are new in each round.
                if (index < savedValues.Length)
                    savedValues[index] = value;
                Tune(savedValues);
            };
        }
    }

    private void Tune(float[] values)
    {
        // The player is checked before each write. The label is rounded to two decimals, so 1.236
        // reads 1.24, while the field gets the full value.
        for (var index = 0; index < values.Length && HasPlayer(); index++)
        {
            Tuned(index) = values[index];
            tuningSliders[index].Text.Text = $"{values[index]:F2}";
        }
    }

    /// <summary>
    /// Returns a reference, so that one mapping serves both reading the originals and writing tuned
    /// values. The cases must follow the order of tuningSliders. Any index above 6 lands on the
    /// sway smoothness, so a further slider needs a case of its own.
    /// </summary>
    private ref float Tuned(int index)
    {
        switch (index)
        {
            case 0: return ref _characterInputs!.touchStatic_NewLookSpeed;
            case 1: return ref _characterInputs!.minAccelerationValue;
            case 2: return ref _characterInputs!.maxAccelerationValue;
            case 3: return ref _characterController!.smoothness;
            case 4: return ref _characterInputs!.accelerationMultiplier;
            case 5: return ref _weaponSway!.weaponSwayMultiplierX;
            case 6: return ref _weaponSway!.weaponSwayMultiplierY;
            default: return ref _weaponSway!.weaponSwaySmoothness;
        }
    }
}

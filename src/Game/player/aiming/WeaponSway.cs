/*
 * Tilts the gun against the look input in each late frame, and eases it level again as the input
 * fades. WeaponSystem.OnADSToggled tells it when aiming starts and stops, which scales the tilt
 * limits.
 */
namespace LastPost.Player;

/// <summary>Lets the gun lag behind a turn.</summary>
public sealed class WeaponSway : Component
{
    /// <summary>The largest tilt, in degrees, from a turn.</summary>
    public float weaponSwayMultiplierX = 30;
    public float weaponSwayMultiplierY = 30;
    public float weaponSwaySmoothness = 5;
    public float adsSwayReduction = 0.1f;
    public bool weaponSwayEnable = true;
    public ZO_CharacterInputs zo_CharacterInputs = null!;

    private bool adsSwayEnable;

    protected override void OnEnable() => WeaponSystem.OnADSToggled += ToggleADSSway;

    protected override void OnLateFrame()
    {
        if (weaponSwayEnable) HandleWeaponSway();
    }

    protected override void OnDisable() => WeaponSystem.OnADSToggled -= ToggleADSSway;

    /// <summary>Narrows the limits while the gun is aimed, and widens them again after.</summary>
    public void ToggleADSSway(bool isADSEnabled, float adsSensitivityMultiplier)
    {
        // A repeated report of the same state would scale the limits a second time.
        if (isADSEnabled == adsSwayEnable) return;
        adsSwayEnable = isADSEnabled;
        // By default aiming turns 30 into 3, and leaving it multiplies by 1 / 0.1 to give 30
        // again. The reduction must not be zero, nor change between the two.
        var factor = isADSEnabled ? adsSwayReduction : 1 / adsSwayReduction;
        (weaponSwayMultiplierX, weaponSwayMultiplierY) = (weaponSwayMultiplierX * factor, weaponSwayMultiplierY * factor);
    }

    private void HandleWeaponSway()
    {
        var limit = new Vector2(weaponSwayMultiplierX, weaponSwayMultiplierY);
        // With the default limit, a look input of 50 gives a tilt of -30. The horizontal part
        // drives two of the three angles.
        var tilt = Vector2.Clamp(-zo_CharacterInputs.lookInput, -limit, limit);
        Transform.LocalRotation =
            Rotation.Slerp(Transform.LocalRotation, Rotation.Euler(tilt.Y, tilt.X, tilt.X), weaponSwaySmoothness * Clock.Delta);
    }
}

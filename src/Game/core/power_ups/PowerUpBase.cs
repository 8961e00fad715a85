namespace LastPost.Core;

public abstract class PowerUpBase(PowerUpManager.PowerUps type, float time, Sprite? sprite)
{
    public readonly PowerUpManager.PowerUps powerUpType = type;

    /// <summary>Seconds of game time. With none, the power-up lasts until something ends it.</summary>
    public readonly float powerUpTime = time;

    public readonly Sprite? powerUpSprite = sprite;

    public abstract void ActivatePowerUp();

    public abstract void DeactivatePowerUp();
}

/// <summary>The horde freezes, and the view snaps from head to head while the gun hits harder for free.</summary>
public sealed class RageMode_PowerUp(PowerUpManager.PowerUps type, float time, Sprite? sprite) : PowerUpBase(type, time, sprite)
{
    private static ZO_CharacterController Player => GameplayManager.Live._characterController;

    public override void ActivatePowerUp()
    {
        SetRage(true);
        Player.EnableAimBot();
    }

    public override void DeactivatePowerUp()
    {
        SetRage(false);
        Player.DisableAimBot();
    }

    private static void SetRage(bool isOn)
    {
        EnemyWaveManager.Live.ToggleEnemyMovement(shouldStop: isOn);
        Player.canLook = !isOn;
        WeaponSystem.Live.inRageMode = isOn;
    }
}

/// <summary>The hands throw the horde back. The weapon system ends it when their sequence is over.</summary>
public sealed class ShockWave_PowerUp(PowerUpManager.PowerUps type, float time, Sprite? sprite) : PowerUpBase(type, time, sprite)
{
    private WeaponSystem? targetWeaponSystem;

    public override void ActivatePowerUp()
    {
        EnemyWaveManager.Live.ShouldPauseWaveManager(true);
        (targetWeaponSystem ??= WeaponSystem.Live).TriggerFlyAwaySystem();
    }

    public override void DeactivatePowerUp() => EnemyWaveManager.Live.ToggleEnemyMovement(shouldStop: false);
}

/// <summary>A power-up that this level grants, and the uses left of it.</summary>
public sealed class InstancedPowerUpData(PowerUpBase powerUp, PowerUpManager powerupManager, int count)
{
    public readonly PowerUpManager.PowerUps powerupType = powerUp.powerUpType;
    public readonly PowerUpBase powerUpBase = powerUp;
    public int powerUpCount = count;

    public void CheckUsage()
    {
        if (powerUpCount > 0) powerupManager.EnablePowerUp(powerupType, powerUpCount);
    }
}

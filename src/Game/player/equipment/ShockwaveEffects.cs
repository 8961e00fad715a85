/*
 * Shows the particles of the shockwave power, one stage for each event ID handed to Show. Shown
 * activates an emitter's object first, so that it can emit after Hide has switched it off. Show
 * only activates, so earlier stages stay active until Hide turns off all four.
 */
namespace LastPost.Player;

/// <summary>The three stages of the charge in the player's hands, and the blast.</summary>
public sealed class ShockwaveEffects(
    ParticleEmitter chargePS, ParticleEmitter chargePS2, ParticleEmitter chargePS3, ParticleEmitter shockwavePS)
{
    public void Hide()
    {
        foreach (var effect in (ReadOnlySpan<ParticleEmitter>)[chargePS, chargePS2, chargePS3, shockwavePS]) effect.Owner.SetActive(false);
    }

    public void Show(string eventID)
    {
        switch (eventID)
        {
            case WeaponSystem.TriggerHandCharge:
                Shown(chargePS).Emit(1);
                break;
            case WeaponSystem.TriggerHandCharge2:
                foreach (var part in chargePS2.Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true))
                {
                    // The loop reaches the inactive emitters too and plays each by itself, so a
                    // parent must not start its children a second time.
                    Shown(part).Play(withChildren: false);
                }

                chargePS2.Emit(1);
                break;
            case WeaponSystem.TriggerHandCharge3:
                Shown(chargePS3).Play();
                break;
            case WeaponSystem.TriggerEnemiesFly:
                Shown(shockwavePS).Emit(1);
                // The blast needs a first child that carries an emitter of its own.
                Shown(shockwavePS.Transform.ChildAt(0).Owner.Require<ParticleEmitter>()).Emit(1);
                break;
        }
    }

    private static ParticleEmitter Shown(ParticleEmitter effect)
    {
        effect.Owner.SetActive(true);
        return effect;
    }
}

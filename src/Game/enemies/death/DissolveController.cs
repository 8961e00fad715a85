using System.Collections;

namespace LastPost.Enemies;

/// <summary>Drives an enemy's material: the rim that marks it as close, and the dissolve that ends by destroying it.</summary>
public sealed class DissolveController : Component
{
    private const int PARTICLE_COUNT = 15;
    private const float PARTICLE_SECONDS = 3;
    private const int MOST_ZOMBIES_FOR_PARTICLES = 20;
    private const int MOST_ZOMBIES_FOR_DISSOLVE = 35;
    private const float BOSS_LINGER_SECONDS = 1.5f;
    private const float UNDISSOLVABLE_LINGER_SECONDS = 2;

    // The rim's strength, alarm and power, which a surface gets room for when it is found, so that no fight makes it grow.
    private const int RIM_PROPERTIES = 3;

    private static readonly Colour defaultParticlesColor = new(1, 0.7653513f, 0);
    private static readonly Colour spitterParticleColor = new(0.1175769f, 0.6981132f, 0);
    private static readonly Colour suciderParticleColor = defaultParticlesColor;

    // What each step adds, and the seconds between steps. A step takes at least a frame.
    public float dissolveRate = 0.0125f;
    public float fresnelRate = 0.0125f;
    public float refreshRate = 0.01f;

    /// <summary>The rim has faded in once, and will not again.</summary>
    public bool fresnelEffectEnabled;
    public bool isWhiteFresnelEnabled;

    private List<PropertySet> surfaces = [];
    private Routine? dissolveCo;
    private Routine? fresnelCo;
    private Rise rimRise = null!;

    protected override void OnCreate() => (rimRise, fresnelCo) = (new(this), IdleRoutine());

    /// <summary>
    /// Finds what to write to: the enemy's own material instances or, with property blocks on, each renderer's overrides.
    /// </summary>
    public void UpdateSkinnedMeshList()
    {
        surfaces = [.. Owner.GetAllInChildren<SkinnedModel>(includeInactive: true)
            .Where(renderer => renderer.Material?.Has(MaterialProperty.Dissolve) == true)
            .Select(renderer => EnemyHandler.USE_PROPERTY_BLOCK ? renderer.Overrides : renderer.Material!)
            .Distinct()];
        foreach (var surface in surfaces)
            surface.Reserve(RIM_PROPERTIES);
        Write(MaterialProperty.Dissolve, 0);
    }

    /// <summary>Fades the rim in, once. Every enemy of a horde does it as it comes near, so nothing is made for it then.</summary>
    public void EnableFresnel()
    {
        if (isWhiteFresnelEnabled || fresnelEffectEnabled)
            return;

        fresnelEffectEnabled = true;
        Rerun(ref fresnelCo, rimRise.Begin(MaterialProperty.Outline, fresnelRate));
    }

    /// <summary>
    /// Emits every pooled burst of embers once, out of sight behind the loading screen, so that each has its room for particles before
    /// the first deaths of the fight would make it. Once a level is enough: the pool is the level's.
    /// </summary>
    public void WarmUpVFXGraph()
    {
        if (ObjectPooler.instance is not { } pooler)
            return;

        for (var left = pooler.CountOf(ObjectPooler.DISSOLVE_EFFECT); left > 0; left--)
        {
            if (pooler.SpawnFromPool(ObjectPooler.DISSOLVE_EFFECT, Transform.Position)?.Get<ParticleEmitter>() is not { } embers)
                return;
            embers.Emit(PARTICLE_COUNT);
            embers.Owner.SetActive(false);
        }
    }

    public void DisableFresnel() => Write(MaterialProperty.Outline, 0);

    public void ToggleRedFresnel(bool value)
    {
        Write(MaterialProperty.Outline, value ? 1 : 0);
        Write(MaterialProperty.OutlineAlarm, value ? 1 : 0);
    }

    public void EnableWhiteFresnelForTutorial()
    {
        isWhiteFresnelEnabled = true;
        ToggleRedFresnel(true);
        Write(MaterialProperty.OutlinePower, 1);
    }

    public void StartDissolve(SceneObject enemyObject, ZombieData zombieData)
    {
        if (dissolveCo is null)
            Restart(ref dissolveCo, DissolveCo(enemyObject, zombieData));
    }

    private IEnumerator<Wait> DissolveCo(SceneObject enemyObject, ZombieData zombieData)
    {
        EmitParticles(zombieData.IsSpitter ? spitterParticleColor : zombieData.IsBomber ? suciderParticleColor : defaultParticlesColor);
        if (zombieData.zombieType != TypesOfZombie.special)
        {
            if (zombieData.IsBoss && !EnemyHandler.USE_PROPERTY_BLOCK)
                yield return Wait.Seconds(BOSS_LINGER_SECONDS);
            if (surfaces.Count == 0)
                yield return Wait.Seconds(UNDISSOLVABLE_LINGER_SECONDS);
            else if (EnemyHandler.USE_PROPERTY_BLOCK || LoadedLevel.LiveZombieCount <= MOST_ZOMBIES_FOR_DISSOLVE)
                yield return Wait.For(new Rise(this).Begin(MaterialProperty.Dissolve, dissolveRate));
        }
        enemyObject.Get<EnemyHandler>()?.ReturnPooledEffects();
        enemyObject.Destroy();
    }

    private void Write(MaterialProperty property, float value)
    {
        foreach (var surface in surfaces)
            surface.Set(property, value);
    }

    private void EmitParticles(Colour colour)
    {
        if (GraphicsSettingsController.instance?.currentQualitySetting is not { dissolveParticles: true }
            || LoadedLevel.LiveZombieCount > MOST_ZOMBIES_FOR_PARTICLES)
            return;
        var effect = ObjectPooler.instance?.SpawnFromPool(ObjectPooler.DISSOLVE_EFFECT, Transform.Position);
        if (effect?.Get<ParticleEmitter>() is not { } embers)
            return;
        embers.StartColour = colour;
        embers.Emit(PARTICLE_COUNT);
        PooledEffect.ReleaseAfter(embers.Owner, PARTICLE_SECONDS);
    }

    /// <summary>Raises a property of the surfaces by steps to full. A rim that a power-up has already turned full is left so.</summary>
    private sealed class Rise(DissolveController owner) : IEnumerator<Wait>
    {
        private MaterialProperty property;
        private float rate;
        private float value;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public Rise Begin(MaterialProperty property, float rate)
        {
            (this.property, this.rate, value) = (property, rate, rate);
            return this;
        }

        public bool MoveNext()
        {
            if (owner.surfaces.Count == 0 || owner.surfaces[0].GetFloat(property) is not < 1)
                return false;

            owner.Write(property, value);
            value += rate;
            Current = Wait.Seconds(owner.refreshRate);
            return true;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { }
    }
}

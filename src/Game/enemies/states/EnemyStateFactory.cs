/*
 * Builds the set of states for one enemy when it is constructed and hands out the same instances
 * from then on. The constructor picks the family by zombie type and, for special zombies, by
 * ability, and Add files each state under its own Key. States call back into the factory to find
 * their successor: the plain getters name a fixed state, while AtTarget and Onward choose one from
 * what the family holds and from the flags on the context.
 */
namespace LastPost.Enemies;

public enum EnemyStates { SpawnSequence, Stun, Idle, Taunt, Chase, Attack, Hurt, Death }

/// <summary>Holds one enemy's states, taken from the family that goes with its kind.</summary>
public sealed class EnemyStateFactory
{
    private readonly Dictionary<EnemyStates, EnemyBaseState> states = [];
    private readonly EnemyHandler context;

    public EnemyStateFactory(EnemyHandler context)
    {
        // Has to come before the switch, whose two properties read the zombie data through this
        // field.
        this.context = context;
        // The type cases come first and ignore the ability. The ability cases are reached by
        // special zombies, since others report AbilityType.Null. A special zombie with Null
        // matches no case and leaves the dictionary empty.
        switch (zombieType, specialZombieAbility)
        {
            case (TypesOfZombie.normal or TypesOfZombie.fat, _):
                // The states receive the factory while it is still empty, so their constructors
                // may store it but must not ask it for a state.
                Add(new BasicEnemy_IdleState(context, this), new BasicEnemy_ChaseState(context, this),
                    new BasicEnemy_AttackState(context, this), new BasicEnemy_HurtState(context, this),
                    new BasicEnemy_DeathState(context, this));
                break;
            case (TypesOfZombie.boss, _):
                Add(new BossZombie_IdleState(context, this), new BossZombie_ChaseState(context, this),
                    new BossZombie_AttackState(context, this), new BossZombie_HurtState(context, this),
                    new BossZombie_DeathState(context, this));
                break;
            case (TypesOfZombie.infectedAnimals, _):
                Add(new InfectedAnimal_IdleState(context, this), new InfectedAnimal_ChaseState(context, this),
                    new InfectedAnimal_AttackState(context, this), new InfectedAnimal_HurtState(context, this),
                    new InfectedAnimal_DeathState(context, this));
                break;
            case (_, AbilityType.Armoured):
                Add(new SpecialEnemy_Armoured_IdleState(context, this), new SpecialEnemy_Armoured_ChaseState(context, this),
                    new SpecialEnemy_Armoured_AttackState(context, this), new SpecialEnemy_Armoured_HurtState(context, this),
                    new SpecialEnemy_Armoured_DeathState(context, this));
                break;
            case (_, AbilityType.Spit):
                Add(new SpecialEnemy_Spitter_IdleState(context, this), new SpecialEnemy_Spitter_ChaseState(context, this),
                    new SpecialEnemy_Spitter_AttackState(context, this), new SpecialEnemy_Spitter_HurtState(context, this),
                    new SpecialEnemy_Spitter_DeathState(context, this));
                break;
            // No attack state is added here, so Attack() would throw for this family; AtTarget()
            // finds none and returns Death() instead.
            case (_, AbilityType.Sucider):
                Add(new SpecialEnemy_Sucider_IdleState(context, this), new SpecialEnemy_Sucider_ChaseState(context, this),
                    new SpecialEnemy_Sucider_HurtState(context, this), new SpecialEnemy_Sucider_DeathState(context, this));
                break;
        }
    }

    public TypesOfZombie zombieType => context.zombieData.zombieType;

    /// <summary>
    /// A fat zombie whose data names Spit still yields Null here.
    /// </summary>
    public AbilityType specialZombieAbility => zombieType == TypesOfZombie.special ? context.zombieData.abilityType : AbilityType.Null;

    public InfectedAnimalsType infectedAnimalType =>
        zombieType == TypesOfZombie.infectedAnimals ? context.zombieData.infectedAnimalsType : InfectedAnimalsType.Null;

    /// <summary>True for a special zombie without an ability, which has no family.</summary>
    public bool IsEmpty => states.Count == 0;

    /// <summary>
    /// The indexer throws KeyNotFoundException for a state that the family lacks, so check IsEmpty
    /// before asking for the first one.
    /// </summary>
    public EnemyBaseState Idle() => states[EnemyStates.Idle];

    public EnemyBaseState Chase() => states[EnemyStates.Chase];

    public EnemyBaseState Attack() => states[EnemyStates.Attack];

    public EnemyBaseState Hurt() => states[EnemyStates.Hurt];

    public EnemyBaseState Death() => states[EnemyStates.Death];

    /// <summary>What the enemy came to do: attack or, for a bomber, which has no attack, go off.</summary>
    public EnemyBaseState AtTarget() => states.GetValueOrDefault(EnemyStates.Attack) ?? Death();

    /// <summary>What the enemy goes on with after something has knocked it off its stride.</summary>
    public EnemyBaseState Onward() => context.isTargetDead ? Idle() : context.hasReachedAtTarget ? AtTarget() : Chase();

    /// <summary>
    /// Dictionary.Add throws on a repeated key, so a family can't hold two states with the same
    /// Key.
    /// </summary>
    private void Add(params EnemyBaseState[] family)
    {
        foreach (var state in family)
            states.Add(state.Key, state);
    }
}

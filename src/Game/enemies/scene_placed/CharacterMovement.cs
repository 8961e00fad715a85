/*
 * Walks a figure round the level's waypoints and plays its hurt and death states. OnFrame starts
 * the walking routine and feeds the animator, while HurtThisEnemy and KillThisEnemy act on the
 * same agent from outside. A hurt only halts the agent for a while and leaves the walking routine
 * running; death stops both routines for good. OnFirstFrame must have run before either is called,
 * because it fetches the animator.
 */
namespace LastPost.Enemies;

/// <summary>
/// A walker in the background. It visits the level's waypoints, goes back to where it began and starts again. Shots pass it by.
/// </summary>
public sealed class CharacterMovement : Component
{
    private const int framesPerUpdate = 3;
    private const float PAUSE_SECONDS = 2;
    private const float ARRIVAL_DISTANCE = 0.05f;
    private const string WALK_SPEED = "walkSpeed";
    private const string HURT = "hurt";
    private const string DEAD = "dead";

    public enum ZombieType { Ground, Air }

    public ZombieType zombieType;
    public float hurtCooldownTime = 1.5f;
    public bool isDead;

    private Animator anim = null!;
    /// <summary>
    /// Stays null for a walker of the Air type, which therefore never follows the waypoints.
    /// </summary>
    private WalkAgent? navAgent;
    private Vector3 startPosition;
    private int currentPointIndex;
    private int frameCounter;
    private Routine? walk;
    private Routine? hurtedCo;

    /// <summary>
    /// Also true during the pauses at waypoints and while a hurt holds the agent.
    /// </summary>
    public bool isMoving => walk is { IsFinished: false };

    protected override void OnFirstFrame()
    {
        anim = Require<Animator>();
        startPosition = Transform.Position;
        if (zombieType != ZombieType.Ground)
            return;
        navAgent = Require<WalkAgent>();
        navAgent.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (isDead || navAgent is null || ++frameCounter % framesPerUpdate != 0)
            return;
        // A routine that has ended by itself leaves the field set, so a level without waypoints is
        // warned about once and not on each update.
        if (walk is null)
            Restart(ref walk, FollowTransformPoints(navAgent));
        // The share of full speed: a velocity of 1 at a speed of 2 gives 0.5.
        anim.SetFloat(WALK_SPEED, navAgent.Velocity.Length() / navAgent.Speed);
    }

    /// <summary>
    /// The waypoint index is kept, so a later walk heads for the same waypoint again.
    /// </summary>
    protected override void OnDisable() => Stop(ref walk);

    public void HurtThisEnemy()
    {
        navAgent?.IsStopped = true;
        anim.SetTrigger(HURT);
        // Restarting makes a second hit begin the full cooldown anew.
        Restart(ref hurtedCo, HurtedCo());
    }

    public void KillThisEnemy()
    {
        if (isDead)
            return;
        isDead = true;
        // A cooldown left running would have nothing to release, so it ends here with the walk.
        Stop(ref hurtedCo);
        Stop(ref walk);
        navAgent?.IsStopped = true;
        anim.SetBool(DEAD, true);
        TagsLayersManager.SetLayerAndTagRecursively(Owner, TagsLayersManager.DefaultLayer, SceneObject.UNTAGGED);
    }

    private IEnumerator<Wait> HurtedCo()
    {
        yield return Wait.Seconds(hurtCooldownTime);
        // Assigning isDead instead of false keeps a dead walker halted if it is hit again.
        navAgent?.IsStopped = isDead;
    }

    private IEnumerator<Wait> FollowTransformPoints(WalkAgent agent)
    {
        if (LevelOptimizer.instance?.enemyPath?.Waypoints is not { Length: > 0 } waypoints)
        {
            Log.Warning("No transform points assigned.");
            yield break;
        }

        while (agent.IsRunning)
        {
            yield return Wait.For(WalkTo(agent, waypoints[currentPointIndex]));
            yield return Wait.Seconds(PAUSE_SECONDS);
            // With three waypoints the index runs 0, 1, 2 and back to 0, and that wrap sends the
            // walker to its start before the next round.
            currentPointIndex = (currentPointIndex + 1) % waypoints.Length;
            if (currentPointIndex == 0)
                yield return Wait.For(WalkTo(agent, startPosition));
        }
    }

    private static IEnumerator<Wait> WalkTo(WalkAgent agent, Vector3 point)
    {
        agent.GoTo(point);
        // Losing the route also ends the wait, so an unreachable point cannot hold up the round.
        // The minimum of 0.05 lets an agent with a stopping distance of 0 arrive.
        while (agent.HasRoute && agent.RemainingDistance > MathF.Max(agent.StoppingDistance, ARRIVAL_DISTANCE))
            yield return Wait.Frame;
        agent.ClearRoute();
    }
}

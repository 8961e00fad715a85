/*
 * Plays a staged zombie entry once, on request. PlayEntryAnimation starts Enter, which holds the
 * actors still, announces the start, notes their marks and then runs either the combined jump or
 * the window break. The combined jump times its own dust and finish, while the other kind gets its
 * cues from clip events relayed by GameplayManager. SpawnNewZombieAfterRandomTime reuses the
 * marks, so it has actors to put back only after Enter has noted them.
 */
namespace LastPost.Core;

/// <summary>A zombie that only acts in an entry animation.</summary>
public sealed class EnemyRendererSet
{
    public SceneObject armature = null!;
    public SkinnedModel[] skinnedMeshRenderers = [];
    public string realZombieName = "";
    public float realZombieScale = 1;
}

/// <summary>A staged break-in, through a window or down from above, that a scene can play once.</summary>
public sealed class LevelEntryAnimPlayer : Component
{
    private const string SPEED = "Speed";
    /// <summary>
    /// Serves as clip event, animator trigger and state name at once, so a change here must be
    /// matched in all three.
    /// </summary>
    private const string JUMP_DOWN = "JumpDownTowards";
    private const string CAR_SHAKE = "CarShake";
    private const float HOLD_SECONDS = 5, LANDING_SECONDS = 1.8f;

    /// <summary>The clips end on a second of standing still, which nobody need watch.</summary>
    private const float TAIL_SECONDS = 1;

    public ParticleEmitter? dustParticles, dustParticlesCar;
    public Animator animator = null!;
    public SceneObject[] environmentObjectsToHide = [];
    public EnemyRendererSet[] enemyRendererSets = [];
    public bool shouldCameraFocus, combined;

    /// <summary>
    /// Matched with enemyRendererSets by index. While it is empty, Zip yields no pairs and no actor
    /// is moved or shown.
    /// </summary>
    private readonly List<(Vector3 Position, Quaternion Rotation)> posRotList = [];
    private bool animationStarted, animationPlayed;

    /// <summary>
    /// Carries whether the camera should turn to the entry, and the animator's position to look at.
    /// </summary>
    public static event Action<bool, Vector3>? OnAnimationStarted;

    public static event Action? OnStartAnimationFinished;

    protected override void OnCreate() => GameplayManager.OnAnimationEventReceived += OnAnimationEventReceived;

    protected override void OnDestroy() => GameplayManager.OnAnimationEventReceived -= OnAnimationEventReceived;

    public void PlayEntryAnimation()
    {
        if (animationStarted || animationPlayed) return;
        // Set before the coroutine starts and not cleared again, so a second call is turned away
        // even during the opening hold.
        animationStarted = true;
        Run(Enter());
    }

    public void OnAnimationEventReceived(string value)
    {
        // A combined entry raises its finish from JumpDownTogether; answering these events too
        // would repeat dust and signals.
        if (combined) return;
        if (value is JUMP_DOWN or CAR_SHAKE) animator.SetTrigger(value);
        if (value == "Dust") dustParticles?.Play();
        if (value == CAR_SHAKE) dustParticlesCar?.Play();
        if (value == "ZombieReached") OnStartAnimationFinished?.Invoke();
    }

    public void SetEnvironmentObjectsActive(bool isActive)
    {
        foreach (var each in environmentObjectsToHide) each.SetActive(isActive);
    }

    public void SetAnimMeshRendererActive(bool isActive) => animator.Owner.SetActive(isActive);

    /// <summary>Puts the actors back on their marks and has them jump again.</summary>
    public IEnumerator<Wait> SpawnNewZombieAfterRandomTime()
    {
        yield return Wait.Seconds(Dice.Looks.Range(3f, 4f));
        foreach (var (set, mark) in enemyRendererSets.Zip(posRotList))
        {
            set.armature.Transform.SetPose(mark.Position, mark.Rotation);
            set.armature.SetActive(true);
            foreach (var model in set.skinnedMeshRenderers) model.Owner.SetActive(true);
        }

        yield return Wait.EndOfFrame;
        animator.Enabled = true;
        animator.Play(JUMP_DOWN, layer: 1);
        animator.Play(JUMP_DOWN, layer: 2);
        yield return Wait.EndOfFrame;
    }

    private IEnumerator<Wait> Enter()
    {
        animator.SetFloat(SPEED, 0);
        yield return Wait.Seconds(HOLD_SECONDS);

        OnAnimationStarted?.Invoke(shouldCameraFocus, animator.Transform.Position);
        // Noted before the animator is enabled below, so the marks are where the actors stood
        // before the clip moved them.
        posRotList.AddRange(enemyRendererSets.Select(set => (set.armature.Transform.Position, set.armature.Transform.Rotation)));
        animator.Enabled = true;
        yield return Wait.EndOfFrame;

        animator.SetFloat(SPEED, 1);
        yield return Wait.For(combined ? JumpDownTogether() : BreakWindow());
        animationPlayed = true;
    }

    private IEnumerator<Wait> JumpDownTogether()
    {
        animator.SetTrigger("JumpDownCombined");
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(LANDING_SECONDS);
        dustParticles?.Play();
        yield return Wait.Seconds(animator.Current().Length - TAIL_SECONDS);

        // The swap at the end of the jump: the scenery appears as the animated actors vanish.
        SetEnvironmentObjectsActive(true);
        SetAnimMeshRendererActive(false);
        OnStartAnimationFinished?.Invoke();
        animator.SetFloat(SPEED, 0);
    }

    private IEnumerator<Wait> BreakWindow()
    {
        yield return Wait.EndOfFrame;
        animator.SetTrigger("WindowBreak");
        // The trigger needs a frame to take hold; read sooner, Current could still give the
        // previous clip's length. A clip of 4 seconds is then waited on for 3.
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(animator.Current().Length - TAIL_SECONDS);
    }
}

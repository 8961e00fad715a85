/*
 * Releases hand-placed enemies horde by horde and loads the level-clear scene once the last of
 * them is dead. HordeSystemSetup loads the first pair of current and next horde; HandleHordeSystem
 * then releases the current one, waits for the next one's conditions and moves the pair along.
 * currentZombiesList links the parts: Release fills it, polling removes the dead, and the
 * conditions, the last-zombie check and the offers of freed points read it.
 */
namespace LastPost.Enemies;

/// <summary>
/// A wave director for enemies that are placed in the scene by hand. The scene prepares them, then calls
/// <see cref="HordeSystemSetup"/> and <see cref="StartWaveSystem"/>. It takes the place of <see cref="EnemyWaveManager"/>: use only one.
/// </summary>
public sealed class HordeSystemHandler : Singleton<HordeSystemHandler>
{
    private const float POLL_SECONDS = 1;

    // The first three hordes make up the first wave; the fourth and the fifth are a wave each.
    private const int HORDES_IN_FIRST_WAVE = 3;
    private const int LAST_WAVE = 3;

    public sealed class ZombieHordeData
    {
        /// <summary>
        /// Runs after the horde's conditions have been met, not alongside them.
        /// </summary>
        public float zombieHordeStartDelay;

        /// <summary>Its children, inactive, are the horde.</summary>
        public SceneObject hordeHolder = null!;

        /// <summary>The shortest and the longest pause after each enemy, in seconds.</summary>
        public Vector2 perZombieSpawnDelay;
        /// <summary>
        /// Holds back the horde it is set on, not the one after it. The first horde is released
        /// without a test. This condition wins over the remaining count below.
        /// </summary>
        public bool condition_waitTillAllZombiesAreKilled;

        /// <summary>With 0 the horde does not wait.</summary>
        public int condition_waitTillXAmountOfZombiesRemaining;
    }

    public ZombieHordeData[] zombieHordeDatas = [];
    public Transform? spawnedZombiesParent;
    public UiText? waveText;

    /// <summary>
    /// The dead stay listed until the next DropDestroyed, so readers must allow for them.
    /// </summary>
    public readonly List<EnemyHandler> currentZombiesList = [];
    /// <summary>
    /// Counts from 1 once set up; horde 1 is element 0 of the array.
    /// </summary>
    public int currentHordeCount;
    public bool hasSpawnedAllHordes;

    private ZombieHordeData? currentHordeData;
    private ZombieHordeData? nextHordeData;
    private Routine? hordes;

    protected override void OnCreate() => Claim();

    /// <summary>
    /// The event is static and would go on calling a disabled handler, so each subscription is
    /// paired with a removal.
    /// </summary>
    protected override void OnEnable() => EnemyScatterPoints.OnScatterPointFreed += OnScatterPointFreed;

    protected override void OnDisable() => EnemyScatterPoints.OnScatterPointFreed -= OnScatterPointFreed;

    public void HordeSystemSetup()
    {
        currentZombiesList.Clear();
        currentHordeCount = 0;
        CallNextHorde();
    }

    public void StartWaveSystem() => Restart(ref hordes, HandleHordeSystem());

    /// <summary>
    /// Drops the dead first, as the list may be up to a poll out of date.
    /// </summary>
    public bool CheckIfLastZombie()
    {
        if (!hasSpawnedAllHordes)
            return false;
        DropDestroyed();
        return currentZombiesList.Count == 1;
    }

    private IEnumerator<Wait> HandleHordeSystem()
    {
        // The scene may start us just before it sets us up.
        if (currentHordeData is null)
            yield return Wait.Frame;

        // A null horde goes straight on to the finish, so the setup must have run by the frame
        // after the start.
        while (currentHordeData is { } horde)
        {
            yield return Wait.For(Release(horde));
            // The last horde has no successor to wait for; the loop after this one waits for its
            // deaths.
            if (nextHordeData is null)
                break;

            // Tested before the first poll, so a horde without conditions follows at once.
            while (!hasMetAllConditionsForNextHorde())
                yield return Wait.For(Poll());
            CallNextHorde();
        }

        hasSpawnedAllHordes = true;
        while (currentZombiesList.Count > 0)
            yield return Wait.For(Poll());
        CallLevelFinish();
    }

    private IEnumerator<Wait> Release(ZombieHordeData horde)
    {
        yield return Wait.Seconds(horde.zombieHordeStartDelay);
        horde.hordeHolder.SetActive(true);
        // Moving the first child to another parent is what shrinks the count and ends the loop.
        // The children are inactive, so switching on the holder shows none of them before its
        // turn.
        while (horde.hordeHolder.Transform.ChildCount > 0)
        {
            var zombie = horde.hordeHolder.Transform.ChildAt(0).Owner;
            zombie.Transform.SetParent(spawnedZombiesParent);
            zombie.SetActive(true);
            currentZombiesList.Add(zombie.Require<EnemyHandler>());
            yield return Wait.Seconds(Dice.Rules.Range(horde.perZombieSpawnDelay.X, horde.perZombieSpawnDelay.Y));
        }
    }

    private IEnumerator<Wait> Poll()
    {
        yield return Wait.Seconds(POLL_SECONDS);
        DropDestroyed();
        yield return Wait.Frame;
    }

    private void DropDestroyed() => currentZombiesList.RemoveAll(static zombie => !zombie.IsAlive);

    /// <summary>
    /// With a remaining count of 2, the next horde comes when two or fewer are listed.
    /// </summary>
    private bool hasMetAllConditionsForNextHorde() => nextHordeData switch
    {
        { condition_waitTillAllZombiesAreKilled: true } => currentZombiesList.Count == 0,
        { condition_waitTillXAmountOfZombiesRemaining: not 0 and var most } => currentZombiesList.Count <= most,
        _ => true,
    };

    private void CallNextHorde()
    {
        currentHordeCount++;
        (currentHordeData, nextHordeData) = (GetZombieHordeData(currentHordeCount), GetZombieHordeData(currentHordeCount + 1));
        // Hordes 1 to 3 give -1, 0 and 1, all shown as 1; horde 4 gives 2, horde 5 gives 3, and
        // later ones stay at 3.
        waveText?.Text = $"WAVE : {Math.Clamp(currentHordeCount - HORDES_IN_FIRST_WAVE + 1, 1, LAST_WAVE)}";
    }

    /// <summary>
    /// Past the end of the array it gives null, which is how the director knows that no horde
    /// follows.
    /// </summary>
    private ZombieHordeData? GetZombieHordeData(int hordeCount) => zombieHordeDatas.ElementAtOrDefault(hordeCount - 1);

    /// <summary>
    /// The music stops before the winning clip starts, and loading the scene comes last. Either
    /// manager may be absent.
    /// </summary>
    private static void CallLevelFinish()
    {
        ZO_SoundManager.instance?.StopBackgroundMusic();
        RewardTitleManager.instance?.StopRewardTitleSystem();
        ZO_SoundManager.instance?.PlayYouWinAudioClip(1f);
        RewardTitleManager.instance?.PlayTheCurrentTitleRewardEffect();
        Stage.Load(ZoModules.LevelClearSceneName);
    }

    /// <summary>
    /// The point is offered to listed enemies, and PointOffers frees it if nobody takes it.
    /// </summary>
    private void OnScatterPointFreed(StandingPointData point) => PointOffers.Offer(point, currentZombiesList);
}

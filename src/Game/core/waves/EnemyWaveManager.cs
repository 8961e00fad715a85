namespace LastPost.Core;

/// <summary>The wave director: releases the zombies that the set-up prepared, keeps the list of the living, and ends the level as won.</summary>
public sealed partial class EnemyWaveManager : Singleton<EnemyWaveManager>
{
    public const string BOSS_HOLDER = "BossParent";

    /// <summary>The parent of the living. It must stand at the origin, as zombies keep their local pose.</summary>
    public Transform spawnedEnemiesHolder = null!;

    /// <summary>In the order of their release.</summary>
    public readonly List<EnemyHandler> currentZombiesList = [];

    /// <summary>Counted from 1.</summary>
    public int currentWaveCount;

    public bool hasSpawnedAllHordes, shouldPauseWaveManager;

    /// <summary>The bullet camera is running, and will end the level itself.</summary>
    public bool isLastKillSlowMo;

    private Transform? enemiesParent;
    private bool hasFinished;

    /// <summary>With the number of the living.</summary>
    public static event Action<int>? OnZombieListRefreshed;

    protected override void OnCreate() => Claim();

    protected override void OnEnable()
    {
        EnemyScatterPoints.OnScatterPointFreed += OnScatterPointFreed;
        GameplayManager.OnInitialCameraTransitionComplete += OnStartSignal;
    }

    protected override void OnFrame()
    {
        if (Controls.IsHeld(Key.LeftShift) && Controls.IsHeld(Key.Q) && Game.Instance.isDebug) ReadCheatKeys();
        if (isTimeLimitLevel && startTimer) CountDown();
    }

    protected override void OnDisable()
    {
        EnemyScatterPoints.OnScatterPointFreed -= OnScatterPointFreed;
        GameplayManager.OnInitialCameraTransitionComplete -= OnStartSignal;
    }

    public List<EnemyHandler> GetAllZombiesList() => currentZombiesList;

    public bool ContainsZombieInList(EnemyHandler zombie) => currentZombiesList.Contains(zombie);

    public bool HasSpawnedAllZombies() => hasSpawnedAllHordes;

    public void RemoveZombieFromList(EnemyHandler zombie)
    {
        currentZombiesList.Remove(zombie);
        AnnounceList();
    }

    /// <summary>Whether the next kill ends the level.</summary>
    public bool CheckIfLastZombie()
    {
        if (!hasSpawnedAllHordes) return false;
        currentZombiesList.RemoveAll(static zombie => !zombie.IsAlive || zombie.isAIDead);
        AnnounceList();
        return currentZombiesList.Count == 1;
    }

    public void ShouldPauseWaveManager(bool isTrue) => shouldPauseWaveManager = isTrue;

    /// <summary>Freezes or frees the waves and every living zombie.</summary>
    public void ToggleEnemyMovement(bool shouldStop)
    {
        shouldPauseWaveManager = shouldStop;
        foreach (var zombie in currentZombiesList)
        {
            if (zombie.IsAlive) zombie.enemyAnimator.Speed = shouldStop ? 0 : 1;
        }
    }

    public void InitiateBoss()
    {
        if (enemiesParent?.Find(BOSS_HOLDER) is { ChildCount: > 0 } holder) Release(holder.ChildAt(0));
        AnnounceList();
    }

    /// <summary>The boss is dead: its horde dies with it, and the waves still to come never do.</summary>
    public void KillAllEnemies()
    {
        shouldPauseWaveManager = true;
        Restart(ref waveRoutine, Drain());
        foreach (var zombie in Enumerable.Reverse(currentZombiesList.ToArray()))
        {
            if (zombie.IsAlive && !zombie.isAIDead) zombie.TriggerSequenceDeath();
        }

        GameplayManager.Live.TurnSlowMoOn(GameplayManager.LAST_KILL_SLOWMO_SECONDS);
    }

    /// <summary>The only way to win. Acts once.</summary>
    public void CallLevelFinish()
    {
        if (hasFinished) return;
        hasFinished = true;
        AnnounceList();
        CameraShake.instance?.ResetCameraShake();
        ZO_SoundManager.Live.StopBackgroundMusic();
        RewardTitleManager.instance?.StopRewardTitleSystem();
        ZO_SoundManager.Live.PlayYouWinAudioClip(1);
        RewardTitleManager.instance?.PlayTheCurrentTitleRewardEffect();
        Stage.Load("LevelClear");
    }

    private EnemyHandler Release(Transform prepared)
    {
        prepared.SetParent(spawnedEnemiesHolder, keepWorldPose: false);
        prepared.Owner.SetActive(true);
        var zombie = prepared.Owner.Require<EnemyHandler>();
        zombie.enemyWaveManager = this;
        currentZombiesList.Add(zombie);
        return zombie;
    }

    private void AnnounceList() => OnZombieListRefreshed?.Invoke(currentZombiesList.Count);

    private void ReadCheatKeys()
    {
        var health = GameplayManager.Live._characterHealth;
        if (Controls.WentDown(Key.C)) GameData.UpdateCoinCount(9999, "");
        if (Controls.WentDown(Key.W)) CallLevelFinish();
        if (Controls.WentDown(Key.F)) health.DealDamage(health.currentHealth, TypesOfZombie.normal);
    }
}

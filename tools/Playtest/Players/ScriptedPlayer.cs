namespace LastPost.Playtest;

public enum Outcome
{
    Cleared,
    Failed,
    Stuck,
}

/// <param name="GameSeconds">From the start signal.</param>
/// <param name="Health">Per cent, when the level ended.</param>
/// <param name="Wounds">All the health that was lost on the way, in per cent.</param>
/// <param name="Crowd">The most zombies that were out at once.</param>
/// <param name="AllyWounds">All the health that the companion lost, in per cent; 0 where there is none.</param>
public sealed record LevelReport(
    int Level, Outcome Result, int Frames, float GameSeconds, int Kills, int Revives, int Health, int Wounds, int Crowd, int AllyWounds);

/// <summary>Plays levels through the input that a person has.</summary>
/// <param name="isIdle">Does what the tutorial says and nothing else, and declines every revive.</param>
public sealed class ScriptedPlayer(GameRun run, int seed = 1, bool isIdle = false)
{
    /// <summary>Real seconds without a kill, a wound or a new scene after which the level counts as stuck.</summary>
    private const float PATIENCE = 75;

    private const float READING_SECONDS = 1.2f;

    private readonly Fighter fighter = new(run.Window, new Dice(seed), isIdle);
    private float nextAnswer;

    /// <summary>Called before each frame of <see cref="PlayLevel"/>.</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>Queues the input for one frame.</summary>
    public void Act()
    {
        run.PassLoadingCard();
        var isOffered = Stage.IsLoaded(GameplayManager.SAVE_ME_SCENE);
        if (GameRun.IsPlaying && !isOffered) fighter.Act();
        else fighter.HoldTrigger(false);

        if (isOffered) Answer(isIdle ? Key.Escape : Key.Enter);
        else nextAnswer = Clock.RealTime + READING_SECONDS;
    }

    /// <summary>Plays from wherever the game is, through the next level, to its result screen.</summary>
    public LevelReport PlayLevel()
    {
        var (firstFrame, startTime, revives, health, wounds, crowd) = (Clock.Frame, (float?)null, 0, 0f, 0f, 0);
        var (lastSign, lastProgress) = (default((int, float, int, Scene)), Clock.RealTime);
        var (allyHealth, allyWounds) = (100f, 0f);
        while (Result() is null && Clock.RealTime - lastProgress < PATIENCE)
        {
            Act();
            BeforeFrame?.Invoke();
            run.Step();
            if (GameplayManager.instance is { } level)
            {
                if (GameRun.IsPlaying) startTime ??= Clock.Time;
                wounds += MathF.Max(0, health - level._characterHealth.GetPercentageOfCurrentHealth());
                (revives, health) = (level.currentSavemeIndex, level._characterHealth.GetPercentageOfCurrentHealth());
                crowd = Math.Max(crowd, EnemyWaveManager.instance?.currentZombiesList.Count ?? 0);
                if (level.companionHandler is { maxHealth: > 0 } ally)
                {
                    var now = 100 * ally.currentHealth / ally.maxHealth;
                    (allyWounds, allyHealth) = (allyWounds + MathF.Max(0, allyHealth - now), now);
                }

                Sanity.CheckPoses();
            }

            var sign = (GameplayManager.KillCount, health + BossHealth(), (int)(EnemyWaveManager.instance?.timer ?? 0), Stage.Active);
            if (sign != lastSign) (lastSign, lastProgress) = (sign, Clock.RealTime);
        }

        fighter.HoldTrigger(false);
        return new LevelReport(
            LevelLoader.instance?.loadedLevelData.levelNumber ?? 0, Result() ?? Outcome.Stuck, Clock.Frame - firstFrame,
            MathF.Round(Clock.Time - startTime ?? 0, 1), GameplayManager.KillCount, revives, (int)MathF.Max(0, health), (int)wounds, crowd,
            (int)allyWounds);
    }

    /// <summary>Presses on from a result screen: to the next level after a win, to the same one after a defeat. False at the credits.</summary>
    public bool LeaveResult()
    {
        run.Until(() => Result() is null || ZoModules.IsCreditsOpened(), PATIENCE, eachFrame: () =>
        {
            if (Stage.Find<LevelFailScreen>() is { } defeat) Click(defeat.restartButton);
            else Answer(Key.Enter);
        });
        return Result() is null;
    }

    private static Outcome? Result() => Stage.IsLoaded("LevelClear") ? Outcome.Cleared : Stage.IsLoaded("LevelFail") ? Outcome.Failed : null;

    private static float BossHealth() =>
        EnemyWaveManager.instance?.currentZombiesList.Find(static zombie => zombie.zombieData.zombieType == TypesOfZombie.boss)?.currentHealth ?? 0;

    private void Click(UiControl control)
    {
        run.Window.Send(InputEvent.Mouse(control.Transform.PointToWorld(new(control.UiRect.Rect.Centre, 0)).XY, Vector2.Zero));
        Answer(Key.MouseLeft);
    }

    private void Answer(Key key)
    {
        if (Clock.RealTime < nextAnswer) return;
        run.Window.Tap(key);
        nextAnswer = Clock.RealTime + READING_SECONDS;
    }
}

namespace LastPost.Playtest;

/// <summary>
/// Pictures of every screen, creature and gun, of each level's view in mid-fight on High and on Low, of the leap that opens it if
/// one does, on Low of that view turned to its limits, and of one grenade's blast through its life.
/// </summary>
public sealed class Gallery(GameRun run, string folder)
{
    private const float EDGE_TURN_SECONDS = 0.8f;

    /// <summary>The subway's platform: a low ceiling and hard lamps, where a blast and its smoke have the least room to hide.</summary>
    private const int BLAST_LEVEL = 3;

    /// <summary>Seconds after a blast at which it is shown: at its swell, as it cools, and as its smoke rises.</summary>
    private static readonly (string Stage, float Seconds)[] BlastStages = [("swell", 0.2f), ("cooling", 0.6f), ("smoke", 1.4f)];

    /// <summary>Mouse counts for each frame: far more than any limit allows, so that the view ends up held against it.</summary>
    private static readonly (string Side, Vector2 Turn)[] EdgeTurns =
        [("left", new(-300, 0)), ("right", new(300, 0)), ("up-left", new(-300, 300)), ("up-right", new(300, 300))];

    private readonly HashSet<string> gunsShown = [];

    public static int Run(RunOptions options, string folder)
    {
        using var run = new GameRun(options with { Pictures = (1280, 720) });
        var gallery = new Gallery(run, folder);
        gallery.ShowOpening();
        foreach (var quality in new[] { QualityType.High, QualityType.Low })
        {
            GraphicsSettingsController.TriggerChangeQuality(quality, forced: true);
            for (var level = 1; level <= LevelLoader.TotalLevels; level++) gallery.ShowLevel(level, quality);
        }

        GraphicsSettingsController.TriggerChangeQuality(QualityType.High, forced: true);
        gallery.ShowCreatures();
        gallery.ShowScreens();
        return Summary.Print(new { Pictures = Directory.GetFiles(folder, "*.png").Length, Errors = run.Errors.Count }, run.Errors);
    }

    private void Save(string name, float afterSeconds = 0)
    {
        run.Pass(afterSeconds);
        run.Picture(Path.Combine(folder, name + ".png"));
    }

    private void ShowOpening()
    {
        Save("screen-splash", afterSeconds: 0.2f);
        run.Until(() => Stage.IsLoaded("LoadScene"), 20);
        Save("screen-first-launch", afterSeconds: 4);
        run.Until(() => GameRun.IsPlaying, 30, run.PassLoadingCard);
        Save("screen-tutorial", afterSeconds: 2);
    }

    private void ShowLevel(int level, QualityType quality)
    {
        if (!run.TryLoad(level)) return;
        if (LevelLoader.Live.isBossLevel && quality == QualityType.High) Save($"cutscene-{level:00}", afterSeconds: 4);
        if (Stage.Find<LevelEntryAnimPlayer>() is { animator: var leapers })
        {
            // A moment into the leap, with the first in the air and the rest leaving the edge.
            run.Until(() => leapers.Enabled, 10);
            Save($"break-in-{level:00}-{quality}".ToLowerInvariant(), afterSeconds: 0.9f);
        }

        run.Until(() => GameRun.IsPlaying, 30);
        if (level > 2) ShowGuns();

        // Hold fire until there is something to see, then open up: with the gun alone, as rage drains the picture of colour.
        PowerUpManager.Live.allPowerUps.Clear();
        WeaponSystem.Live.projectileThrow.totalGrenadesCount = 0;
        var (idle, fighter, end) = (new ScriptedPlayer(run, isIdle: true), new ScriptedPlayer(run), Clock.RealTime + 25);
        run.Until(() => Clock.RealTime > end || EnemyWaveManager.Live.currentZombiesList.Any(IsClose), 30, idle.Act);
        end = Clock.RealTime + 0.9f;
        run.Until(() => Clock.RealTime > end, 2, fighter.Act);
        Save($"level-{level:00}-{quality}".ToLowerInvariant());
        run.Window.Send(InputEvent.Release(Key.MouseLeft));
        if (level == BLAST_LEVEL) ShowBlast(level, quality);
        if (quality == QualityType.Low) ShowEdges(level);

        static bool IsClose(EnemyHandler zombie) => zombie.target.IsAlive && zombie.GetDistanceFromTargetSquared() < 4 * 4;
    }

    /// <summary>A grenade from the post, through its life.</summary>
    private void ShowBlast(int level, QualityType quality)
    {
        var weapons = WeaponSystem.Live;
        weapons.projectileThrow.totalGrenadesCount = 1;
        run.Until(() => weapons.CanStopWeaponSystem(isForShockwave: false), 10);
        run.Tap(Key.G);
        run.Until(() => Stage.FindAll<Grenade_Throwable>().Any(), 5);
        run.Until(() => !Stage.FindAll<Grenade_Throwable>().Any(), 6);
        var blast = Clock.Time;
        foreach (var (stage, seconds) in BlastStages)
        {
            run.Until(() => Clock.Time - blast >= seconds, 3);
            Save($"blast-{level:00}-{quality}-{stage}".ToLowerInvariant());
        }
    }

    /// <summary>The view pushed against its limits, where the edge of the world would show if anywhere.</summary>
    private void ShowEdges(int level)
    {
        var window = run.Window;
        foreach (var (side, turn) in EdgeTurns)
        {
            var end = Clock.RealTime + EDGE_TURN_SECONDS;
            run.Until(() => Clock.RealTime > end, 2, () => window.Send(InputEvent.Mouse(window.Size / 2, turn)));
            Save($"edge-{level:00}-{side}");
        }
    }

    private void ShowGuns()
    {
        var weapons = WeaponSystem.Live;
        if (LevelLoader.Live.levelModifierData.weaponsModifiedData.seperatedGunsToUse.All(gunsShown.Contains)) return;
        foreach (var _ in weapons.Models)
        {
            run.Pass(1.5f);
            var gun = weapons.equippedWeaponData!.weaponName;
            gunsShown.Add(gun);
            Save($"gun-{gun}-hip");
            run.Tap(Key.MouseRight);
            Save($"gun-{gun}-aimed", afterSeconds: 1);
            run.Tap(Key.MouseRight);
            run.Pass(0.7f);
            run.Window.Tap(Key.MouseLeft);
            Save($"gun-{gun}-firing");
            run.Until(weapons.CanReload, 4);
            run.Tap(Key.R);
            Save($"gun-{gun}-reloading", afterSeconds: 0.7f);
            run.Until(() => !weapons.isReloading, 10);
            run.Tap(Key.Q);
        }
    }

    /// <summary>In the light of the first street, with the fight held off by the tutorial's first guide.</summary>
    private void ShowCreatures()
    {
        run.TryLoad(1);
        run.Until(() => TutorialManager.Live.isTutorialUIGuideEnabled, 30);
        foreach (var canvas in Stage.FindAll<UiCanvas>()) canvas.Enabled = false;
        foreach (var zombie in EnemyWaveManager.Live.currentZombiesList) zombie.Owner.SetActive(false);
        var camera = GameplayManager.Live.playerCamera;
        (camera.Mask, camera.FieldOfView) = (camera.Mask & ~Layers.Mask("Arms"), 38);
        camera.Transform.LocalRotation = Rotation.Pitch(9);

        foreach (var model in Assets.LoadAll<Template>("LoadingScreenModels").DistinctBy(model => model.Name))
        {
            var views = new[] { 180f, 120, 0 }.Select((yaw, place) => model.Create(new(1.3f * (place - 1), 0, 3.8f), Rotation.Yaw(yaw))).ToList();
            foreach (var view in views) view.SetActive(true);
            Save($"creature-{model.Name}", afterSeconds: 0.3f);
            foreach (var view in views) view.Destroy();
        }
    }

    private void ShowScreens()
    {
        GameData.SetUnlockedLevels(7);
        ZoModules.PlayLevel(7, onFailure: () => { });
        Save("screen-loading", afterSeconds: 2);
        run.Until(() => GameRun.IsPlaying && !Stage.IsLoaded("LoadScene"), 30);
        run.Pass(1);
        run.Tap(Key.Escape);
        Save("screen-pause", afterSeconds: 1);
        Stage.Find<PauseScreen>()!.OnSettingsButtonPressed();
        Save("screen-settings", afterSeconds: 1.5f);
        for (var back = 0; back < 2; back++)
        {
            run.Tap(Key.Escape);
            run.Pass(1);
        }

        GameplayManager.Live._characterHealth.DealDamage(float.MaxValue, TypesOfZombie.normal);
        Save("screen-revive", afterSeconds: 1.5f);
        Stage.Load("LevelClear");
        Save("screen-rate-us", afterSeconds: 2.5f);
        run.Tap(Key.Enter);
        Save("screen-LevelClear", afterSeconds: 1);
        foreach (var scene in new[] { "LevelFail", "LevelSelect", "MainMenu" })
        {
            Stage.Load(scene);
            Save($"screen-{scene}", afterSeconds: 2.5f);
        }

        run.Tap(Key.Escape);
        Save("screen-exit", afterSeconds: 1.5f);
        run.Tap(Key.Escape);
        run.Pass(1);
        ZoModules.ShowCredits(WindowTypeUI.GameMainMenu, null, 0);
        Save("screen-credits", afterSeconds: 6);
    }
}

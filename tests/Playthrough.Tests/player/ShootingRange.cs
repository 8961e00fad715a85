/*
 * Starts a level with chosen guns and frozen zombies, and gives tests short calls to play it. The
 * constructor edits a RemoteLevel, lets the test change it, starts the run, waits for gun and
 * zombies, and then parks the zombies behind the player. The static properties read the live game,
 * so they need a running range, while Shots and Ammunition are filled by event handlers. Hold and
 * LetGo only send an event; MoveMouse, Press and the calls built on them also advance the game.
 */
namespace LastPost.Playthrough.Tests.Player;

/// <summary>A real level turned into a shooting range: chosen guns, and zombies that stand still wherever they are put.</summary>
internal sealed class ShootingRange : IDisposable
{
    public const int LEVEL = 3;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public ShootingRange(string guns, Action<RemoteLevel>? change = null, string zombie = "Worker", double fps = 60, int zombies = 1)
    {
        Level = new RemoteLevel(LEVEL).WithWaves((zombie, zombies));
        var weapons = Level.Modifiers.weaponsModifiedData;
        weapons.gunsToUse = guns;
        // One entry for each name in the comma-separated list, in the same order, so a test can
        // alter the first gun through index 0.
        weapons.gunsModifiedData = [.. guns.Split(',').Select(gun => new GunsModifiedData { gunName = gun })];
        Level.Modifiers.playerModifiedData.overrideHorizontalLimit =
            Level.Modifiers.playerModifiedData.overrideVerticalLimit = Vector2.Zero;
        Level.Modifiers.playerModifiedData.modifiedPowerupData = [new() { type = "ShockWave", canUse = true, powerUpCount = 2 }];
        // With no damage, a shockwave can be set off without killing the zombies of the range.
        Level.Economy.powerupsData.shockwaveData.shockwaveDamage = 0;
        Level.Economy.savemeCost = [new() { levels = "1-20", cost = [0, 0] }];
        // Runs after the defaults above, so a test can overrule them, and before ToOptions turns
        // the level into the options of the run.
        change?.Invoke(Level);

        // Both handlers are added before the run starts, so that the ammunition text sent while
        // the first gun is equipped is not missed.
        WeaponSystem.OnShotFire += () => Shots++;
        HUDScreen.RefreshBulletsCountEvent += (text, _, _) => Ammunition = text;
        Run = GameRun.AtLevel(LEVEL, Level.ToOptions() with { Fps = fps, DataFolder = folder });
        // Zombies are frozen only once each has a current state, so none is switched off before it
        // has started up.
        Run.Until(() => Weapons.hasEquippedWeapon && Alive.Count == zombies && Alive.TrueForAll(each => each.CurrentState is not null), 20);
        // An array of its own, so that an index still means the same zombie after the live list
        // has changed.
        Zombies = [.. Alive];
        for (var i = 0; i < zombies; i++)
        {
            // With the handler, the agent and the animator off, a zombie neither walks nor plays
            // its animation, and stays where a test puts it.
            Zombies[i].Enabled = Zombies[i].enemyAgent.Enabled = Zombies[i].enemyAnimator.Enabled = false;
            // They stand in a row behind the player, the first 40 m away, the second 42 m, out of
            // the line of fire.
            Zombies[i].Transform.Position = Rig.Transform.Position.Flat - Vector3.Forward * (40 + 2 * i);
        }
    }

    public static WeaponSystem Weapons => WeaponSystem.Live;

    public static ZO_CharacterController Rig => Weapons.zo_CharacterController;

    public static Transform Eye => Rig.playerCamera.Transform;

    public static ZO_HealthSystem Health => GameplayManager.Live._characterHealth;

    private static List<EnemyHandler> Alive => EnemyWaveManager.Live.currentZombiesList;

    public RemoteLevel Level { get; }

    public GameRun Run { get; }

    /// <summary>The first of the zombies.</summary>
    public EnemyHandler Zombie => Zombies[0];

    public EnemyHandler[] Zombies { get; }

    public int Shots { get; private set; }

    /// <summary>The calls to the platform library so far, and its messages, a line each.</summary>
    public string[] Journal
    {
        get
        {
            // Shared for reading and writing, because the run may still hold the log open.
            using var reader = new StreamReader(
                File.Open(Path.Combine(folder, "platform.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
    }

    /// <summary>As the HUD was last told.</summary>
    public string Ammunition { get; private set; } = "";

    public void Dispose()
    {
        // The run ends first, since it works in the folder that is deleted next.
        Run.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    public void MoveMouse(float right, float up)
    {
        // The pointer stays at the centre of the window and only the relative movement counts. The
        // step that follows means the view has it on return.
        Run.Window.Send(InputEvent.Mouse(Run.Window.Size / 2, new Vector2(right, up)));
        Run.Step();
    }

    public void Hold(Key key) => Run.Window.Send(InputEvent.Press(key));

    public void LetGo(Key key) => Run.Window.Send(InputEvent.Release(key));

    public void Press(Key key, Func<bool> until)
    {
        Run.Tap(key);
        Run.Until(until, 15);
    }

    public void Shoot() => Press(Key.MouseLeft, until: () => Weapons.readyToShoot);

    public void SwitchGun() => Press(Key.Q, until: () => !Weapons.isChangingWeaponState);

    public void Reload() => Press(Key.R, until: () => !Weapons.isReloading);

    public void Shockwave()
    {
        // Waits for the mode to begin first: the power-up flag is also false before the shockwave
        // starts, so the second wait alone could end at once.
        Press(Key.Digit2, until: () => Weapons.inShockWaveMode);
        Run.Until(() => !PowerUpManager.isPowerUpActivated, 15);
    }

    public void Aim() => Press(Key.MouseRight, until: () => !Weapons.isADSRoutineRunning);

    /// <summary>Floats a zombie, the first unless told, one hit from death, with its chest under the crosshair and its torso so many metres off.</summary>
    public void PutZombieInTheSights(float metres, EnemyHandler? zombie = null)
    {
        zombie ??= Zombie;
        // Every call tilts the view further up, until it meets its limit, so the line of fire
        // points away from the ground.
        MoveMouse(0, 100);
        var torso = zombie.torsoColliderData!.farDamageReciever;
        // The first move puts the centre of the torso's collider on the line of sight. The second
        // slides the zombie along that line until the torso's own position is at the distance: if
        // that was 10.5 m off and 10.2 is wanted, it comes 0.3 m nearer.
        zombie.Transform.Position += Eye.Position + Eye.Forward * metres - torso.interactableCollider.Bounds.Centre;
        zombie.Transform.Position += Eye.Forward * (metres - Vector3.Distance(Eye.Position, torso.Transform.Position));
        zombie.currentHealth = 1;
    }
}

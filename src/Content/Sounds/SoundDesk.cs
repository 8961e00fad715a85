/*
 * Builds the scene object that carries the listener, the sound manager and its sources, and fills
 * the manager with clips. Build calls Prepare first, which makes the clips in one batch, and then
 * reads the finished values into the manager's fields. Door sounds come from a table keyed by
 * level name, which feeds both the batch and the manager's per-level data.
 */
using LastPost.Content.Music;

namespace LastPost.Content.Sounds;

/// <summary>The object that plays all of the game's sound, with the clips it keeps at hand.</summary>
public static class SoundDesk
{
    /// <summary>
    /// The length of each level's animationAudioClip array; all of its entries are the same clip.
    /// </summary>
    private const int DOORS_PER_ARENA = 4;

    /// <summary>
    /// Keys become levelName as they stand, so they must match the names that the levels go by.
    /// Levels may share a door, and then the same Made appears more than once in Values.
    /// </summary>
    private static readonly Dictionary<string, Made<SoundClip>> Doors = new()
    {
        ["City"] = PlaceSounds.WoodenDoor,
        ["CityNight2"] = PlaceSounds.WoodenDoor,
        ["Hospital"] = PlaceSounds.GlazedDoor,
        ["HospitalIntense"] = PlaceSounds.GlazedDoor,
        ["Subway"] = PlaceSounds.SteelDoor,
        ["Boat"] = PlaceSounds.SteelDoor,
        ["BoatNight"] = PlaceSounds.SteelDoor,
    };

    /// <summary>
    /// Makes the desk's clips on all cores, and the screens' cues, which would otherwise be made in the middle of an animation.
    /// </summary>
    public static void Prepare() => Made.All(
    [
        Soundtrack.Tracks["Menu"], Stings.WaveWarning, Stings.LevelWon, GearSounds.BarrelBlast, GearSounds.Shockwave,
        ScreenSounds.Button, ScreenSounds.EmptyButton, .. ScreenSounds.Cues.Values, .. Doors.Values, .. CommonSounds.All,
    ]);

    public static SceneObject Build(SceneObject? parent = null)
    {
        // Must come before the manager is filled: the initialiser below reads Value and Clips,
        // which would otherwise make the clips one after another.
        Prepare();
        var desk = new SceneObject("SoundManager", parent);
        desk.Add<SoundListener>();
        // Each role has a source of its own, so music, effects, breath and reloading can be played
        // and stopped apart from each other.
        desk.Add(new ZO_SoundManager
        {
            uiSource = desk.Add<SoundSource>(),
            audioEffectsSource = desk.Add<SoundSource>(),
            bgMusicSource = desk.Add<SoundSource>(),
            cheeeringMusicSource = desk.Add<SoundSource>(),
            playerAudioSource = desk.Add<SoundSource>(),
            playerBreathAudioSource = desk.Add<SoundSource>(),
            reloadAudioSource = desk.Add<SoundSource>(),

            mainMenuClip = Soundtrack.Tracks["Menu"],
            hordeWaveWarnAudioClip = Stings.WaveWarning,
            youWinAudioClip = Stings.LevelWon,
            buttonAudioClip = ScreenSounds.Button,
            emptyButtonAudioClip = ScreenSounds.EmptyButton,
            headShotAudioClip = ScreenSounds.Cues["headshot"],
            explosionAudioClip = GearSounds.BarrelBlast,
            shockwaveAudioClip = GearSounds.Shockwave,
            hitmarkAudioClip = CommonSounds.Hitmark,
            headSplashAudioClip = CommonSounds.HeadSplash,
            zombieAttackAudioClip = CommonSounds.ZombieAttack,
            playerBreathAudioClip = CommonSounds.Breathing,
            bossFootstepAudioClip = [.. CommonSounds.BossFootsteps.Clips],
            zombieLandAudioClip = [.. CommonSounds.Landings.Clips],
            hurtSoundEffects = [.. CommonSounds.ManHurt.Clips],
            femaleHurtSoundEffects = [.. CommonSounds.WomanHurt.Clips],
            environmentAnimationDatas =
            [
                .. Doors.Select(door => new EnvironmentAnimationData
                {
                    levelName = door.Key,
                    animationAudioClip = [.. Enumerable.Repeat(door.Value.Value, DOORS_PER_ARENA)],
                }),
            ],
        });
        return desk;
    }
}

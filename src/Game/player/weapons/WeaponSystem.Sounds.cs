/*
 * Queues a gun's sounds with a time to play and starts each one when it is due. The queue is
 * checked from OnFrame, so nothing new starts while the game is paused or the player is dead.
 * Equipping a gun empties the queue before adding its own sounds.
 */
namespace LastPost.Player;

public sealed partial class WeaponSystem
{
    private readonly List<QueuedSound> m_QueuedSounds = [];
    private SoundSource? reloadAudioSource;

    public void PlayDelayedSounds(DelayedSound[] clipsData)
    {
        foreach (var sound in clipsData) PlayDelayedSound(sound);
    }

    /// <summary>
    /// The time is fixed on queueing: at 10 s, a delay of 0.4 with a multiplier of 0.5 plays at
    /// 10.2 s. A gun must be in hand, as its multiplier is read.
    /// </summary>
    public void PlayDelayedSound(DelayedSound delayedSound) =>
        m_QueuedSounds.Add(new QueuedSound(delayedSound, Clock.Time + delayedSound.Delay * Gun.reloadSoundSpeedMultiplier));

    public void ClearDelayedSounds() => m_QueuedSounds.Clear();

    private void OnPlaySoundEventReceived(string value)
    {
        var isReload = value.Equals(WeaponMotion.RELOAD_SOUND, StringComparison.OrdinalIgnoreCase)
            || value.Equals(WeaponMotion.EMPTY_RELOAD_SOUND, StringComparison.OrdinalIgnoreCase);
        if (isReload && equippedWeaponData is { } gun) PlayDelayedSounds(gun.EmptyReloadSounds);
    }

    private void BeginGunSounds()
    {
        ClearDelayedSounds();
        if (reloadAudioSource is { } source)
        {
            source.Volume = Gun.weaponVolume;
            source.Stop();
            source.Clip = Gun.reload_AudioClip;
        }

        PlayDelayedSounds(Gun.EquipSounds);
    }

    private void PlayDueSounds()
    {
        // Entries are not sorted by time, so the whole list is scanned. Stepping i back after a
        // removal keeps the entry that moves into its place from being skipped.
        for (var i = 0; i < m_QueuedSounds.Count; i++)
        {
            if (m_QueuedSounds[i].PlayTime > Clock.Time) continue;
            m_QueuedSounds[i].DelayedSound.Sound.Play(ItemSelection.Method.RandomExcludeLast, reloadAudioSource, 1);
            m_QueuedSounds.RemoveAt(i--);
        }
    }

    private void PlayGunSound(SoundClip? clip)
    {
        if (clip is not null && !inTestPhase) ZO_SoundManager.instance?.PlayAudioOnce(clip, Gun.weaponVolume);
    }
}

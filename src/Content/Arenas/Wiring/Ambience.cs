/*
 * Loops one clip and copies the sound switch into its mute state each frame; with no sound manager
 * it stays muted.
 */
namespace LastPost.Content.Arenas;

/// <summary>A place's own sound, which follows the sound switch.</summary>
internal sealed class Ambience : Component
{
    public SoundClip clip = null!;

    private SoundSource source = null!;

    private static bool IsMuted => ZO_SoundManager.instance is not { soundOn: true };

    /// <summary>
    /// Mute is set at creation, so nothing is heard before the first OnFrame.
    /// </summary>
    protected override void OnFirstFrame() =>
        source = Owner.Add(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = true, Mute = IsMuted });

    protected override void OnFrame() => source.Mute = IsMuted;
}

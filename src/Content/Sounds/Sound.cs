using LastPost.Forge.Synthesis;

namespace LastPost.Content.Sounds;

/// <summary>Turns a recipe into a clip that is made when first needed. The name seeds it, and the peak is its place in the mix.</summary>
internal static class Sound
{
    public static Made<SoundClip> Once(string name, float peak, Func<Synth, Signal> recipe, Keeping keeping = Keeping.Always) =>
        new(() => recipe(new Synth(name)).ToClip(name, peak), keeping);

    public static SoundSet Variants(string name, int count, float peak, Func<Synth, Signal> recipe, Keeping keeping = Keeping.Always) =>
        new([.. Enumerable.Range(1, count).Select(take => Once($"{name}{take}", peak, recipe, keeping))]);
}

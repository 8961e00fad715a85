/*
 * Adds music tracks under "Music/" and screen cues under "sfx/", with each dictionary key
 * completing the path.
 */
using LastPost.Content.Music;

namespace LastPost.Content.Sounds;

public static class SoundCatalogue
{
    public static void Register(Catalogue catalogue)
    {
        foreach (var (name, track) in Soundtrack.Tracks)
            catalogue.Add("Music/" + name, track);
        foreach (var (name, cue) in ScreenSounds.Cues)
            catalogue.Add("sfx/" + name, cue);
    }
}

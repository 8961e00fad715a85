using static LastPost.Engine.Skeletal2D.Channel2D;

namespace LastPost.Content.Screens;

/// <summary>The house style of motion, as verbs that write keys into one animation. Times are seconds from its start.</summary>
public sealed class Moves(Animation2D animation)
{
    /// <summary>Well inside the half second after which a second press would replace the animation and lose its action.</summary>
    public const float PRESS_SECONDS = 0.2f;

    private const float STAGGER = 0.06f;

    private float End => animation.Duration;

    public Moves Key(Part part, Channel2D channel, params Key2D[] keys)
    {
        animation.Curves.Add(new BoneCurve2D(part.Index, channel, keys));
        return this;
    }

    public Moves Sound(string clip, float at = 0) => Cue(at, BaseSinewUI.SOUND_CUE, clip);

    public Moves Cue(float at, float value, string text)
    {
        animation.Cues.Add(new Cue2D(at, value, text));
        return this;
    }

    public Moves Swap(string slot, string look, float at)
    {
        animation.Swaps.Add(new Swap2D(at, slot, look));
        return this;
    }

    /// <summary>Keeps a backstage bone in view.</summary>
    public Moves Hold(Part part) => Key(part, Alpha, (0, 1));

    public Moves FadeIn(Part part, float at = 0, float seconds = 0.2f) => Key(part, Alpha, (at, 0), (at + seconds, 1));

    /// <summary>Gone by the end of the animation.</summary>
    public Moves FadeOut(Part part, float seconds = 0.2f) => Key(part, Alpha, (End - seconds, 1), (End, 0));

    public Moves Pop(Part part, float at = 0) => FadeIn(part, at, 0.1f).Key(part, Scale, (at, 0.4f), (at + 0.3f, 1, Ease.BackOut));

    /// <summary>Falls onto the screen from in front of it, from so many times its size.</summary>
    public Moves Slam(Part part, float at = 0, float from = 2.6f) =>
        FadeIn(part, at, 0.1f).Key(part, Scale, (at, from), (at + 0.16f, 0.94f, Ease.InQuad), (at + 0.28f, 1));

    /// <summary>Painted on from the middle.</summary>
    public Moves Smear(Part part, float at = 0) => FadeIn(part, at, 0.05f).Key(part, ScaleX, (at, 0.1f), (at + 0.2f, 1, Ease.OutQuad));

    /// <summary>The parts arrive one after another from that far along x or y.</summary>
    public Moves SlideIn(Channel2D axis, float from, float at, params Part[] parts)
    {
        foreach (var (place, part) in parts.Index())
        {
            var start = at + place * STAGGER;
            FadeIn(part, start, 0.12f).Key(part, axis, (start, from), (start + 0.3f, 0, Ease.BackOut));
        }

        return this;
    }

    public Moves SlideOut(Channel2D axis, float to, Part part, float seconds = 0.2f) =>
        FadeOut(part, seconds).Key(part, axis, (End - seconds, 0), (End, to, Ease.InQuad));

    public Moves Press(Part part) => Key(part, Scale, (0, 1), (0.05f, 0.88f, Ease.OutQuad), (PRESS_SECONDS, 1, Ease.BackOut));

    public Moves Shake(Part part, float at, float reach, Channel2D channel = X) =>
        Key(part, channel, (at, 0), (at + 0.04f, reach), (at + 0.1f, -reach * 0.7f), (at + 0.16f, reach * 0.4f), (at + 0.24f, 0));

    /// <summary>Out and back once in the length of the animation.</summary>
    public Moves Swing(Part part, Channel2D channel, float from, float to) => Key(part, channel, (0, from), (End / 2, to), (End, from));

    public Moves Breathe(Part part, float swell = 1.03f) => Swing(part, Scale, 1, swell);

    public Moves Heartbeat(Part part, float swell) =>
        Key(part, Scale, (0, 1), (0.1f, swell), (0.22f, 1), (0.32f, (1 + swell) / 2), (0.55f, 1));

    /// <summary>Grows and fades, as a ring on water.</summary>
    public Moves Ripple(Part part, float reach) => Key(part, Scale, (0, 1), (End, reach, Ease.OutQuad)).Key(part, Alpha, (0, 1), (End, 0));

    public Moves Spin(Part part) => Key(part, Angle, (0, 0), (End, -360, Ease.Linear));
}

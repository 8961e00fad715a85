using System.Globalization;

namespace LastPost.Forge.Synthesis;

/// <summary>Makes one note, of a pitch in hertz, held for a time in seconds. It may ring on for longer.</summary>
public delegate Signal Instrument(Synth synth, float hertz, float seconds);

/// <summary>A place in the mix: a level, a position from -1 (left) to 1 (right), and how much goes to the room.</summary>
public readonly record struct Seat(float Gain, float Pan = 0, float Wet = 0.2f);

/// <summary>A loop of music in four-four time, written a line at a time. A line repeats until the bars given to it are full.</summary>
public sealed class Score
{
    private const float LOUDNESS = 0.11f;
    private const int STEPS_PER_BAR = 16;

    private readonly string name;
    private readonly int bars;
    private readonly float barSeconds;
    private readonly Room room;
    private readonly Stereo mix;
    private readonly Signal send;
    private readonly Dictionary<(Instrument, float Hertz, float Seconds), Signal> notes = [];

    public Score(string name, float beatsPerMinute, int bars, Room room)
    {
        (this.name, this.bars, this.room) = (name, bars, room);
        barSeconds = 4 * 60 / beatsPerMinute;
        Synth = new Synth(name);
        // Room for the room's tail from the start, so that the mix need not be copied to grow at the end.
        mix = new Stereo(barSeconds * (bars + 2) + room.Decay);
        send = new Signal(barSeconds * (bars + 2));
    }

    public Synth Synth { get; }

    /// <summary>The pitch of a note such as "A4", "F#2" or "Bb1".</summary>
    public static float Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = int.Parse(note[^1..], CultureInfo.InvariantCulture);
        return 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
    }

    /// <summary>Strikes one sound on a grid of sixteenths: 'X' is hard, 'x' soft and '.' a rest. Spaces are for the eye.</summary>
    public void Beat(Signal sound, Seat seat, Range during, string pattern)
    {
        foreach (var (step, at) in Steps([.. pattern.Where(step => step != ' ')], during, STEPS_PER_BAR))
        {
            if (step != '.')
                Place(sound, seat, at, Synth.About(step == 'X' ? 1 : 0.5f));
        }
    }

    /// <summary>
    /// Plays a line of <paramref name="perBar"/> even steps to the bar. A step is a note, a chord ("D3+F3+A3"), '-' to hold the
    /// step before or '.' to rest. Bar lines ('|') are for the eye.
    /// </summary>
    public void Play(Instrument instrument, Seat seat, Range during, int perBar, string line)
    {
        var steps = Steps(line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries), during, perBar).ToList();
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i].Step is "." or "-")
                continue;

            var seconds = (1 + steps.Skip(i + 1).TakeWhile(next => next.Step == "-").Count()) * barSeconds / perBar;
            var chord = steps[i].Step.Split('+');
            for (var voice = 0; voice < chord.Length; voice++)
            {
                var spread = chord.Length == 1 ? 0 : 1.2f * voice / (chord.Length - 1) - 0.6f;
                Place(Note(instrument, Hertz(chord[voice]), seconds), seat with { Pan = seat.Pan + spread }, steps[i].At, Synth.About(1));
            }
        }
    }

    /// <summary>Places a sound at the start of a bar, counted from 0.</summary>
    public void At(int bar, Signal sound, Seat seat) => Place(sound, seat, bar * barSeconds, 1);

    /// <summary>Places a sound so that it ends as the given bar begins.</summary>
    public void LeadInto(int bar, Signal sound, Seat seat) => Place(sound, seat, bar * barSeconds - sound.Seconds, 1);

    /// <summary>The finished loop. The score is spent on it.</summary>
    public SoundClip ToLoop()
    {
        notes.Clear();
        room.AddTo(mix, send);
        return mix.ToLoop(name, bars * barSeconds, LOUDNESS);
    }

    private IEnumerable<(T Step, float At)> Steps<T>(T[] line, Range during, int perBar)
    {
        var (first, count) = during.GetOffsetAndLength(bars);
        return Enumerable.Range(0, count * perBar).Select(i => (line[i % line.Length], (first + (float)i / perBar) * barSeconds));
    }

    private Signal Note(Instrument instrument, float hertz, float seconds)
    {
        if (!notes.TryGetValue((instrument, hertz, seconds), out var note))
            notes[(instrument, hertz, seconds)] = note = instrument(Synth, hertz, seconds).Normalised();
        return note;
    }

    private void Place(Signal sound, Seat seat, float at, float force)
    {
        mix.Mix(sound, seat.Gain * force, at, seat.Pan);
        send.Mix(sound, seat.Gain * force * seat.Wet, at);
    }
}

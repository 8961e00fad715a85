namespace LastPost.Playtest;

internal sealed partial class Trials
{
    private const int RECORDER_PAIRS = 5;
    private const int MEASURED_SECONDS = 60;
    private const int TURN_FRAMES = 5 * FPS;

    /// <summary>
    /// The horde's frame with the recorder on over the same without. The two play side by side, each in a process of its own, and take
    /// turns of five seconds of the game's, which pass in a tenth of a second or so: much of what else the machine does comes and goes
    /// over seconds, and so weighs on both alike. Each pair plays the same fight, and the median pair stands for them all.
    /// </summary>
    private Figures RecorderOverhead()
    {
        var ratios = Enumerable.Range(0, isQuick ? 1 : RECORDER_PAIRS).Select(InTurns).ToList();
        return new() { ["overhead"] = Percentile(ratios, 50), ["least"] = ratios.Min(), ["most"] = ratios.Max() };
    }

    /// <summary>One half of the recorder's trial: the horde's fight, played a turn at a time whenever the other process says so.</summary>
    public Figures HordeInTurns(bool isRecorded) => InHorde(HORDE, isRecorded, (run, player) =>
    {
        var (frames, recorded) = (0, 0);
        Turns.SayReady();
        while (Turns.NextTurn() is { } count)
        {
            var played = PlayFrames(run, count, () =>
            {
                player.Act();
                if (Recorder.isEnabled) recorded++;
            });

            // The other half goes on only once the worker is done: a clip compressed during its turn would be charged to it.
            AwaitRecorder();
            frames += played.Count;
            Turns.Answer(played.Sum(frame => frame.Seconds));
        }

        Expect(recorded == (isRecorded ? frames : 0), "The recorder was not as it should be.");
        return new() { ["frames"] = frames };
    });

    /// <param name="pair">
    /// Which half starts and plays first changes from pair to pair: two halves that both recorded differed by as much as a tenth.
    /// </param>
    private double InTurns(int pair)
    {
        using var one = new Turns(isRecorded: pair % 2 == 1, isQuick);
        using var other = new Turns(isRecorded: pair % 2 == 0, isQuick);
        var (plain, recorded) = pair % 2 == 0 ? (one, other) : (other, one);
        var turns = isQuick ? 1 : MEASURED_SECONDS * FPS / TURN_FRAMES;
        for (var turn = 0; turn < turns; turn++)
        {
            // Each goes first as often as second, so that neither always follows the other's waking.
            var (first, second) = (turn + pair) % 2 == 0 ? (plain, recorded) : (recorded, plain);
            first.Play(isQuick ? 1 : TURN_FRAMES);
            second.Play(isQuick ? 1 : TURN_FRAMES);
        }

        return recorded.Seconds / plain.Seconds;
    }
}

namespace LastPost.Playtest;

internal sealed partial class Trials
{
    private const int RECORDER_PAIRS = 5;
    private const int MEASURED_SECONDS = 60;
    private const int TURN_FRAMES = 5 * FPS;

    /// <summary>
    /// The horde's frame with the recorder on over the same without. The two play side by side, each in a process of its own, and take
    /// turns of five seconds of the game's, which pass in a tenth of a second or so: whatever else the machine does comes and goes over
    /// seconds, so it weighs on both alike. Each pair plays the same fight, and the median pair stands for them all.
    /// </summary>
    private Figures RecorderOverhead()
    {
        var ratios = Enumerable.Range(0, isQuick ? 1 : RECORDER_PAIRS).Select(_ => InTurns()).ToList();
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

    private double InTurns()
    {
        using var plain = new Turns(isRecorded: false, isQuick);
        using var recorded = new Turns(isRecorded: true, isQuick);
        var turns = isQuick ? 1 : MEASURED_SECONDS * FPS / TURN_FRAMES;
        for (var turn = 0; turn < turns; turn++)
        {
            // Each goes first as often as second, so that neither always follows the other's waking.
            var (first, second) = turn % 2 == 0 ? (plain, recorded) : (recorded, plain);
            first.Play(isQuick ? 1 : TURN_FRAMES);
            second.Play(isQuick ? 1 : TURN_FRAMES);
        }

        return recorded.Seconds / plain.Seconds;
    }
}

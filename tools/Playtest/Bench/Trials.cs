global using Figures = System.Collections.Generic.Dictionary<string, double>;
using System.Diagnostics;

namespace LastPost.Playtest;

/// <summary>What the benchmark measures. Times are seconds of wall time, and leave the scripted player's thinking out.</summary>
internal sealed partial class Trials(bool isQuick)
{
    private const int HEAVIEST_LEVEL = 19;
    private const int LIGHTEST_LEVEL = 3;
    private const int FPS = 60;
    private const int SPINS_BETWEEN_LOOKS = 64;

    public static string[] Names => ["horde", "horde4x", "recorded", "fight", "high", "low", "loads", "campaign"];

    private int Level => isQuick ? LIGHTEST_LEVEL : HEAVIEST_LEVEL;

    public Figures Run(string name) => name switch
    {
        "horde" => Horde(HORDE, isRecorded: false),
        "horde4x" => Horde(4 * HORDE, isRecorded: false),
        "recorded" => RecorderOverhead(),
        "fight" => Fight(),
        "high" => Drawing(QualityType.High),
        "low" => Drawing(QualityType.Low),
        "loads" => Loads(),
        "campaign" => WholeCampaign(),
        _ => throw new ArgumentException($"There is no trial \"{name}\"."),
    };

    /// <summary>Plays for some seconds of the game's, or until the level ends. A quick run stops after one.</summary>
    private List<FrameCost> Play(GameRun run, int seconds, Action think) => PlayFrames(run, (isQuick ? 1 : seconds) * FPS, think);

    private static List<FrameCost> PlayFrames(GameRun run, int frameCount, Action think)
    {
        List<FrameCost> frames = new(frameCount);
        while (frames.Count < frameCount)
        {
            think();
            AwaitRecorder();
            var cost = FrameCost.OfStep(run);

            // The frame that takes the level down builds the result screen, which is no part of the fight.
            if (GameplayManager.instance is null) break;
            frames.Add(cost);
        }

        return frames;
    }

    /// <summary>
    /// At the game's own pace a clip is compressed on a worker between frames, long before the next one is due; here frames come forty
    /// times faster, and a repeatable run would wait for the worker inside the next frame. The wait keeps this core busy: one that
    /// sleeps for a flush runs the next hundred frames slower, which the runs without a recorder never pay.
    /// </summary>
    private static void AwaitRecorder()
    {
        while (Recorder.IsEncoding) Thread.SpinWait(SPINS_BETWEEN_LOOKS);
    }

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var ordered = values.Order().ToList();
        return ordered[(ordered.Count - 1) * percent / 100];
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double PeakMemoryMb() => Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);

    private static void Expect(bool condition, string complaint)
    {
        if (!condition) throw new InvalidOperationException(complaint);
    }
}

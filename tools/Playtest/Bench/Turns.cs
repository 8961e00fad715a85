using System.Diagnostics;
using System.Globalization;

namespace LastPost.Playtest;

/// <summary>
/// A half of a trial that plays in a process of its own, a turn at a time. The two ends talk in lines over its standard input and
/// output: the starter sends how many frames to play, and the half answers with the seconds that they took.
/// </summary>
internal sealed class Turns : IDisposable
{
    private const string READY = "ready for turns";
    private const string ANSWER = "turn took ";

    private readonly Process process;
    private bool isReady;

    /// <summary>Starts the half at once, so that it warms up beside the other; it is waited for before its first turn.</summary>
    public Turns(bool isRecorded, bool isQuick)
    {
        var half = isRecorded ? Benchmark.RECORDED_HALF : Benchmark.PLAIN_HALF;
        process = Benchmark.StartApart(["--half", half, .. Benchmark.Quick(isQuick)]);
    }

    /// <summary>Seconds of wall time that its turns have taken so far.</summary>
    public double Seconds { get; private set; }

    public void Play(int frames)
    {
        if (!isReady) Await(READY);
        isReady = true;
        process.StandardInput.WriteLine(frames);
        Seconds += double.Parse(Await(ANSWER), CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        var rest = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var code = process.ExitCode;
        process.Dispose();
        if (code != 0) throw new InvalidOperationException($"A half of the trial failed: {rest.TrimEnd()}");
    }

    public static void SayReady() => Console.WriteLine(READY);

    /// <summary>The frames of the next turn; none once the starter is done.</summary>
    public static int? NextTurn() => int.TryParse(Console.ReadLine(), out var frames) ? frames : null;

    public static void Answer(double seconds) => Console.WriteLine(ANSWER + seconds.ToString("R", CultureInfo.InvariantCulture));

    private string Await(string start)
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(start, StringComparison.Ordinal)) return line[start.Length..];
        }

        throw new InvalidOperationException("A half of the trial stopped before its turn was over.");
    }
}

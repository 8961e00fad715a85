using System.Diagnostics;
using System.Text.Json;

namespace LastPost.Playtest;

/// <summary>Measures the game against its targets. Each trial runs in a process of its own, and prints its raw figures as JSON.</summary>
public static class Benchmark
{
    public const string PLAIN_HALF = "plain", RECORDED_HALF = "recorded";

    /// <param name="isQuick">Runs every trial for a moment, which shows that they work and measures nothing worth having.</param>
    public static int Run(bool isQuick)
    {
        var raw = RunTrials(isQuick);
        (string Key, double Value, string Target, Func<double, bool> IsMet)[] rows =
        [
            ("simRealTime", 1 / 60.0 / raw["horde.mean"], "10 or more", value => value >= 10),
            AtMost("simP99OverMedian", raw["horde.p99"] / raw["horde.median"], 4),
            AtMost("scale4x", raw["horde4x.mean"] / raw["horde.mean"], 4.5),
            AtMost("bytesPerQuietFrame", raw["horde.quietBytes"], 0),
            AtMost("bytesPerFightFrame", raw["fight.bytes"], 1023),
            AtMost("gen2InLevel", raw["fight.gen2"], 0),
            AtMost("recorderOverhead", raw["recorded.overhead"], 1.1),
            AtMost("drawCalls", Worst("drawCalls", "high", "campaign"), 200),
            AtMost("trianglesLow", raw["low.triangles"], 150_000),
            AtMost("trianglesHigh", Worst("triangles", "high", "campaign"), 500_000),
            // Drawn against empty frames are shown but have no target: a renderer in software spends most of a drawn frame
            // setting up triangles, which no amount of shading work saves, so no limit on them says anything of the game.
            Shown("lowOverEmpty", raw["low.drawn"] / raw["low.empty"]),
            Shown("highOverEmpty", raw["high.drawn"] / raw["high.empty"]),
            AtMost("loadOverBar", raw["loads.overBar"], 1.5),
            AtMost("heapGrowth", raw["campaign.heapAfterMb"] / raw["campaign.heapBeforeMb"], 1.1),
            AtMost("peakMemoryMb", Worst("memoryMb", "low", "high", "campaign"), 899),
        ];

        foreach (var row in rows) Console.WriteLine($"{row.Key,-20}{row.Value,12:#,0.##}   {row.Target,-18}{(row.IsMet(row.Value) ? "" : "MISSED")}");
        Console.WriteLine($"A frame with 40 alive takes {raw["horde.mean"] * 1000:0.00} ms to simulate; to draw, {raw["low.drawn"] * 1000:0} ms on Low "
            + $"and {raw["high.drawn"] * 1000:0} ms on High, against {raw["high.empty"] * 1000:0.00} ms for an empty one.");
        return Summary.Print(rows.ToDictionary(row => row.Key, row => Math.Round(row.Value, 2)), []);

        double Worst(string figure, params string[] trials) => trials.Max(trial => raw[$"{trial}.{figure}"]);
    }

    public static int RunTrial(string name, bool isQuick) =>
        Summary.Print(new Trials(isQuick).Run(name).ToDictionary(figure => $"{name}.{figure.Key}", figure => figure.Value), []);

    /// <summary>Plays one half of the recorder's trial, steered by the process that started this one.</summary>
    public static int RunHalf(string half, bool isQuick) =>
        Summary.Print(new Trials(isQuick).HordeInTurns(half == RECORDED_HALF), []);

    /// <summary>The benchmark again, in a process of its own; its standard input is the caller's to write.</summary>
    internal static Process StartApart(string[] arguments)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [typeof(Benchmark).Assembly.Location, "bench", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
        };
        return Process.Start(start)!;
    }

    internal static string[] Quick(bool isQuick) => isQuick ? ["--quick"] : [];

    private static (string, double, string, Func<double, bool>) AtMost(string key, double value, double limit) =>
        (key, value, $"{limit:#,0.#} or less", measured => measured <= limit);

    private static (string, double, string, Func<double, bool>) Shown(string key, double value) => (key, value, "no target", _ => true);

    /// <summary>A measured trial has the machine to itself. Quick ones measure nothing, so they all run at once.</summary>
    private static Dictionary<string, double> RunTrials(bool isQuick) =>
        Trials.Names.AsParallel().AsOrdered().WithDegreeOfParallelism(isQuick ? Trials.Names.Length : 1)
            .SelectMany(trial => RunApart(trial, isQuick)).ToDictionary();

    private static Dictionary<string, double> RunApart(string trial, bool isQuick)
    {
        using var process = StartApart(["--trial", trial, .. Quick(isQuick)]);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"The trial \"{trial}\" failed.");
        return JsonSerializer.Deserialize<Dictionary<string, double>>(output.TrimEnd().Split('\n')[^1])!;
    }
}

namespace LastPost.Playtest;

/// <summary>One level, from the splash to its result.</summary>
public static class Play
{
    private const float SECONDS_BETWEEN_SHOTS = 4;

    public static int Run(RunOptions options, bool isIdle, string? shotsFolder)
    {
        using var run = new GameRun(shotsFolder is null ? options : options with { Pictures = (1280, 720) });
        var player = new ScriptedPlayer(run, options.Seed, isIdle);
        if (shotsFolder is not null) player.BeforeFrame = TakeShots(run, shotsFolder);

        var report = player.PlayLevel();
        List<string> errors = [.. run.Errors];

        // The game opens the highest level that there is, so a level past the end would otherwise pass for it.
        if (report.Level != options.Level) errors.Add($"Level {options.Level} was asked for, but level {report.Level} was played.");
        var figures = new
        {
            report.Level,
            report.Result,
            report.Frames,
            report.GameSeconds,
            report.Kills,
            report.Revives,
            report.Health,
            report.Wounds,
            report.Crowd,
            report.AllyWounds,
            Errors = errors.Count,
        };
        if (report.Result == Outcome.Stuck) errors.AddRange(Sanity.DescribeHorde());
        if (shotsFolder is not null)
        {
            run.Pass(2);
            run.Picture(Path.Combine(shotsFolder, "result.png"));
        }

        return Summary.Print(figures, errors, report.Result != Outcome.Stuck);
    }

    /// <summary>Asks for the coming frame and saves it before the next, so that taking pictures changes nothing in the run.</summary>
    private static Action TakeShots(GameRun run, string folder)
    {
        var (screen, taken) = (run.Screen!, 0);
        return () =>
        {
            if (screen.WantsFrame) Files.WriteAtomically(Path.Combine(folder, $"{++taken:000}.png"), screen.LastFrame().EncodePng());
            screen.WantsFrame = Clock.RealTime > (taken + 0.25f) * SECONDS_BETWEEN_SHOTS;
        };
    }
}

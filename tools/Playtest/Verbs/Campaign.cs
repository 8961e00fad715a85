/*
 * Plays level after level with one player on one run, reporting each as it ends, then prints the
 * totals. PlayThrough alternates PlayLevel and LeaveResult until the credits, a stuck level or one
 * defeat too many; the caller owns the run and disposes of it.
 */
namespace LastPost.Playtest;

/// <summary>The whole game from a clean store, by the result screens, to the credits.</summary>
public static class Campaign
{
    /// <summary>A person would try a lost level again, but not for ever.</summary>
    private const int TRIES = 3;

    public static int Run(RunOptions options)
    {
        using var run = new GameRun(options);
        var reports = PlayThrough(run, options.Seed, report => Console.WriteLine(
            $"level {report.Level,2}  {report.Result,-7}  {report.GameSeconds,5:0} s  {report.Kills,3} kills  "
            + $"wounds {report.Wounds,3}  health {report.Health,3}  revives {report.Revives}  crowd {report.Crowd,2}  companion's wounds {report.AllyWounds,3}"));
        // Counts attempts, not levels: two defeats and then a win give one cleared and two
        // defeats. A stuck level counts as a defeat.
        var cleared = reports.Count(report => report.Result == Outcome.Cleared);
        var figures = new
        {
            Cleared = cleared,
            Defeats = reports.Count - cleared,
            Revives = reports.Sum(report => report.Revives),
            Errors = run.Errors.Count,
        };
        return Summary.Print(figures, [.. run.Errors, .. Sanity.DescribeHorde()], ZoModules.IsCreditsOpened());
    }

    public static List<LevelReport> PlayThrough(GameRun run, int seed, Action<LevelReport>? afterLevel = null)
    {
        var player = new ScriptedPlayer(run, seed);
        List<LevelReport> reports = [];
        do
        {
            reports.Add(player.PlayLevel());
            afterLevel?.Invoke(reports[^1]);
        }
        while (MayGoOn(reports) && player.LeaveResult());

        return reports;
    }

    /// <summary>
    /// Needs at least one report. A second defeat on a level still goes on (2 &lt; 3), a third does
    /// not.
    /// </summary>
    private static bool MayGoOn(List<LevelReport> reports) => reports[^1] is { Result: not Outcome.Stuck } last
        && (last.Result == Outcome.Cleared || reports.Count(report => report.Level == last.Level) < TRIES);
}

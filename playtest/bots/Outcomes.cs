namespace Smitten.Playtest;

/// <summary>Reads from the log how stages have ended.</summary>
public static class Outcomes
{
    public const string Start = "Level Start";
    public const string Success = "Level Success => ";
    public const string Failure = "Level Fail => ";
    public const string AdvertRequest = "DisplayRewarded:";

    public static IEnumerable<LogLine> Since(GameRun run, int line) =>
        run.Logged(Success, line).Concat(run.Logged(Failure, line));

    /// <summary>Fails unless there has been exactly one outcome since that line, and of that kind.</summary>
    public static void Expect(GameRun run, int line, Ending ending)
    {
        var outcomes = Since(run, line).Select(outcome => outcome.Text).ToList();
        var wanted = ending == Ending.Lose ? Failure : Success;
        if (outcomes is not [var only] || !only.Contains(wanted, StringComparison.Ordinal))
            throw new PlaytestFailure($"Expected one \"{wanted}\" but saw: {string.Join(", ", outcomes)}.");
        if (ending == Ending.Rewarded && !run.Logged(AdvertRequest, line).Any())
            throw new PlaytestFailure("The stage was won without a rewarded advert.");
    }
}

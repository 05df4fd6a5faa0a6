/*
 * Defines the verb that runs a series of kill trials, prints each problem and a summary, and
 * reports failure through the exit code.
 */
using System.CommandLine;

namespace Smitten.Playtest;

/// <summary><c>./dev kill</c></summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var command = new Command("kill", "Kills the game while it saves, and checks what the next start finds.")
        {
            times,
        };
        command.SetAction(given =>
        {
            // Trials take the seeds 1, 2, 3 and so on, and a count below one still gives one.
            // ToList matters: the later queries would otherwise run the trials again.
            var results = Enumerable.Range(1, Math.Max(1, given.GetValue(times))).Select(KillTrial.Run).ToList();
            var problems = results.Select(result => result.Problem).OfType<string>().ToList();
            problems.ForEach(Console.WriteLine);
            var midWrite = results.Count(result => result.WasMidWrite);
            Console.WriteLine($"kill: {results.Count} kills, {midWrite} in mid-write, {problems.Count} failures");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}

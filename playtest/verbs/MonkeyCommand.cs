/*
 * Runs MonkeyRun.Try for each chosen bot on a row of consecutive seeds and prints, for each
 * failure, the command line that repeats it. Create ties the options to Run, whose result becomes
 * the exit code: 0 when nothing failed, otherwise 1.
 */
using System.CommandLine;

namespace Smitten.Playtest;

/// <summary><c>./dev monkey [SCENE]</c></summary>
internal static class MonkeyCommand
{
    /// <summary>
    /// Without --seeds the count depends on --seed: five when no seed is named, one when it is, so
    /// that a printed command repeats just the run that failed.
    /// </summary>
    private static readonly Option<int> Seeds = new("--seeds")
    {
        Description = "How many seeds to try on each scene, from --seed on.",
        DefaultValueFactory = given => given.GetResult(CommonOptions.Seed) == null ? 5 : 1,
    };

    public static Command Create()
    {
        var command = new Command("monkey", "Tries to break the game with a finger that has no plan.")
        {
            CommonOptions.AnyScene,
            Seeds,
            CommonOptions.Seed,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        if (given.GetValue(Seeds) < 1)
            throw new PlaytestFailure("--seeds must be at least 1.");
        var (runs, failures) = (0, 0);
        foreach (var bot in CommonOptions.BotsOf(given))
            for (var tried = 0; tried < given.GetValue(Seeds); tried++)
            {
                // With --seed 7 --seeds 3 this tries 7, 8 and 9; without --seed it starts at 1.
                var seed = (given.GetValue(CommonOptions.Seed) ?? 1) + tried;
                runs++;
                if (MonkeyRun.Try(bot, seed) is not { } failure)
                    continue;
                failures++;
                Console.WriteLine($"./dev monkey {bot.Scene} --seed {seed} fails {failure}");
            }
        Console.WriteLine($"monkey: {runs} runs, {failures} failures");
        return failures == 0 ? 0 : 1;
    }
}

namespace Smitten.Playtest;

/// <summary>
/// One seeded attempt to break a scene. Its bot plays for a random while, so that late steps are reached too; then the
/// monkey takes over, and must get through the scene and the screens after it into the next start.
/// </summary>
public static class MonkeyRun
{
    /// <summary>Seconds of play without a start or an outcome, after which the game counts as stuck.</summary>
    private const double Stuck = 1800;
    private const double LongestHeadStart = 30;

    /// <summary>What went wrong, or null.</summary>
    public static string? Try(StageBot bot, int seed)
    {
        var random = new SeededRandom(seed);
        var platform = seed % 5 == 0 ? Platform.IPhone : Platform.Android;
        using var run = new GameRun(bot.Entrance.Prepare(new RunOptions { Seed = seed, Platform = platform }));
        try
        {
            Play(bot, run, random);
            return null;
        }
        catch (Exception failure)
        {
            return $"at {run.Seconds:F2} s in {SceneLoader.Current}: {(failure is PlaytestFailure ? failure.Message : failure)}";
        }
    }

    private static void Play(StageBot bot, GameRun run, Random random)
    {
        var (player, referee) = (new Player(run), new Referee(run));
        var fromBoot = Catalogue.LevelOf(bot.Scene) != null && random.Next(3) == 0;
        if (!fromBoot)
        {
            bot.Entrance.Walk(player);
            var routes = bot.Routes.ToList();
            var route = routes[random.Next(routes.Count)];
            PlayFor(random.NextDouble() * LongestHeadStart, run, () => bot.Gamble(player, route));
            player.Release();
        }

        var monkey = new Monkey(player, random);
        for (var goal = referee.Starts + (fromBoot ? 2 : 1); referee.Starts < goal; monkey.Act())
            if (run.Seconds - referee.LastProgress > Stuck)
                throw new PlaytestFailure($"Play cannot go on. {Tappable()}");
        // Whatever the last scene left pending lands now.
        player.Wait(5);
    }

    private static void PlayFor(double seconds, GameRun run, Action play)
    {
        var end = run.Seconds + seconds;
        void Interrupt()
        {
            if (run.Seconds >= end)
                throw new OperationCanceledException();
        }

        run.BeforeFrame += Interrupt;
        try
        {
            play();
        }
        catch (OperationCanceledException) { }
        run.BeforeFrame -= Interrupt;
    }

    private static string Tappable() =>
        $"Tappable: [{string.Join(", ", TapTarget.All().Select(target => target.Object))}].";
}

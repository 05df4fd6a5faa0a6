namespace Smitten.Playtest;

public enum Ending
{
    Win,
    Lose,

    /// <summary>A win by way of a rewarded advert.</summary>
    Rewarded,
}

/// <summary>One way through a stage: <paramref name="Play"/> runs from its start until the ending is certain.</summary>
public sealed record Route(Ending Ending, Action<Player> Play, string? Branch = null)
{
    public string Name => Branch ?? Ending.ToString().ToLowerInvariant();
}

/// <summary>
/// Knows how to play one scene: <c>DateOfferBot</c> plays "DateOffer". Every such class is found by itself, and each of
/// its routes is played by the tests.
/// </summary>
public abstract class StageBot
{
    private const string Suffix = "Bot";
    private const int MostSeeds = 30;

    /// <summary>In the order of the story, with the scenes outside it last.</summary>
    public static IReadOnlyList<StageBot> All { get; } =
    [
        .. Discovery
            .CreateAll<StageBot>(typeof(StageBot).Assembly)
            .OrderBy(bot => Catalogue.LevelOf(bot.Scene) ?? int.MaxValue),
    ];

    public string Scene => GetType().Name[..^Suffix.Length];

    /// <summary>The first route to an ending is the usual one; further ones name their branch.</summary>
    public abstract IEnumerable<Route> Routes { get; }

    /// <summary>How a run that is asked for just this scene gets there.</summary>
    public virtual Entrance Entrance => Entrance.To(Scene);

    /// <summary>Whether the random source decides the ending, whatever the player does.</summary>
    public virtual bool IsDownToLuck => false;

    public static StageBot For(string scene) =>
        All.FirstOrDefault(bot => bot.Scene == scene)
        ?? throw new PlaytestFailure($"No bot plays \"{scene}\". `./dev list` shows the scenes.");

    public bool CanPlay(Ending ending) => Routes.Any(route => route.Ending == ending);

    public Route RouteTo(Ending ending) => RouteCalled(route => route.Ending == ending, ending.ToString());

    public Route RouteCalled(string name) => RouteCalled(route => route.Name == name, name);

    /// <summary>Plays a stage that has started, and checks that it ends as the route says.</summary>
    public void Play(Player player, Route route, float thenWatch = 0)
    {
        var start = player.Run.Log.Count;
        Gamble(player, route);
        player.Wait(thenWatch);
        Outcomes.Expect(player.Run, start, route.Ending);
    }

    /// <summary>Plays a route to whichever outcome comes, and says whether that is a win.</summary>
    public bool Gamble(Player player, Route route)
    {
        var start = player.Run.Log.Count;
        route.Play(player);
        player.Until(() => Outcomes.Since(player.Run, start).Any(), what: "an outcome");
        return player.Run.Logged(Outcomes.Success, start).Any();
    }

    /// <summary>A seed with which the route reaches its ending. For a stage of luck it is found by playing.</summary>
    public int SeedFor(Route route) =>
        Enumerable
            .Range(1, MostSeeds)
            .Where(seed => !IsDownToLuck || Reaches(route, seed))
            .Cast<int?>()
            .FirstOrDefault()
        ?? throw new PlaytestFailure($"None of {MostSeeds} seeds lets {Scene} end in \"{route.Name}\".");

    private bool Reaches(Route route, int seed)
    {
        using var run = new GameRun(Entrance.Prepare(new RunOptions { Seed = seed }));
        var player = new Player(run);
        Entrance.Walk(player);
        return Gamble(player, route) == (route.Ending != Ending.Lose);
    }

    private Route RouteCalled(Func<Route, bool> match, string name) =>
        Routes.FirstOrDefault(match)
        ?? throw new PlaytestFailure(
            $"{Scene} has no \"{name.ToLowerInvariant()}\", only: {string.Join(", ", Routes.Select(route => route.Name))}."
        );
}

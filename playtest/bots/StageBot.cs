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

    public static IReadOnlyList<StageBot> All { get; } = [.. Discovery.CreateAll<StageBot>(typeof(StageBot).Assembly)];

    public string Scene => GetType().Name[..^Suffix.Length];

    /// <summary>The first route to an ending is the usual one; further ones name their branch.</summary>
    public abstract IEnumerable<Route> Routes { get; }

    /// <summary>How a run that is asked for just this scene gets there.</summary>
    public virtual Entrance Entrance => Entrance.To(Scene);

    public static StageBot For(string scene) =>
        All.FirstOrDefault(bot => bot.Scene == scene)
        ?? throw new PlaytestFailure($"No bot plays \"{scene}\". `./dev list` shows the scenes.");

    public Route RouteTo(Ending ending) => RouteCalled(route => route.Ending == ending, ending.ToString());

    public Route RouteCalled(string name) => RouteCalled(route => route.Name == name, name);

    /// <summary>Plays a stage that has started, and checks that it ends as the route says.</summary>
    public void Play(Player player, Route route, float thenWatch = 0)
    {
        var start = player.Run.Log.Count;
        route.Play(player);
        player.Until(() => Outcomes.Since(player.Run, start).Any(), what: "an outcome");
        player.Wait(thenWatch);
        Outcomes.Expect(player.Run, start, route.Ending);
    }

    private Route RouteCalled(Func<Route, bool> match, string name) =>
        Routes.FirstOrDefault(match)
        ?? throw new PlaytestFailure(
            $"{Scene} has no \"{name.ToLowerInvariant()}\", only: {string.Join(", ", Routes.Select(route => route.Name))}."
        );
}

/*
 * Makes a theory case from each scene and route name that the bots declare, then plays it on a
 * fresh stage, so a failure names its scene and route.
 */
using Smitten.Playtest;

namespace Smitten.Tests;

/// <summary>Plays every route of every bot in the real game.</summary>
public sealed class RouteTests
{
    public static TheoryData<string, string> Routes()
    {
        var routes = new TheoryData<string, string>();
        foreach (var bot in StageBot.All)
        foreach (var route in bot.Routes)
            routes.Add(bot.Scene, route.Name);
        return routes;
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void ARouteReachesItsEndingOnceAndWithoutAnError(string scene, string route)
    {
        var bot = StageBot.For(scene);
        // The seed is looked up from the route, so it must be known before the stage exists.
        using var stage = new StageUnderTest(scene, seed: bot.SeedFor(bot.RouteCalled(route)));
        stage.Play(route, thenWatch: 15);
    }
}

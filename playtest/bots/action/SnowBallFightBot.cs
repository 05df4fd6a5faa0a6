using Runtime.Stages.SnowBallFight;

namespace Smitten.Playtest;

/// <summary>
/// Sits through the opening, then taps each rival on his chest as soon as a throw is allowed, wave after wave. To
/// lose, it lets the first wave walk up to him.
/// </summary>
public sealed class SnowBallFightBot : StageBot
{
    /// <summary>A little over the man's second between two throws.</summary>
    private const float Cooldown = 1.05f;

    /// <summary>Low on the screen, where the shots show only snow.</summary>
    private static readonly Vector2 Snow = new(540, 90);

    public override IEnumerable<Route> Routes =>
        [new(Ending.Win, KnockAllDown), new(Ending.Lose, StandStill), new(Ending.Win, MissFirst, "miss")];

    private static void KnockAllDown(Player player)
    {
        WaitForTheFight(player);
        // Once a rival has got to him the rest stand still, and the fight is over.
        while (Standing().FirstOrDefault() is { IsStopped: false } rival)
            Throw(player, rival);
    }

    /// <summary>Throws into the snow first, and taps again before the second is up, which throws nothing.</summary>
    private static void MissFirst(Player player)
    {
        WaitForTheFight(player);
        player.TapAt(Snow);
        player.Wait(0.4f);
        player.TapAt(Player.Spot(Chest(Standing().First())));
        player.Wait(Cooldown);
        KnockAllDown(player);
    }

    private static void StandStill(Player player) => WaitForTheFight(player);

    private static void WaitForTheFight(Player player)
    {
        var fight = Player.Watch<SnowBallFightGamePlayView>();
        player.Until(() => fight.CurrentJunkieGroup > 0, what: "the fight to start");
        player.Wait(0.6f);
    }

    /// <summary>Taps a rival and waits for him to go down, or for the next throw to be allowed.</summary>
    private static void Throw(Player player, SnowBallFightJunkieView rival)
    {
        player.TapAt(Player.Spot(Chest(rival)));
        var thrown = 0f;
        while (!rival.hasDied && thrown < 2.5f)
        {
            player.Wait(0.1f);
            thrown += 0.1f;
        }
        player.Wait(Math.Max(0, Cooldown - thrown));
    }

    /// <summary>Those of the wave on now who are still up, nearest to the man first.</summary>
    private static IEnumerable<SnowBallFightJunkieView> Standing() =>
        Player
            .Shown(thing => thing.Get<SnowBallFightJunkieView>() is { hasDied: false })
            .Select(thing => thing.Require<SnowBallFightJunkieView>())
            .OrderBy(rival => Vector3.Distance(rival.Object.Position, rival.targetToMove.Position));

    private static SceneObject Chest(SnowBallFightJunkieView rival) =>
        rival.Object.Children.ToArray().First(child => child.Name == "rival's chest");
}

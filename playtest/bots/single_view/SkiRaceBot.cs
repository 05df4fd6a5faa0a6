namespace Smitten.Playtest;

/// <summary>
/// Lets him run straight down without a touch, or drags him from bank to bank all the way. Either run ends in a win.
/// </summary>
public sealed class SkiRaceBot : StageBot
{
    /// <summary>Pixels a drag travels, and over how long.</summary>
    private const float DragPixels = 240;
    private const float DragSeconds = 0.3f;

    public override IEnumerable<Route> Routes =>
        [new(Ending.Win, player => Race(player, Straight)), new(Ending.Win, player => Race(player, Weaves), "weaving")];

    private static void Race(Player player, Action<Player> steer)
    {
        player.Until(() => Player.Sees("steer prompt"), what: "the race to begin");
        steer(player);
    }

    private static void Straight(Player player) { }

    private static void Weaves(Player player)
    {
        for (var turn = 0; Player.Sees("steer prompt") && turn < 40; turn++)
        {
            var toRight = turn % 4 < 2;
            var from = GameScreen.Centre - new Vector2(toRight ? DragPixels / 2 : -DragPixels / 2, 0);
            player.Drag(from, from + new Vector2(toRight ? DragPixels : -DragPixels, 0), DragSeconds);
            player.Wait(0.4f);
        }
    }
}

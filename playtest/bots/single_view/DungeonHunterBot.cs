namespace Smitten.Playtest;

/// <summary>Holds a finger down while the screwdriver is on a screw, until the cell door opens.</summary>
public sealed class DungeonHunterBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Play(player, holds: float.PositiveInfinity)),
            new(Ending.Win, player => Play(player, holds: 0.5f), "in bursts"),
        ];

    /// <summary>Holds for so many seconds at a time, and lets go for a moment, until the lock is off.</summary>
    private static void Play(Player player, float holds)
    {
        player.Until(() => Player.Sees("dungeon_hunter.unscrew"), what: "the hint to unscrew the lock");
        while (Player.Sees("dungeon_hunter.unscrew"))
        {
            player.Press(GameScreen.Centre);
            var pressed = player.Run.Seconds;
            player.Until(
                () => !Player.Sees("dungeon_hunter.unscrew") || player.Run.Seconds - pressed >= holds,
                what: "the lock to come off"
            );
            player.Release();
            player.Wait(0.3f);
        }
    }
}

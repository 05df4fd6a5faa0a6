namespace Smitten.Playtest;

/// <summary>Taps Spin on each of his turns and drags the glowing handle on to its spot: all the way, or in two goes.</summary>
public sealed class TwisterBot : StageBot
{
    private const int Moves = 3;

    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Play(player, goes: 1)),
            new(Ending.Win, player => Play(player, goes: 2), "in two goes"),
        ];

    private static void Play(Player player, int goes)
    {
        for (var move = 0; move < Moves; move++)
        {
            player.Until(() => Player.Target("btnSpin") != null, what: "his turn to spin");
            player.Tap("btnSpin");
            player.Until(() => Player.Sees("move handle"), what: "the handle of his move");
            player.Wait(0.3f);
            for (var go = 1; go <= goes && Player.Sees("move handle"); go++)
            {
                var (from, to) = (
                    Player.Spot(Player.Visible("move handle")!),
                    Player.Spot(Player.Visible("handle path end")!)
                );
                // The last go overshoots the spot, which holds the handle at the end.
                player.Drag(from, Vector2.Lerp(from, to, go == goes ? 1.2f : 0.5f), 0.7f);
                player.Wait(0.4f);
            }
            player.Until(() => !Player.Sees("move handle"), what: "the move to finish");
        }
    }
}

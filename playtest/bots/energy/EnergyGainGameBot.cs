/*
 * Plays the run that is entered from the energy room. The entrance walks into the room with no
 * energy and leaves it for the run, where each route steers by its own choice of good and bad
 * gifts. EnergyRoomBot uses LeaveRoom and Run for its own routes too.
 */
using Runtime.Entity.EnergyGainGame;
using Runtime.Views.EnergyGainGame;

namespace Smitten.Playtest;

/// <summary>A run cannot be lost; it only earns more or less.</summary>
public sealed class EnergyGainGameBot : StageBot
{
    private const float Swerve = 180;

    public override Entrance Entrance
    {
        get
        {
            var room = EnergyRoomBot.EntranceWith(energy: 0);
            // Adding the delegates makes LeaveRoom run after the room's own walk, which ends with
            // its play button in sight.
            return room with { Walk = room.Walk + LeaveRoom };
        }
    }

    /// <summary>
    /// Pairs count from 0, so the second route takes the good gift from the first three pairs and
    /// the bad one from the rest.
    /// </summary>
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Run(player, wantsGood: _ => true)),
            new(Ending.Win, player => Run(player, wantsGood: pair => pair < 3), "one-guest"),
            new(Ending.Win, player => Run(player, wantsGood: _ => false), "no-guests"),
        ];

    public static void LeaveRoom(Player player)
    {
        player.Tap("btnPlayToFill");
        player.Until(() => Player.Sees("txtStartCounter"));
    }

    /// <summary>Keeps a finger down and swerves to one gift of each pair, which are counted from 0 along the road.</summary>
    public static void Run(Player player, Func<int, bool> wantsGood)
    {
        player.Until(() => Player.Sees("tutorial"));
        var runner = Player.Watch<EnergyGainGameRunnerView>().Object;
        var rest = new Vector2(GameScreen.Centre.X, 400);
        player.Press(rest);
        foreach (var (index, pair) in World.All<Collectable>().OrderBy(pair => pair.Object.Position.Z).Index())
        {
            var gift = wantsGood(index) ? pair.goodCollectable : pair.badCollectable;
            // Only the sign of the gift's X counts: one at -1.2 puts the finger 180 to the left of
            // rest.
            player.MoveTo(rest + Vector2.UnitX * MathF.CopySign(Swerve, gift.LocalPosition.X), 0.4f);
            // Swerving on before the runner has passed this pair could make him miss the gift.
            player.Until(() => runner.Position.Z > pair.Object.Position.Z);
        }
        player.MoveTo(rest, 0.4f);
        player.Release();
    }
}

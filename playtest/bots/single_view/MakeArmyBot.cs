using System.Globalization;
using Runtime.Entity.Stages.MakeArmy;

namespace Smitten.Playtest;

/// <summary>
/// Runs the track without a swipe, or swipes into the lane whose gate gives the bigger troop as each pair comes up, or
/// swipes to and fro all the way. Every run ends in a win.
/// </summary>
public sealed class MakeArmyBot : StageBot
{
    /// <summary>Pixels a swipe travels, and over how long: well past the axis's dead zone in every frame.</summary>
    private const float SwipePixels = 260;
    private const float SwipeSeconds = 0.15f;

    /// <summary>How far ahead a pair of gates is when the bot makes up its mind.</summary>
    private const float DecideAhead = 11;

    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Run(player, Stays)),
            new(Ending.Win, player => Run(player, PicksTheBiggerTroop), "best gates"),
            new(Ending.Win, player => Run(player, Weaves), "weaving"),
        ];

    private static void Run(Player player, Action<Player> steer)
    {
        player.Until(() => Player.Sees("soldier counter"), what: "the run to begin");
        steer(player);
    }

    private static void Stays(Player player) { }

    /// <summary>Until he is past the last pair of gates: the counter stays up after the win.</summary>
    private static void Weaves(Player player)
    {
        var him = Player.Visible(SoldierGate.PrinceTrigger)!;
        bool GatesAhead() =>
            Player.Shown(thing => thing.Get<SoldierGate>() != null && thing.Position.Z < him.Position.Z).Any();
        for (var turn = 0; Player.Sees("soldier counter") && GatesAhead(); turn++)
        {
            Swipe(player, toRight: turn % 2 == 0);
            player.Wait(0.6f);
        }
    }

    /// <summary>Reads the boards of the next pair ahead, and the number over his head, and takes the better lane.</summary>
    private static void PicksTheBiggerTroop(Player player)
    {
        var him = Player.Visible(SoldierGate.PrinceTrigger)!;
        var passed = float.PositiveInfinity;
        while (Player.Sees("soldier counter"))
        {
            var ahead = Player
                .Shown(thing => thing.Get<SoldierGate>() != null && thing.Position.Z < passed)
                .GroupBy(gate => gate.Position.Z)
                .MaxBy(pair => pair.Key);
            if (ahead == null)
                break;
            player.Until(() => him.Position.Z - ahead.Key < DecideAhead, what: "the next gates to come near");
            var count = int.Parse(Player.Visible("soldier count")!.Require<Label>().Text, CultureInfo.InvariantCulture);
            var (best, other) = (
                ahead.MaxBy(gate => After(count, gate.Name))!,
                ahead.MinBy(gate => After(count, gate.Name))!
            );
            Swipe(player, toRight: Player.Spot(best).X > Player.Spot(other).X);
            passed = ahead.Key;
        }
    }

    /// <summary>What a gate named for its board ("gate +3", "gate ×1.5", "gate −2") makes of the troop.</summary>
    private static float After(int count, string gate)
    {
        var sign = gate["gate ".Length..];
        var value = float.Parse(sign[1..], CultureInfo.InvariantCulture);
        return sign[0] switch
        {
            '×' => MathF.Ceiling(count * value),
            '−' => count - value,
            _ => count + value,
        };
    }

    private static void Swipe(Player player, bool toRight)
    {
        var from = GameScreen.Centre - new Vector2(toRight ? SwipePixels / 2 : -SwipePixels / 2, 0);
        player.Drag(from, from + new Vector2(toRight ? SwipePixels : -SwipePixels, 0), SwipeSeconds);
    }
}

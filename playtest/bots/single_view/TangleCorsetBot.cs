namespace Smitten.Playtest;

/// <summary>Draws each lace end across her back to the eyelet that its path leads to.</summary>
public sealed class TangleCorsetBot : StageBot
{
    private const int Laces = 6;

    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Lace(player, Enumerable.Range(0, Laces))),
            new(Ending.Win, player => Lace(player, Enumerable.Range(0, Laces).Reverse()), "last lace first"),
            new(Ending.Win, InTwoGoes, "in two goes"),
        ];

    private static void Lace(Player player, IEnumerable<int> order)
    {
        foreach (var lace in order)
            Draw(player, lace, share: 1.1f);
    }

    /// <summary>Every lace halfway first, and then each the rest of the way from where it was left.</summary>
    private static void InTwoGoes(Player player)
    {
        for (var lace = 0; lace < Laces; lace++)
            Draw(player, lace, share: 0.5f);
        for (var lace = 0; lace < Laces; lace++)
            Draw(player, lace, share: 1.1f);
    }

    /// <summary>Drags a lace end that share of the way from where it lies now to its eyelet.</summary>
    private static void Draw(Player player, int lace, float share)
    {
        player.Until(() => Player.Sees($"lace {lace}"), what: $"lace end {lace}");
        var (end, home) = (
            Player.Spot(Player.Visible($"lace {lace}")!),
            Player.Spot(Player.Visible($"lace {lace} laced")!)
        );
        player.Drag(end, end + (home - end) * share);
        player.Wait(0.2f);
    }
}

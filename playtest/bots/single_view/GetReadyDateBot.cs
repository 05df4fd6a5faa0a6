namespace Smitten.Playtest;

/// <summary>Picks an outfit, a hairdo and a spray from the cards, one question after the other.</summary>
public sealed class GetReadyDateBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Choose(player, "shirt", "parting", "perfume")),
            new(Ending.Lose, player => Choose(player, "pyjamas", "parting", "perfume")),
            new(Ending.Lose, player => Choose(player, "shirt", "wig", "perfume"), "wig"),
            new(Ending.Lose, player => Choose(player, "shirt", "parting", "bug spray"), "bug spray"),
            new(Ending.Rewarded, player => Choose(player, "suit", "parting", "perfume")),
        ];

    private static void Choose(Player player, params string[] cards)
    {
        foreach (var card in cards)
            player.Tap(card);
    }
}

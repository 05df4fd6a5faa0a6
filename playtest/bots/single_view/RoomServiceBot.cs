namespace Smitten.Playtest;

/// <summary>Orders down the phone, one answer to each of the kitchen's three questions.</summary>
public sealed class RoomServiceBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Order(player, "answer 0.1", "answer 1.0", "answer 2.2")),
            new(Ending.Win, player => Order(player, "answer 0.2", "answer 1.2", "answer 2.0"), "raclette"),
            new(Ending.Lose, player => Order(player, "answer 0.0")),
        ];

    private static void Order(Player player, params string[] answers)
    {
        foreach (var answer in answers)
            player.Tap(answer);
    }
}

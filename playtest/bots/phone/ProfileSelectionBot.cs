namespace Smitten.Playtest;

public sealed class ProfileSelectionBot : StageBot
{
    public static Vector2 EmptyScreen => new(150, 1500);

    public override IEnumerable<Route> Routes => [new(Ending.Win, FillIn), new(Ending.Win, Fumble, "fumble")];

    public static void Place(Player player, string item) =>
        player.Drag(player.Find(item).Point, Player.Spot(Player.Visible($"{item} slot")!));

    private static void FillIn(Player player)
    {
        // No hand shows the way when the story comes round again, so the wait for it has an end.
        var latest = player.Run.Seconds + 6;
        player.Until(() => Player.Sees("tutHand") || player.Run.Seconds > latest);
        foreach (var item in (string[])["selfie", "cooking", "gardening"])
            Place(player, item);
    }

    private static void Fumble(Player player)
    {
        player.Drag(player.Find("gardening").Point, EmptyScreen);
        FillIn(player);
    }
}

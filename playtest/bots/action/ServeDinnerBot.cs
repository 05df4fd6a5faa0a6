namespace Smitten.Playtest;

public sealed class ServeDinnerBot : StageBot
{
    /// <summary>Up on the wall behind her, where the table shot shows nothing that a dish could land on.</summary>
    public static Vector2 EmptyScreen => new(110, 1750);

    /// <summary>The tray's height once it has slid all the way in.</summary>
    private const float Settled = 209;

    public static readonly string[] Dishes = ["steak", "sauce", "fork", "drink"];

    public override IEnumerable<Route> Routes => [new(Ending.Win, LayTheTable), new(Ending.Win, Fumble, "fumble")];

    /// <summary>Waits for the tray, and drags a dish onto the place of that name.</summary>
    public static void Drop(Player player, string dish, string place)
    {
        var tray = Player.Visible("tray")!.Require<Widget>();
        player.Until(() => tray.AnchoredPosition.Y >= Settled);
        player.Drag(player.Find(dish).Point, Player.Spot(Player.Visible($"{place} place")!));
    }

    private static void LayTheTable(Player player)
    {
        foreach (var dish in Dishes)
            Drop(player, dish, dish);
    }

    private static void Fumble(Player player)
    {
        Drop(player, "fork", "drink");
        player.Drag(player.Find("sauce").Point, EmptyScreen);
        player.Drag(player.Find("drink").Point, Player.Spot(Player.Visible("bare cloth")!));
        LayTheTable(player);
    }
}

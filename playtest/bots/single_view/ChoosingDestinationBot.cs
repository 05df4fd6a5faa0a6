namespace Smitten.Playtest;

/// <summary>Opens the map, taps a resort on it, and sends his last answer.</summary>
public sealed class ChoosingDestinationBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Play(player, "place 0")),
            new(Ending.Win, player => Play(player, "place 3"), "east"),
        ];

    private static void Play(Player player, string place)
    {
        player.Tap("btnLocation");
        player.Until(() => Player.Sees("map hint"), what: "the map's hint");
        player.Tap(place);
        player.Tap("btnAnswer");
    }
}

namespace Smitten.Playtest;

/// <summary>Picks a pair of seats at the kiosk, changes its mind once on the other route, and checks in.</summary>
public sealed class CheckAirportBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Play(player, "seat 4C")),
            new(Ending.Win, player => Play(player, "seat 1C", "seat 6A"), "second thoughts"),
        ];

    public static void Play(Player player, params string[] seats)
    {
        player.Until(() => Player.Sees("seat hint"), what: "the seat hint");
        foreach (var seat in seats)
            player.Tap(seat);
        player.Tap("btnCheckIn");
    }
}

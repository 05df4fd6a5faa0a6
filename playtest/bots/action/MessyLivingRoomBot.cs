namespace Smitten.Playtest;

public sealed class MessyLivingRoomBot : StageBot
{
    private static readonly string[] Mess =
    [
        "sock on the floor",
        "takeaway",
        "pizza box",
        "sock on the sofa",
        "sock on the lamp",
        "rocket poster",
    ];

    public override IEnumerable<Route> Routes => [new(Ending.Win, Tidy)];

    /// <summary>Waits for the room, and taps each messy thing once.</summary>
    private static void Tidy(Player player)
    {
        player.Until(() => Player.Sees("tutHand"), what: "the hint to tap the mess");
        foreach (var thing in Mess)
        {
            player.TapAt(Player.Spot(Player.Visible(thing)!));
            player.Wait(0.4f);
        }
    }
}

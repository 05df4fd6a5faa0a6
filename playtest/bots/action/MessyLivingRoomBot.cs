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

    /// <summary>
    /// Waits until the mess answers a tap (the hint shows only on the first pass through the levels), and taps each
    /// messy thing once.
    /// </summary>
    private static void Tidy(Player player)
    {
        player.Until(
            () => TapTarget.All().Any(target => target.Object.Name == Mess[0]),
            what: "the mess to answer a tap"
        );
        foreach (var thing in Mess)
        {
            player.TapAt(Player.Spot(Player.Visible(thing)!));
            player.Wait(0.4f);
        }
    }
}

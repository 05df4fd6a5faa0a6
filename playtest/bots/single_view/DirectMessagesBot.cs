namespace Smitten.Playtest;

/// <summary>Taps each of his three replies as it comes up; the rewarded chat has the same three.</summary>
public sealed class DirectMessagesBot : StageBot
{
    public override IEnumerable<Route> Routes => [new(Ending.Win, Play)];

    public static void Play(Player player)
    {
        for (var reply = 0; reply < 3; reply++)
            player.Tap($"reply {reply}");
    }
}

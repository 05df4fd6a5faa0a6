namespace Smitten.Playtest;

public sealed class IceCreamBot : StageBot
{
    private const int Scoops = 3;

    public override IEnumerable<Route> Routes => [new(Ending.Win, Make)];

    /// <summary>Pulls a scoop down out of each tub as it is shown, holds for the sauce, and taps for the candies.</summary>
    public static void Make(Player player)
    {
        for (var scoop = 0; scoop < Scoops; scoop++)
        {
            player.Until(() => Player.Sees($"scoop {scoop}"));
            player.Wait(0.9f);
            player.Drag(new(540, 1350), new(540, 650), 0.7f);
        }
        player.Until(() => Player.Sees("sauce"));
        player.Wait(1.2f);
        player.Press(GameScreen.Centre);
        player.Wait(2.2f);
        player.Release();
        player.Wait(1.2f);
        player.TapAt(GameScreen.Centre);
    }
}

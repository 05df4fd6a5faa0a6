using Runtime.Stages.MakeFire;

namespace Smitten.Playtest;

/// <summary>Drags the logs from the snow onto the pit, and strikes the match once it is held up.</summary>
public sealed class MakeFireBot : StageBot
{
    private static readonly string[] Logs = ["log 1", "log 2", "log 3", "log 4"];

    /// <summary>Low on the screen, where the pit shot shows only snow.</summary>
    private static readonly Vector2 OffThePit = new(540, 120);

    public override IEnumerable<Route> Routes => [new(Ending.Win, Light), new(Ending.Win, Fumble, "fumble")];

    private static void Light(Player player)
    {
        var view = WaitForLogs(player);
        foreach (var log in Logs)
            DragOnto(player, log, "fire pit");
        Strike(player, view);
    }

    /// <summary>Drops a log in the snow, waits for it to fly back, misses the match once, and then does it right.</summary>
    private static void Fumble(Player player)
    {
        var view = WaitForLogs(player);
        player.Drag(Player.Spot(Player.Visible("log 3")!), OffThePit);
        player.Wait(0.5f);
        foreach (var log in Logs)
            DragOnto(player, log, "fire pit");
        player.Until(
            () => view.FireState == MakeFireHandlerView.EFireState.AddingFire,
            what: "the match to be held up"
        );
        player.TapAt(OffThePit);
        player.Wait(0.5f);
        Strike(player, view);
    }

    private static MakeFireHandlerView WaitForLogs(Player player)
    {
        var view = Player.Watch<MakeFireHandlerView>();
        player.Until(
            () => view.FireState == MakeFireHandlerView.EFireState.AddingWood,
            what: "the logs to take a drag"
        );
        player.Wait(0.3f);
        return view;
    }

    private static void DragOnto(Player player, string log, string place) =>
        player.Drag(Player.Spot(Player.Visible(log)!), Player.Spot(Player.Visible(place)!));

    private static void Strike(Player player, MakeFireHandlerView view)
    {
        player.Until(
            () => view.FireState == MakeFireHandlerView.EFireState.AddingFire,
            what: "the match to be held up"
        );
        player.Wait(0.3f);
        player.TapAt(Player.Spot(Player.Visible("match")!));
    }
}

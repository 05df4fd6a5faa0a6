using Runtime.Stages.CrabBite;

namespace Smitten.Playtest;

public sealed class CrabBiteBot : StageBot
{
    /// <summary>A third of the screen's height: more than the 60 % of the way that a pincer gives at.</summary>
    private const float Pull = 640;

    public override IEnumerable<Route> Routes =>
        [new(Ending.Win, player => Array.ForEach(["upper pincer", "lower pincer"], pincer => Prise(player, pincer)))];

    /// <summary>Once the pincer can be held, drags it its own way.</summary>
    public static void Prise(Player player, string pincer)
    {
        var rig = World.All<DraggableRig>().Single(each => each.Object.Name == pincer);
        player.Until(() => rig.State == DraggableRig.EDragState.Idle, what: $"the {pincer} to be held");
        player.Wait(0.3f);
        var from = Player.Spot(rig.Object);
        var way = rig.direction == DraggableRig.EDirection.Up ? 1 : -1;
        player.Drag(from, from + new Vector2(0, way * Pull), 0.7f);
    }
}

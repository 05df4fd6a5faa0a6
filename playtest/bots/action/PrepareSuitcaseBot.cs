using Runtime.Stages.PrepareSuitcase;

namespace Smitten.Playtest;

/// <summary>Drags each thing from the floor into its place in the suitcase, once the lid is open.</summary>
public sealed class PrepareSuitcaseBot : StageBot
{
    private static readonly string[] Things = ["perfume", "gloves", "clothes", "beanie", "ski team goggles", "towel"];

    public override IEnumerable<Route> Routes => [new(Ending.Win, Pack), new(Ending.Win, Fumble, "fumble")];

    private static void Pack(Player player)
    {
        WaitForTheLid(player);
        foreach (var thing in Things)
            DragInto(player, thing, thing);
    }

    /// <summary>Puts the towel in the beanie's place, waits for it to fly back, and then packs it all right.</summary>
    private static void Fumble(Player player)
    {
        WaitForTheLid(player);
        DragInto(player, "towel", "beanie");
        player.Wait(0.5f);
        foreach (var thing in Things)
            DragInto(player, thing, thing);
    }

    private static void WaitForTheLid(Player player)
    {
        var view = Player.Watch<SuitcaseDragDropView>();
        player.Until(() => view.DragState == SuitcaseDragDropView.EDragState.Idle, what: "the suitcase to open");
        player.Wait(0.2f);
    }

    private static void DragInto(Player player, string thing, string place) =>
        player.Drag(Player.Spot(Player.Visible(thing)!), Player.Spot(Player.Visible($"{place} place")!));
}

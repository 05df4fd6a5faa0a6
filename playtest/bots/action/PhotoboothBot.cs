/*
 * Drags four handles to their targets one after another, then moves the face slider to its end.
 * The slider is touched only after StageCounter has reached 1 and it is in sight.
 */
using Runtime.Stages.Photobooth;

namespace Smitten.Playtest;

public sealed class PhotoboothBot : StageBot
{
    private static readonly string[] Handles = ["his hand", "her hand", "his head", "her head"];

    public override IEnumerable<Route> Routes => [new(Ending.Win, Pose)];

    public static void Pose(Player player)
    {
        foreach (var handle in Handles)
            DragHome(player, handle);
        var view = Player.Watch<PhotoboothView>();
        player.Until(() => view.StageCounter == 1 && Player.Sees("face slider"));
        player.Wait(0.5f);
        player.Slide("face slider", 1);
    }

    /// <summary>From where the heart is to a little past the end of its track.</summary>
    public static void DragHome(Player player, string handle, float share = 1.15f)
    {
        player.Until(() => Player.Sees(handle));
        var knob = Player.Visible(handle)!;
        var (from, to) = (Player.Spot(knob), Player.Spot(Player.Visible($"{handle}, to")!));
        // A share above 1 carries the line on beyond the target: from 100 to 300 at 1.15 ends at
        // 330.
        player.Drag(from, Vector2.Lerp(from, to, share), 0.5f);
    }
}

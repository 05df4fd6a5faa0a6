/*
 * Answers one question and, on the winning route, then picks box 0. The rewarded route ends with
 * the rewarded answer and picks no box.
 */
using Runtime.Stages.FindNecklace;

namespace Smitten.Playtest;

public sealed class FindNecklaceBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(
                Ending.Win,
                player =>
                {
                    player.AnswerRightly();
                    PickABox(player, 0);
                }
            ),
            Conversation.Lose,
            new(Ending.Rewarded, player => player.AnswerRewarded()),
        ];

    /// <summary>Once the boxes can be picked, taps the middle of one where it lies now.</summary>
    public static void PickABox(Player player, int box)
    {
        var boxes = Player.Watch<NecklaceParentView>();
        player.Until(() => boxes.BoxState == NecklaceParentView.EBoxState.Selectable, what: "the boxes to be pickable");
        // The point is raised 0.08 above the box's own position before it is projected from the
        // scene to the screen.
        var middle = boxes.necklaceBoxes[box].Object.Position + new Vector3(0, 0.08f, 0);
        player.TapAt(Camera.Main!.WorldToScreen(middle).AsVector2());
    }
}

/*
 * Answers a question, rightly or with the rewarded answer, and then catches the swimsuit; the
 * losing route ends with its wrong answer. Catch has to come after the answer, as it waits for a
 * state of the swimsuit.
 */
using Runtime.Stages.HotTub;

namespace Smitten.Playtest;

public sealed class HotTubBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(
                Ending.Win,
                player =>
                {
                    player.AnswerRightly();
                    Catch(player);
                }
            ),
            Conversation.Lose,
            new(
                Ending.Rewarded,
                player =>
                {
                    player.AnswerRewarded();
                    Catch(player);
                }
            ),
        ];

    /// <summary>Once the swimsuit is up and can be caught, taps it where it floats.</summary>
    public static void Catch(Player player)
    {
        var swimsuit = Player.Watch<HotTubBikiniView>();
        player.Until(
            () => swimsuit._bikiniState == HotTubBikiniView.EBikiniState.Clickable,
            what: "the swimsuit to come up"
        );
        // Position and camera are read after the wait, so the tap goes where the swimsuit is then.
        player.TapAt(Camera.Main!.WorldToScreen(swimsuit.Object.Position).AsVector2());
    }
}

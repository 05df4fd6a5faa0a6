/*
 * Rings the reception bell and then holds a conversation. All three routes start with RingTheBell,
 * so the shared routes of Conversation can't be used as they are; their steps are repeated here
 * after the bell.
 */
using Runtime.Stages.Receptionist;

namespace Smitten.Playtest;

public sealed class ReceptionistBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(
                Ending.Win,
                player =>
                {
                    RingTheBell(player);
                    player.TalkToTheEnd();
                }
            ),
            new(
                Ending.Lose,
                player =>
                {
                    RingTheBell(player);
                    player.AnswerWrongly();
                }
            ),
            new(
                Ending.Rewarded,
                player =>
                {
                    RingTheBell(player);
                    player.AnswerRewarded();
                    player.TalkToTheEnd();
                }
            ),
        ];

    /// <summary>Once the bell can be rung, taps the middle of its dome where it stands now.</summary>
    public static void RingTheBell(Player player)
    {
        var bell = Player.Watch<ReceptionBellView>();
        player.Until(() => bell._isRingActive, what: "the bell to be ready");
        // The bell is a thing in the scene, so its position, raised by 0.05, is projected through
        // the main camera to get a point to tap.
        player.TapAt(Camera.Main!.WorldToScreen(bell.Object.Position + new Vector3(0, 0.05f, 0)).AsVector2());
    }
}

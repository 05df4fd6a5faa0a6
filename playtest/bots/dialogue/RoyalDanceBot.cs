/*
 * Answers a question and then dances, one vertical drag for each target pose; the losing route
 * stops at its wrong answer. Dance waits for the dancer to be idle at each pose before it works
 * out the drag from her current blend.
 */
using Runtime.Stages.RoyalDance;

namespace Smitten.Playtest;

public sealed class RoyalDanceBot : StageBot
{
    /// <summary>Slow enough that no frame's step carries the blend past a target's window.</summary>
    private const float SecondsAScreen = 2.5f;

    public override IEnumerable<Route> Routes =>
        [
            new(
                Ending.Win,
                player =>
                {
                    player.AnswerRightly();
                    Dance(player);
                }
            ),
            Conversation.Lose,
            new(
                Ending.Rewarded,
                player =>
                {
                    player.AnswerRewarded();
                    Dance(player);
                }
            ),
        ];

    /// <summary>For each golden shape, drags from the middle of the screen by what it takes to strike it.</summary>
    public static void Dance(Player player)
    {
        var dancer = Player.Watch<PoleDancerView>();
        for (var pose = 0; pose < dancer.targetPoseValues.Length; pose++)
        {
            // The condition gets its own copy, because a for loop has one variable for all its
            // rounds.
            var next = pose;
            player.Until(
                () => dancer.PoseIndex == next && dancer.DancerState == PoleDancerView.EDancerState.DanceIdle,
                what: $"trick {pose + 1} to be ready"
            );
            var blend = dancer.targetPoseValues[pose] - dancer.PoseBlendValue;
            // With 0.5 of blend to go and a multiplier of 2, the drag is a quarter of the screen's
            // height, from an eighth below the centre to an eighth above. A negative blend drags
            // downwards.
            var rise = blend / dancer.inputMultiplier * GameScreen.Height;
            var from = GameScreen.Centre - new Vector2(0, rise / 2);
            player.Press(from);
            // A quarter of the screen takes 0.25 * 2.5 + 0.1 = 0.725 seconds; the 0.1 keeps the
            // time above zero when there is nothing to drag.
            player.MoveTo(from + new Vector2(0, rise), MathF.Abs(rise) / GameScreen.Height * SecondsAScreen + 0.1f);
            player.Release();
        }
    }
}

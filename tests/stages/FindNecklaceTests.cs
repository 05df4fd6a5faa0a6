/*
 * Plays the FindNecklace stage, a shell game: the boxes are shuffled, a question is asked, and a
 * right answer lets the player pick a box. NecklaceParentView.BoxState carries the flow, staying
 * at Mixing until boxes may be picked and then turning to Selectable. The tests pick by screen
 * position or through FindNecklaceBot and listen to the views' events to take times. Rewarded and
 * wrong answers are covered too, as is a changed time scale.
 */
using Runtime.Stages.FindNecklace;
using Smitten.Content;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class FindNecklaceTests
{
    [Fact]
    public void TheQuestionWaitsForTheEndOfTheShuffleWhichLeavesTheBoxesWhereItPutThem()
    {
        using var stage = new StageUnderTest("FindNecklace");
        var (boxes, cameras) = (Player.Watch<NecklaceParentView>(), Player.Watch<FindNecklaceCameraHandlerView>());
        stage.Player.AwaitAnswers();
        // The positions are taken once the answers are up, that is, after the shuffle, and serve
        // as the baseline for the check below.
        var shuffle = boxes.necklaceBoxes.Select(box => box.Object.Position).ToArray();
        // Her balloon, the zoom, the lids closing, the shuffle, and the answers' slide.
        var lids = boxes.neckBoxCoverOpenCloseDuration;
        Assert.Equal(2 + 1 + lids + ShellGame.ShuffleSeconds + 0.35, stage.Seconds, 0.1);
        Assert.Equal(cameras.tableCam, Player.Watch<CameraBrain>().Live);
        Assert.False(boxes.mixAnimation.IsPlaying);
        Assert.All(boxes.necklaceBoxes, box => Assert.Equal(box.coverClosedRot, box.boxCover.LocalEuler));

        // Once over, the clip writes nothing: a box moved by hand stays moved.
        var first = boxes.necklaceBoxes[0].Object;
        first.Position += new Vector3(0, 0.5f, 0);
        stage.Player.Wait(0.2f);
        Assert.Equal(shuffle[0] + new Vector3(0, 0.5f, 0), first.Position);
        // The end of the shuffle does not free the boxes; the state changes only after the
        // question has been answered.
        Assert.Equal(NecklaceParentView.EBoxState.Mixing, boxes.BoxState);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void TheTableIsReportedARealSecondAfterSheAsksWhateverTheTimeScale(float timeScale)
    {
        using var stage = new StageUnderTest("FindNecklace");
        Clock.Scale = timeScale;
        var (ui, cameras) = (Player.Watch<FindNecklaceUIHandlerView>(), Player.Watch<FindNecklaceCameraHandlerView>());
        // Minus one stands for not heard yet, and the wait below ends when the zoom listener has
        // written a real time.
        var (asked, zoomed) = (-1.0, -1.0);
        ui.WantedNecklace.AddListener(() => asked = stage.Seconds);
        cameras.ZoomedToTable.AddListener(() => zoomed = stage.Seconds);

        stage.Player.Until(() => zoomed >= 0);
        // The gap must be one second at both scales, within a frame. A wait stretched or shortened
        // by the scale would miss by far more.
        Assert.Equal(1, zoomed - asked, 1 / 60.0);
        Assert.Equal(cameras.tableCam, Player.Watch<CameraBrain>().Live);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void WhicheverBoxIsTappedFirstComesForwardWithTheNecklaceAndLaterTapsDoNothing(int picked)
    {
        using var stage = new StageUnderTest("FindNecklace");
        var boxes = Player.Watch<NecklaceParentView>();
        var box = boxes.necklaceBoxes[picked];
        // Before the pick the necklace shows only in the box that holds it; after the tap it must
        // show in whichever box was picked.
        Assert.Equal(box.hasNecklaceInIt, box.necklaceObj.ActiveSelf);
        int Listed() => TapTarget.All().Count(target => target.Object.Get<NecklaceBox>() != null);
        Assert.Equal(0, Listed());
        stage.Player.AnswerRightly();
        var (opened, tapped) = (0, 0.0);
        // Counts the openings and notes the time of the latest, from which the box's travel and
        // the win are measured.
        boxes.OpenedBox.AddListener(() => (opened, tapped) = (opened + 1, stage.Seconds));
        var others = boxes.necklaceBoxes.Where(other => other != box).Select(other => other.Object.Position).ToArray();
        stage.Player.Until(() => boxes.BoxState == NecklaceParentView.EBoxState.Selectable);
        // The boxes are on the screen's list only while one may be picked.
        Assert.Equal(ShellGame.Count, Listed());

        FindNecklaceBot.PickABox(stage.Player, picked);
        Assert.True(box.necklaceObj.ActiveSelf);
        Assert.Equal(1, opened);
        Assert.Equal(0, Listed());
        // The remainder wraps round to a neighbour: with box 2 picked, box 0 is tapped.
        var next = boxes.necklaceBoxes[(picked + 1) % ShellGame.Count].Object.Position;
        stage.Player.TapAt(Camera.Main!.WorldToScreen(next + new Vector3(0, 0.08f, 0)).AsVector2());
        stage.Player.Wait(0.1f);
        // The second tap must neither move another box nor raise the event again.
        Assert.Equal(others, boxes.necklaceBoxes.Where(other => other != box).Select(other => other.Object.Position));
        Assert.Equal(1, opened);

        // The box travels for the lids' time, and only then does its lid open, for the travel's.
        stage.Player.Until(() => Vector3.Distance(box.Object.Position, boxes.neckBoxOpenPos.Position) < 0.001f);
        Assert.Equal(boxes.neckBoxCoverOpenCloseDuration, stage.Seconds - tapped, 0.05);
        Assert.Equal(box.coverClosedRot, box.boxCover.LocalEuler);
        stage.Player.Wait(boxes.neckBoxMoveDuration + 0.05f);
        // The lid's angle is brought into the signed range first, as 270 and -90 are the same turn
        // but would lie 360 apart.
        Assert.Equal(0, Vector3.Distance(box.coverOpenedRot, Signed(box.boxCover.LocalEuler)), 1);

        stage.TimeUntilOutcome();
        Assert.Equal(3, stage.Seconds - tapped, 0.1);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void TheMagicianPicksForARewardedAnswerAndKeepsCastingWhileNoTapOpensABox()
    {
        using var stage = new StageUnderTest("FindNecklace");
        var boxes = Player.Watch<NecklaceParentView>();
        stage.Player.AnswerRewarded();
        // The tap has to go to a box the magician does not pick, or its movement would prove
        // nothing.
        var other = boxes.necklaceBoxes.First(box => box != boxes.rewardedSelectBox);
        var before = other.Object.Position;
        stage.Player.TapAt(Camera.Main!.WorldToScreen(before + new Vector3(0, 0.08f, 0)).AsVector2());

        Assert.Equal(3, stage.TimeUntilOutcome(), 0.1);
        Assert.Equal(before, other.Object.Position);
        Assert.True(boxes.rewardedSelectBox.necklaceObj.ActiveSelf);
        // The rewarded way never needs the player's pick: at the outcome the state is still
        // Mixing, which is why the tap had no effect.
        Assert.Equal(NecklaceParentView.EBoxState.Mixing, boxes.BoxState);
        Assert.True(boxes.magician.magicParticleSystem.Object.ActiveSelf);
    }

    [Fact]
    public void AWrongAnswerLosesAtOnceAndStillLeavesTheBoxesToPick()
    {
        using var stage = new StageUnderTest("FindNecklace");
        var boxes = Player.Watch<NecklaceParentView>();
        stage.Player.AnswerWrongly();
        // There is no wait after the answer, so the loss must already have been reported.
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
        Assert.Equal(NecklaceParentView.EBoxState.Selectable, boxes.BoxState);
    }

    private static Vector3 Signed(Vector3 euler) => new(Signed(euler.X), Signed(euler.Y), Signed(euler.Z));

    /// <summary>
    /// Takes off one turn above 180: 270 becomes -90, while 180 stays as it is. Meant for angles
    /// from 0 to 360, since larger ones are not reduced further.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}

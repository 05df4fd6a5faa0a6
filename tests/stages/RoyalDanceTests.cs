/*
 * Plays the royal dance stage from the entrance through the conversation to the pole dance, and
 * checks times, cameras, poses and the outcome. The dance tests first answer rightly and then wait
 * for PoleDancerView to reach DanceIdle, the state in which a press can start a pose. Vertical
 * finger movement changes the dancer's blend value, and a pose counts once that value comes within
 * reach of its target. A second class builds the dancer by hand and checks that bad pose data is
 * refused.
 */
using Runtime.Stages.RoyalDance;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class RoyalDanceTests
{
    /// <summary>The walk, the fade to black, the half second after the cut, three balloons of 2 s, and the slide.</summary>
    private const double AnswersReady = 4.5 + 0.5 + 0.5 + 3 * 2 + 0.35;

    [Fact]
    public void TheAnswersComeOnceTheyHaveWalkedInAndAllThreeHaveSpoken()
    {
        using var stage = new StageUnderTest("RoyalDance");
        var doors = Player.Watch<OutOfPlacePeopleView>();
        // The doors are still shut at 2.2 s and must have begun to turn by 2.8 s.
        stage.Player.Wait(2.2f);
        Assert.Equal(0, doors.door1.Object.LocalEuler.Y, 1);
        stage.Player.Wait(0.6f);
        Assert.NotEqual(0, doors.door1.Object.LocalEuler.Y, 1);

        stage.Player.AwaitAnswers();
        Assert.Equal(AnswersReady, stage.Seconds, 0.1);
        Assert.Equal(Player.Watch<RoyalDanceCameraHandlerView>().inPalaceCam, Player.Watch<CameraBrain>().Live);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void ThePoleShotIsReportedARealSecondAfterTheAnswersHaveGoneWhateverTheTimeScale(float timeScale)
    {
        using var stage = new StageUnderTest("RoyalDance");
        var (ui, cameras) = (Player.Watch<RoyalDanceUIHandlerView>(), Player.Watch<RoyalDanceCameraHandlerView>());
        // Stage times cannot be negative, so -1 stands for a signal that has not come yet, and the
        // wait below runs until atPole reaches 0 or more.
        var (gone, atPole) = (-1.0, -1.0);
        ui.KingPrincessConversation.AddListener(() => gone = stage.Seconds);
        cameras.FocusedToPole.AddListener(() => atPole = stage.Seconds);
        stage.Player.AwaitAnswers();
        // Changed only once the answers are up, so that the way there takes its usual time.
        Clock.Scale = timeScale;
        stage.Player.AnswerRightly();

        stage.Player.Until(() => atPole >= 0);
        // One frame at 60 per second is the whole tolerance. On game time the span would be 2 s at
        // half speed and half a second at double speed.
        Assert.Equal(1, atPole - gone, 1 / 60.0);
        Assert.Equal(cameras.poleCam, Player.Watch<CameraBrain>().Live);
    }

    [Fact]
    public void APoseMatchesOnlyInsideItsWindowAndTheNextOneWantsAFreshPress()
    {
        using var stage = new StageUnderTest("RoyalDance");
        var (dancer, overlay) = (Player.Watch<PoleDancerView>(), Player.Watch<RoyalDanceTutorialScreensView>());
        stage.Player.AnswerRightly();
        stage.Player.Until(() => dancer.DancerState == PoleDancerView.EDancerState.DanceIdle);
        Assert.True(overlay.tutHeader.ActiveSelf && overlay.tutHand.ActiveSelf);
        Assert.True(Player.Sees("drag arrows"));
        var target = dancer.targetPoseValues[0];

        // Short of the window by a little more than its reach: no match, however long it is held.
        var finger = GameScreen.Centre;
        stage.Player.Press(finger);
        // Taking away the present blend value turns the wanted level into a distance to drag. The
        // blend ends 0.02 below the lower edge of the window.
        DragBy(target - PoleDancerView.MatchReach - 0.02f - dancer.PoseBlendValue);
        stage.Player.Wait(0.5f);
        Assert.Equal((0, PoleDancerView.EDancerState.DanceTransition), (dancer.PoseIndex, dancer.DancerState));
        stage.Player.Release();
        // Lifting the finger without a match returns to DanceIdle and keeps the same pose index,
        // so the pose can be tried again.
        Assert.Equal((0, PoleDancerView.EDancerState.DanceIdle), (dancer.PoseIndex, dancer.DancerState));

        stage.Player.Press(finger);
        // The blend kept its value over the release, so 0.04 more carries it from 0.02 below the
        // edge to 0.02 inside it, and the pose matches at once.
        DragBy(0.04f);
        Assert.Equal((1, PoleDancerView.EDancerState.None), (dancer.PoseIndex, dancer.DancerState));
        stage.Player.Wait(0.3f);
        // After a match the blend moves by itself from the edge of the window to the exact target,
        // and the dancer's place follows along the line between the pose's two positions.
        Assert.Equal(target, dancer.PoseBlendValue, 3);
        var snapped = dancer.posePositions[0];
        Assert.Equal(
            0,
            Vector3.Distance(Vector3.Lerp(snapped.posePos0, snapped.posePos1, target), dancer.Object.Position),
            3
        );
        // The first match puts the arrows and the hand away; only the header stays.
        Assert.False(Player.Sees("drag arrows") || overlay.tutHand.ActiveSelf);
        Assert.True(overlay.tutHeader.ActiveSelf);

        // Held through the pause, the finger does nothing to the next pose until it is lifted and pressed again.
        stage.Player.Wait(1);
        Assert.Equal(PoleDancerView.EDancerState.DanceIdle, dancer.DancerState);
        DragBy(-0.2f);
        // The next pose starts from a blend of 0.5, and the finger still held from the last one
        // must not change it. After a fresh press the same drag brings it to 0.3.
        Assert.Equal(0.5f, dancer.PoseBlendValue);
        stage.Player.Release();
        stage.Player.Press(finger);
        DragBy(-0.2f);
        Assert.Equal(0.3f, dancer.PoseBlendValue, 2);

        // Reverses the dancer's own reckoning, in which a drag over the whole screen height is
        // worth inputMultiplier in blend. With a multiplier of 1, a blend of 0.04 is 4% of the
        // height. The finger's place is kept between calls, so drags add up and a new press starts
        // where the last one ended.
        void DragBy(float blend)
        {
            var to = finger + new Vector2(0, blend / dancer.inputMultiplier * GameScreen.Height);
            stage.Player.MoveTo(to, 0.5f);
            finger = to;
        }
    }

    [Fact]
    public void TheLastTrickWinsFourSecondsLaterWhileTheCourtClapsAndSheGoesBackToHerPlace()
    {
        using var stage = new StageUnderTest("RoyalDance");
        var (dancer, court) = (Player.Watch<PoleDancerView>(), Player.Watch<OutOfPlacePeopleView>());
        var overlay = Player.Watch<RoyalDanceTutorialScreensView>();
        var place = dancer.Object.Position;
        var (poses, finishes, finished) = (0, 0, 0.0);
        dancer.MadeAPose.AddListener(() => poses++);
        // The finishes are counted as well as timed, so a second signal cannot hide behind the
        // first.
        dancer.FinishedPoleDance.AddListener(() => (finishes, finished) = (finishes + 1, stage.Seconds));
        stage.Player.AnswerRightly();

        RoyalDanceBot.Dance(stage.Player);
        Assert.Equal((2, 1), (poses, finishes));
        // The clapping layer is blended in over time, so its weight is read only after about half
        // a second.
        stage.Player.Wait(0.55f);
        Assert.Equal(1, court.kingAnim.LayerWeight(1));
        Assert.Equal(1, court.queenAnim.LayerWeight(1));
        Assert.False(overlay.tutHeader.ActiveSelf || overlay.tutHand.ActiveSelf);

        stage.TimeUntilOutcome();
        Assert.Equal(4, stage.Seconds - finished, 0.05);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        // She must stand where she stood before the dance, to three decimals.
        Assert.Equal(0, Vector3.Distance(place, dancer.Object.Position), 3);
        Assert.Equal(Player.Watch<RoyalDanceCameraHandlerView>().inPalaceCam, Player.Watch<CameraBrain>().Live);
    }

    [Fact]
    public void AWrongAnswerLosesAtOnceAndThePoleStillRisesBehindTheFailScreen()
    {
        using var stage = new StageUnderTest("RoyalDance");
        var dancer = Player.Watch<PoleDancerView>();
        stage.Player.AnswerWrongly();
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));

        // The scene plays on after the failure, up to the point where dancing could begin, and
        // this must add no second outcome.
        stage.Player.Until(() => dancer.DancerState == PoleDancerView.EDancerState.DanceIdle);
        Assert.Equal(dancer.inViewPosY, dancer.pole.LocalPosition.Y, 3);
        Assert.Single(stage.Outcomes);
    }
}

/// <summary>
/// Needs no stage: the dancer is put together in code and Init is called directly, so the checks on
/// its data can be seen failing alone.
/// </summary>
public sealed class PoleDancerLoadTests : WorldTest
{
    /// <summary>
    /// Two poses need at least two places and two shapes; the first two rows are one short in
    /// either. The last row has none of the three, and an empty list of poses is an error of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, "2 poses")]
    [InlineData(2, 2, 1, "2 poses")]
    [InlineData(0, 0, 0, "no poses")]
    public void NoPosesOrFewerPlacesOrShapesThanPosesAreAnErrorAtLoad(int poses, int places, int shapes, string fault)
    {
        // The other members are filled in, so the counts are what Init has to object to.
        var dancer = new PoleDancerView
        {
            dancePoint = new SceneObject("on the pole"),
            targetPoseValues = [.. Enumerable.Repeat(0.85f, poses)],
            posePositions = new PoleDancerView.PosWeight[places],
            inputMultiplier = 1,
            shapes = [.. Enumerable.Range(0, shapes).Select(i => new SceneObject($"shape {i}"))],
            particle = new SceneObject("sparkles").Add(new ParticleEmitter(Smitten.Content.Particles.Sparkles)),
            pole = new SceneObject("pole"),
            inViewPosY = 0,
            confetties = [],
        };
        new SceneObject("dancer").Add(dancer);

        var error = Assert.Throws<InvalidDataException>(dancer.Init);
        // The message must name the fault, because the same exception type covers both kinds of
        // bad data.
        Assert.Contains(fault, error.Message);
    }
}

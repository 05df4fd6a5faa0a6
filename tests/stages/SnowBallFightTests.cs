/*
 * Plays the snowball fight from its opening to a win or a loss and checks its timing, its throw
 * limit, its waves and its hints. Each test builds a stage of its own, and all but the opening
 * test call Fight to play through the intro to the start of the first wave. From there they act on
 * the screen through the stage's player and read the results from the views and the model. The
 * stage has to be built first, because the helpers look things up in the running world and its
 * static context.
 */
using Runtime.Stages.SnowBallFight;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class SnowBallFightTests
{
    private const string Scene = "SnowBallFight";

    /// <summary>Low on the screen, where every shot of the fight shows only snow.</summary>
    private static readonly Vector2 Snow = new(540, 90);

    /// <summary>
    /// Goes through the static stage context, so it only works while a stage is up. Used to raise a
    /// signal by hand, in place of the rival that would cause it.
    /// </summary>
    private static SnowBallFight_Signals Hub() => StageUnderTest.Context.GetComponent<SnowBallFight_Signals>()!;

    private static ISnowBallFightModel Model() => StageUnderTest.Context.GetComponent<ISnowBallFightModel>()!;

    /// <summary>
    /// The group number stays at 0 through the intro and counts waves from 1, so this returns as
    /// the first wave starts. Waits that follow it in a test are therefore measured from the start
    /// of that wave.
    /// </summary>
    private static SnowBallFightGamePlayView Fight(StageUnderTest stage)
    {
        var fight = Player.Watch<SnowBallFightGamePlayView>();
        stage.Player.Until(() => fight.CurrentJunkieGroup > 0);
        return fight;
    }

    /// <summary>
    /// The index is a place in the list of rivals still standing, which shrinks as they fall. After
    /// a knock-down the same index can mean another rival, so keep the returned view if you need
    /// the same one again.
    /// </summary>
    private static SnowBallFightJunkieView Rival(SnowBallFightGamePlayView fight, int index) =>
        fight.CurrentActiveJunkies[index].Require<SnowBallFightJunkieView>();

    /// <summary>
    /// Worked out anew on each call, because the rival walks and the shot moves; a stored point
    /// would soon be stale.
    /// </summary>
    private static Vector2 Chest(SnowBallFightJunkieView rival) =>
        Player.Spot(rival.Object.Children.ToArray().First(child => child.Name == "rival's chest"));

    private static int Snowballs() => World.All<Snowball>().Count(ball => ball.Object.Exists);

    /// <summary>A snowball that turns up on a rival's chest, as one in flight would.</summary>
    private static void Drop(SnowBallFightJunkieView rival)
    {
        // Makes the ball from the player's own prefab and skips the tap, so neither the aim nor
        // the one-second throw limit plays a part in the hit.
        var ball = Player.Watch<SnowBallFightPlayerView>().pfSnowBall.Instantiate();
        ball.Object.Position = rival.Object.Position + new Vector3(0, 1.1f, 0);
    }

    /// <summary>Once the wave's shot has settled, as a player would aim.</summary>
    private static void KnockDown(StageUnderTest stage, SnowBallFightJunkieView rival)
    {
        stage.Player.Until(() => !CameraBrain.Active!.IsBlending);
        stage.Player.TapAt(Chest(rival));
        stage.Player.Until(() => rival.hasDied);
        // This half second is part of what callers measure: the win test takes it off the two
        // seconds before the outcome.
        stage.Player.Wait(0.5f);
    }

    [Fact]
    public void TheOpeningTellsItsStoryOnTimeAndTakesNoThrow()
    {
        using var stage = new StageUnderTest(Scene);
        var intro = Player.Watch<SnowBallFightIntroView>();
        var fight = Player.Watch<SnowBallFightGamePlayView>();
        Assert.False(fight.playerRoot.ActiveSelf);
        Assert.All(fight.junkieGroups.SelectMany(group => group.junkies), rival => Assert.False(rival.ActiveSelf));

        // TimeUntil counts from the moment of the call, while stage.Seconds runs on from the start
        // of the stage. The later beats are checked against the running total, so an early slip
        // shows in those after it.
        Assert.Equal(1, stage.TimeUntil(() => intro.girlTextBubble.Object.ActiveSelf), 0.05);
        stage.Player.Until(() => intro.coupleGoOutCamera.Priority == 100);
        Assert.Equal(3, stage.Seconds, 0.05);
        Assert.False(intro.girlTextBubble.Object.ActiveSelf);
        stage.Player.Until(() => intro.coupleOutsideCamera.Priority == 100);
        Assert.Equal(6, stage.Seconds, 0.05);
        stage.Player.Until(() => intro.junkieTextBubble.Object.ActiveSelf);
        Assert.Equal(9 + 1 / 60.0, stage.Seconds, 0.05);
        Assert.False(intro.badGuySprite.ActiveSelf);
        Assert.Same(intro.junkiesArrivedCamera, CameraBrain.Active!.Live);

        // He is not in the fight yet: a tap throws nothing.
        stage.Player.TapAt(new Vector2(540, 960));
        stage.Player.Wait(0.5f);
        Assert.Equal(0, Snowballs());

        stage.Player.Until(() => fight.CurrentJunkieGroup == 1);
        Assert.Equal(15.7 + 2 / 60.0, stage.Seconds, 0.05);
        Assert.True(fight.playerRoot.ActiveSelf);
        Assert.Equal(3, Model().junkies.Count);
        Assert.Equal(150, fight.junkieGroups[0].vcam.Priority);
        // The intro is still active in the frame that starts the first wave and goes off one frame
        // later, so both sides of that step are checked.
        Assert.True(intro.Object.ActiveSelf);
        stage.Player.Wait(1 / 60f);
        Assert.False(intro.Object.ActiveSelf);
        Assert.Empty(stage.Outcomes);
    }

    [Fact]
    public void ThrowsComeAtMostOnceASecondAndAMissInTheSnowUsesOneUp()
    {
        using var stage = new StageUnderTest(Scene);
        var fight = Fight(stage);
        stage.Player.Wait(1);
        var rival = Rival(fight, 1);

        stage.Player.Press(Snow);
        // Taken between press and release, so the limit is measured from the press, which is what
        // throws.
        var first = Clock.Time;
        stage.Player.Release();
        Assert.Equal(1, Snowballs());
        TapWhen(first + 0.5);
        Assert.Equal(1, Snowballs());
        TapWhen(first + 1);
        Assert.Equal(2, Snowballs());
        // The first ball went into the snow and the tap at half a second threw nothing, so this
        // hit can only come from the second ball.
        stage.Player.Until(() => rival.hasDied);
        Assert.Equal(1, Model().knockedJunkieCount);

        // Presses in the frame at that game time.
        void TapWhen(double time)
        {
            // Stops one frame early, since the tap lands in the next one, with half a frame of
            // slack for rounding. At 60 frames a second the margin is 0.025: for first + 1 the
            // wait ends at first + 59/60, and the press falls on first + 1.
            stage.Player.Until(() => Clock.Time >= time - 1.5 / Clock.FramesPerSecond);
            stage.Player.TapAt(Chest(rival));
        }
    }

    [Fact]
    public void EachWaveComesOnWhenTheLastIsDownAndOnlyTheVeryLastKnockDownWins()
    {
        using var stage = new StageUnderTest(Scene);
        var fight = Fight(stage);
        // The tap hint comes half a second of game time into the wave, so 0.6 is just past it.
        stage.Player.Wait(0.6f);
        Assert.True(fight.tapTutorial.Object.ActiveSelf);
        // The first wave has three rivals. The model keeps the fallen on its list, so the expected
        // count only grows from wave to wave.
        var registered = 3;
        for (var wave = 0; wave < fight.junkieGroups.Length; wave++)
        {
            Assert.Equal(wave + 1, fight.CurrentJunkieGroup);
            Assert.Equal(150, fight.junkieGroups[wave].vcam.Priority);
            Assert.All(fight.junkieGroups.Where((_, i) => i != wave), group => Assert.Equal(0, group.vcam.Priority));
            // Walks over a copy, because each knock-down takes a rival out of the active list.
            foreach (
                var rival in fight
                    .CurrentActiveJunkies.ToList()
                    .Select(thing => thing.Require<SnowBallFightJunkieView>())
            )
            {
                KnockDown(stage, rival);
                Assert.False(fight.tapTutorial.Object.ActiveSelf);
            }
            if (wave + 1 < fight.junkieGroups.Length)
            {
                // By the time KnockDown has waited its half second, the next wave has already
                // joined the model.
                registered += fight.junkieGroups[wave + 1].junkies.Count;
                Assert.Equal(registered, Model().junkies.Count);
                Assert.Empty(stage.Outcomes);
            }
        }
        Assert.Equal(Model().junkies.Count, Model().knockedJunkieCount);
        Assert.False(fight.shootTutorial.Object.ActiveSelf);
        // The win comes two seconds after the last rival falls, and KnockDown has already used up
        // 0.5 of them, which leaves 1.5.
        Assert.Equal(2 - 0.5, stage.TimeUntilOutcome(), 0.05);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.False(World.All<SnowBallFightPlayerView>().Single().Enabled);
    }

    [Fact]
    public void ARivalWhoGetsToHimLosesAtOnceAndTheRestStandStill()
    {
        using var stage = new StageUnderTest(Scene);
        var fight = Fight(stage);
        var leader = Rival(fight, 0);
        // A rival stops and winds up about one unit from its target; the extra thousandth is slack
        // for rounding. The loss follows 0.2 seconds later, so there is no outcome yet at this
        // point.
        stage.Player.Until(() => Vector3.Distance(leader.Object.Position, leader.targetToMove.Position) < 1.001f);
        Assert.Empty(stage.Outcomes);
        Assert.Equal(0.2, stage.TimeUntilOutcome(), 0.05);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
        Assert.True(Player.Watch<SnowBallFightPlayerView>().hasDied);
        Assert.False(fight.shootTutorial.Object.ActiveSelf || fight.tapTutorial.Object.ActiveSelf);
        var others = fight.CurrentActiveJunkies.Skip(1).ToList();
        // Noted after the loss, so two more seconds without the slightest change prove that the
        // others have stopped walking.
        var places = others.Select(rival => rival.Position).ToList();
        stage.Player.Wait(2);
        Assert.Equal(places, others.Select(rival => rival.Position));
    }

    [Fact]
    public void AStoppedRivalIgnoresSnowballsSoALostFightStaysLost()
    {
        using var stage = new StageUnderTest(Scene);
        var fight = Fight(stage);
        stage.Player.Wait(1);
        KnockDown(stage, Rival(fight, 1));
        // The same index again, but another rival: the one knocked down before has left the list.
        // Only the leader at index 0 is left to reach the player.
        KnockDown(stage, Rival(fight, 1));
        var last = Rival(fight, 0);
        stage.Player.Until(() => stage.Outcomes.Any());

        // A snowball still on its way reaches the wave's last rival after the fail.
        Drop(last);
        stage.Player.Wait(1);
        Assert.False(last.hasDied);
        // Had the late ball counted, it would have been the third knock-down, which clears the
        // wave and brings on the next.
        Assert.Equal(1, fight.CurrentJunkieGroup);
        Assert.Equal(2, Model().knockedJunkieCount);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void ASecondRivalReachingHimInTheWindUpDoesNotFailTheStageAgain()
    {
        using var stage = new StageUnderTest(Scene);
        var fight = Fight(stage);
        var leader = Rival(fight, 0);
        stage.Player.Until(() => Vector3.Distance(leader.Object.Position, leader.targetToMove.Position) < 1.001f);

        // Another rival got to him a moment sooner; the leader's throw is still coming.
        Hub().OnJunkieRechedPlayer.Dispatch();
        // The signal stops the leader within the dispatch itself, in the middle of its wind-up.
        Assert.True(leader.IsStopped);
        // Longer than the 0.2 second wind-up, so a second failure would have been logged by the
        // time Single looks.
        stage.Player.Wait(0.5f);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void AKnockDownBeforeTheTapHintComesSkipsItForGood()
    {
        using var stage = new StageUnderTest(Scene);
        var fight = Fight(stage);
        var second = Rival(fight, 1);
        Drop(second);
        stage.Player.Until(() => second.hasDied);
        // Well past the half second at which the hint would have come up.
        stage.Player.Wait(2);
        Assert.False(fight.tapTutorial.Object.ActiveSelf);
        Assert.Equal(2, fight.CurrentActiveJunkies.Count);
    }

    [Fact]
    public void TheFightsBeatsKeepGameTimeAndOnlyHisReleaseKeepsRealTime()
    {
        using var stage = new StageUnderTest(Scene);
        var intro = Player.Watch<SnowBallFightIntroView>();
        Clock.Scale = 0.5f;
        // At half speed a beat of one game second takes two seconds on the stage's clock, which
        // the time scale does not touch.
        Assert.Equal(2, stage.TimeUntil(() => intro.girlTextBubble.Object.ActiveSelf), 0.05);
        Clock.Scale = 1;

        var fight = Fight(stage);
        Clock.Scale = 0.5f;
        Assert.Equal(1, stage.TimeUntil(() => fight.tapTutorial.Object.ActiveSelf), 0.05);

        stage.Player.Press(Snow);
        var ball = World.All<Snowball>().Single(ball => ball.Object.Exists);
        // The ball exists from the press but stays inactive until he lets go of it. At half speed
        // a delay in game time would show as 0.6 here; 0.3 means that this one ignores the scale.
        Assert.Equal(0.3, stage.TimeUntil(() => ball.Object.ActiveSelf), 0.05);
        stage.Player.Release();

        Clock.Scale = 1;
        var leader = Rival(fight, 0);
        stage.Player.Until(() => Vector3.Distance(leader.Object.Position, leader.targetToMove.Position) < 1.001f);
        Clock.Scale = 0.5f;
        // The wind-up of 0.2 game seconds, doubled by the half speed.
        Assert.Equal(0.4, stage.TimeUntilOutcome(), 0.05);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void TheTapHintStaysOverTheSecondRivalWhileTheShotSettlesAndHeWalks()
    {
        using var stage = new StageUnderTest(Scene);
        var fight = Fight(stage);
        stage.Player.Until(() => fight.tapTutorial.Object.ActiveSelf);
        var second = fight.CurrentActiveJunkies[1];
        Vector2 Over() => Camera.Main!.WorldToScreen(second.Position + new Vector3(0, 0.7f, 0)).AsVector2();
        var (from, offset) = (Over(), fight.tapTutorial.ScreenCentre - Over());
        stage.Player.Wait(3);
        // Without this the next check would prove little: a hint that never moved would also keep
        // its distance from a rival who stood still.
        Assert.True(Vector2.Distance(from, Over()) > 20, "the shot and his walk move him on the screen");
        Assert.True(Vector2.Distance(offset, fight.tapTutorial.ScreenCentre - Over()) < 3);
    }
}

/*
 * Tests the walk under the umbrella: the princess follows her road, birds let droppings fall, and
 * the player drags the umbrella to keep her dry. The walk, the hits, the umbrella's motion, the
 * birds' lifetimes and the dress are checked separately, each on a fresh stage. Hits reach the
 * tests through her TakeHit event and show on the HUD as a flash. Her state marks the phases that
 * the birds, the cameras and the outcome are timed against.
 */
using Runtime.Stages.CoverThePrincess;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class CoverThePrincessTests
{
    private const string Scene = "CoverThePrincess";
    /// <summary>
    /// One step at 60 frames a second, used both to advance the stage and as the tolerance for
    /// events that can only fall on a frame.
    /// </summary>
    private const float Frame = 1 / 60f;

    /// <summary>
    /// These four look their view up at every read, so they follow whichever stage is running. A
    /// test that needs the same object throughout keeps it in a local.
    /// </summary>
    private static CoverThePrincessFemaleView Her => Player.Watch<CoverThePrincessFemaleView>();
    private static CoverThePrincessUmbrellaView Umbrella => Player.Watch<CoverThePrincessUmbrellaView>();
    private static CoverThePrincessUIHandlerView Hud => Player.Watch<CoverThePrincessUIHandlerView>();
    private static PalaceBirdsParentView Birds => Player.Watch<PalaceBirdsParentView>();

    [Fact]
    public void SheWalksForHerWholeDurationAndTheStageSucceedsOnceASecondAfterTheFinishingShot()
    {
        using var stage = new StageUnderTest(Scene);
        var her = Her;
        Assert.Equal(2, stage.TimeUntil(() => her.State == CoverThePrincessFemaleView.EPrincessState.Walk), Frame);
        Assert.All(her.confetties, cannon => Assert.False(cannon.IsEmitting));

        // The finishing shot takes over at 95 percent of the walk. For a walk of 20 seconds that
        // is after 19, leaving 1 second of walking and 1 more before success.
        Assert.Equal(0.95 * her.walkDuration, stage.TimeUntil(() => her.finishCam.Priority == 20), 2 * Frame);
        // The finishing shot can only win if each other camera stays below its priority of 20.
        Assert.All(World.All<VirtualCamera>().Where(shot => shot != her.finishCam), s => Assert.True(s.Priority < 20));
        Assert.All(her.confetties, cannon => Assert.False(cannon.IsEmitting));
        Assert.Equal(her.RoadPlacement, Hud.imgBar.Fill, 0.001f);
        // The priority has just changed, and the camera brain needs a frame to make that shot
        // live.
        stage.Player.Wait(Frame);
        Assert.Same(her.finishCam, CameraBrain.Active?.Live);

        Assert.Equal(0.05 * her.walkDuration + 1, stage.TimeUntilOutcome(), 2 * Frame);
        // A cannon may already have stopped emitting, so confetti still in the air counts too.
        Assert.All(her.confetties, cannon => Assert.True(cannon.IsEmitting || cannon.Billboards.Length > 0));
        Assert.Equal(CoverThePrincessFemaleView.EPrincessState.None, her.State);
        stage.Player.Wait(2);
        Assert.Single(stage.Outcomes, line => line.Contains("Success"));
    }

    [Fact]
    public void UncoveredSheIsHitAndTheScreenFlashesButTheUmbrellaHeldOverHerKeepsHerDry()
    {
        // Plays a whole stage of its own, counts her hits and also demands success, so being hit
        // must not cost the win.
        int Hits(Action<Player> play)
        {
            using var stage = new StageUnderTest(Scene);
            var hits = 0;
            Her.TakeHit.AddListener(() => hits++);
            play(stage.Player);
            stage.Player.Until(() => stage.Outcomes.Any());
            Assert.Single(stage.Outcomes, line => line.Contains("Success"));
            return hits;
        }

        // Waiting for the flash proves that an uncovered hit reaches the screen; after that the
        // umbrella is left alone until the end.
        Assert.True(Hits(player => player.Until(() => Hud.errorScreen.Alpha > 0)) > 0);
        Assert.Equal(0, Hits(CoverThePrincessBot.Cover));
    }

    [Fact]
    public void ASecondHitRestartsTheFlashAndAHitAfterTheArrivalStillFlashes()
    {
        using var stage = new StageUnderTest(Scene);
        var (her, flash) = (Her, Hud.errorScreen);
        her.Hit();
        stage.Player.Wait(0.15f);
        Assert.InRange(flash.Alpha, 0.5f, 0.99f);
        her.Hit();
        Assert.Equal(0, flash.Alpha);
        // Now 0.35 seconds have passed since the first hit but only 0.2 since the second. A flash
        // is over within 0.3 seconds, so it can still be visible only if the second hit restarted
        // it.
        stage.Player.Wait(0.2f);
        Assert.InRange(flash.Alpha, 0.5f, 0.99f);
        stage.Player.Wait(0.1f);
        Assert.Equal(0, flash.Alpha);

        // Both conditions are needed for the arrival, because the camera's priority rises while
        // she still has a twentieth of the walk to go.
        stage.Player.Until(() =>
            her.finishCam.Priority == 20 && her.State == CoverThePrincessFemaleView.EPrincessState.None
        );
        var flashed = false;
        her.TakeHit.AddListener(() => flashed = true);
        // A real dropping, let go over her head after she has arrived.
        var dropping = Birds.prefBird.Build().Require<Bird>().prefShit.Instantiate();
        dropping.Object.Position = her.Object.Position + new Vector3(0, 2.6f, 0);
        stage.Player.Until(() => flashed, patience: 3);
        stage.Player.Wait(Frame);
        Assert.True(flash.Alpha > 0);
    }

    [Fact]
    public void APressAnywhereDragsTheUmbrellaAFourthOfTheWayEachFrameAndAMissLeavesIt()
    {
        using var stage = new StageUnderTest(Scene);
        var umbrella = Umbrella;
        var aside = GameScreen.Size * new Vector2(0.8f, 0.45f);
        // Before the umbrella is idle a drag must not take hold of it.
        stage.Player.Drag(aside, aside + new Vector2(0, 50));
        Assert.Equal(CoverThePrincessUmbrellaView.EUmbrellaState.None, umbrella.State);

        stage.Player.Until(() => umbrella.State == CoverThePrincessUmbrellaView.EUmbrellaState.Idle);
        var before = umbrella.Object.Position;
        Assert.True(Vector2.Distance(Player.Spot(umbrella.Object), aside) > 150, "the press is away from the umbrella");
        stage.Player.Press(aside);
        Assert.Equal(CoverThePrincessUmbrellaView.EUmbrellaState.Moving, umbrella.State);
        // The press itself moves nothing; the umbrella sets off with the next frame.
        Assert.Equal(before, umbrella.Object.Position);
        for (var frame = 0; frame < 3; frame++)
        {
            // The target is worked out before the frame runs, from the same camera and layer as
            // the umbrella's own. Each frame covers a quarter of the remaining gap, so a gap of 4
            // shrinks to 3, then 2.25, then about 1.69.
            var ray = umbrella.mainCam.RayThrough(aside);
            var target = Physics.Cast(ray, umbrella.dragLayer)!.Value.Point;
            before = umbrella.Object.Position;
            stage.Player.MoveTo(aside, Frame);
            Assert.Equal(Vector3.Lerp(before, target, 0.25f), umbrella.Object.Position);
        }

        var sky = GameScreen.Size * new Vector2(0.5f, 0.97f);
        Assert.Null(Physics.Cast(umbrella.mainCam.RayThrough(sky), umbrella.dragLayer));
        stage.Player.MoveTo(sky, Frame);
        // Read only after one frame at the sky point, so the comparison covers just the frames in
        // which the ray hits nothing.
        before = umbrella.Object.Position;
        stage.Player.MoveTo(sky, 0.3f);
        Assert.Equal(before, umbrella.Object.Position);
        stage.Player.Release();
        Assert.Equal(CoverThePrincessUmbrellaView.EUmbrellaState.Idle, umbrella.State);
    }

    [Fact]
    public void BirdsComeFromTheFrameAfterHerLineUntilTheArrivalAndAllThatFliesOrFallsIsGoneInItsTime()
    {
        using var stage = new StageUnderTest(Scene);
        var (her, birds) = (Her, Birds);
        // Being children of the birds' object, the points have local heights, which the fall time
        // at the end relies on.
        Assert.All([.. birds.leftPoints, .. birds.rightPoints], point => Assert.Same(birds.Object, point.Parent));
        var fallSpeed = birds.prefBird.Build().Require<Bird>().prefShit.Build().Require<Shit>().fallSpeed;
        // Holds the time at which each bird or dropping was first seen; the other map keeps the
        // greatest age reached under each name.
        var born = new Dictionary<SceneObject, double>();
        var longest = new Dictionary<string, double>();
        double? setOff = null;
        var lateBirds = 0;
        stage.Player.Until(
            () =>
            {
                var arrived = setOff != null && her.State == CoverThePrincessFemaleView.EPrincessState.None;
                foreach (
                    var thing in World.All<Bird>().Select(b => b.Object).Concat(World.All<Shit>().Select(s => s.Object))
                )
                {
                    // TryAdd is true only at the first sighting, so a pigeon that was already
                    // flying at the arrival is not counted as late.
                    if (born.TryAdd(thing, stage.Seconds) && arrived && thing.Name == "pigeon")
                        lateBirds++;
                    longest[thing.Name] = Math.Max(longest.GetValueOrDefault(thing.Name), stage.Seconds - born[thing]);
                }
                if (setOff == null && her.State == CoverThePrincessFemaleView.EPrincessState.Walk)
                {
                    // This runs after the loop above, so a bird present in the very frame she sets
                    // off would already be recorded and fail the test.
                    Assert.Empty(born);
                    setOff = stage.Seconds;
                }
                // Ending at the outcome would cut off the last lifetimes, so the run goes on until
                // the air is empty.
                return stage.Outcomes.Any() && !World.All<Bird>().Any() && !World.All<Shit>().Any();
            },
            patience: 60
        );

        Assert.Equal(setOff!.Value + Frame, born.Values.Min(), 0.001);
        Assert.Equal(0, lateBirds);
        // maxRate serves as the longest gap between birds in seconds: a walk of 20 with gaps of at
        // most 4 must bring more than 5.
        Assert.True(born.Keys.Count(thing => thing.Name == "pigeon") > her.walkDuration / birds.maxRate);
        // The two fly speeds are compared with seconds, as the duration of a crossing.
        Assert.InRange(longest["pigeon"], birds.minFlySpeed - Frame, birds.maxFlySpeed + Frame);
        var highest = birds.leftPoints.Concat(birds.rightPoints).Max(point => point.LocalPosition.Y);
        // No dropping may outlast a fall from the highest point, plus a small margin: a height of
        // 6 at a speed of 3 allows 2.1 seconds.
        Assert.InRange(longest["dropping"], 0.3, highest / fallSpeed + 0.1);
    }

    [Theory]
    [InlineData(false, "day")]
    [InlineData(true, "gown")]
    public void SheWearsTheGownOnceItIsEarned(bool isEarned, string outfit)
    {
        // The reward is saved in a callback handed to the stage, because the dress depends on what
        // the save holds when the scene starts.
        using var stage = new StageUnderTest(Scene, () => SaveFile.Save(RewardKeys.Corset, isEarned));
        var her = Her;
        Assert.Equal(outfit, Assert.Single([her.costume_Main!, her.costume_Corset], dress => dress.ActiveSelf).Name);
    }
}

/*
 * Sails the boat stage through taps, drags and direct placement, and checks its timing, steering,
 * crashes and rock layout. A craft's state goes from None through Transition to Moving once its
 * answer is tapped, then through EndTransition back to None at the island. UnderWay brings a craft
 * to Moving, after which Lift and Ram set its position by hand, so a test reaches a rock or the
 * end line without sailing there. Outcomes and event times are read from the stage's run.
 */
using Runtime.Stages.BoatTrip;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class BoatTripTests
{
    private const string Scene = "BoatTrip";
    private const float MoveSeconds = 0.1f;

    [Fact]
    public void TheBoatBoardsAtTwoSetsOffAtThreeAndWinsThreeAndAHalfSecondsAfterItStops()
    {
        using var stage = new StageUnderTest(Scene);
        var (boat, yacht) = (Craft(EBoatType.Boat), Craft(EBoatType.Yacht));
        var yachtBerth = yacht.Object.Position;
        var selection = Player.Watch<BoatTripBoatSelectionHandlerView>();
        var tutorial = Player.Watch<BoatTripTutorialScreensView>().tutorial;
        var times = new Dictionary<string, double>();
        // TryAdd keeps the first time for each name, so an event that fires again cannot shift the
        // measurement.
        void Note(string what) => times.TryAdd(what, stage.Run.Seconds);
        Player.Watch<BoatTripUIHandlerView>().SelectBoat.AddListener(() => Note("chosen"));
        selection.GotOnBoat.AddListener(_ => Note("aboard"));
        boat.StartMoving.AddListener(() => Note("moving"));
        boat.ArrivedToIsland.AddListener(() => Note("arrived"));
        var hintGone = 0.0;
        // The hint is polled after each frame to catch the moment it goes. Zero means not seen
        // yet, and the check for "moving" keeps an inactive hint before departure from counting.
        stage.Run.AfterFrame += () =>
        {
            if (times.ContainsKey("moving") && hintGone == 0 && !tutorial.ActiveSelf)
                hintGone = stage.Run.Seconds;
        };

        stage.Play("win");

        Assert.Equal(2, times["aboard"] - times["chosen"], 0.05);
        // StartMoving fires when the craft reaches its path start, so the glide there,
        // moveToPathPointDuration, is added to the three seconds before it sets off.
        Assert.Equal(3 + boat.moveToPathPointDuration, times["moving"] - times["chosen"], 0.05);
        Assert.Equal(2, hintGone - times["moving"], 0.05);
        Assert.True(selection.drivingBoatCouple.ActiveSelf && !selection.boatCouple.ActiveSelf);
        Assert.Equal(3.5, stage.Run.Logged(Outcomes.Success).Single().Seconds - times["arrived"], 0.05);
        // The craft that was not chosen must stay at its berth, with its camera at priority 0.
        Assert.Equal(yachtBerth, yacht.Object.Position);
        Assert.Equal(0, yacht.cam.Priority);
    }

    [Fact]
    public void ARockFailsTheStageOnceASecondLaterHoweverManyMoreItTouches()
    {
        using var stage = new StageUnderTest(Scene);
        var boat = UnderWay(stage, "answerBoat", EBoatType.Boat);
        var crashes = 0;
        boat.Crashed.AddListener(() => crashes++);

        var touched = Ram(stage, boat, "rock 0");
        // The second rock comes well within the second before the failure, so a repeated crash
        // would raise the count or delay the outcome.
        Ram(stage, boat, "rock 2");
        stage.Player.Until(() => stage.Outcomes.Any());

        Assert.Equal(1, crashes);
        Assert.Equal(1, stage.Run.Seconds - touched, 0.05);
        // Runs on past the outcome, so that a late second one would break the Single check below.
        stage.Player.Wait(2);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
        Assert.Equal(DrivingBoatControllerView.EBoatState.None, boat.State);
    }

    [Fact]
    public void ARockDuringTheSlowDownStillFailsAndOneAfterTheStopChangesNothing()
    {
        using (var stage = new StageUnderTest(Scene))
        {
            var boat = UnderWay(stage, "answerBoat", EBoatType.Boat);
            var arrivals = 0;
            boat.ArrivedToIsland.AddListener(() => arrivals++);
            // Sets the craft 0.05 past its end line, so the slow-down starts without the crossing
            // being sailed. An x of 15 is the middle of the 10 to 20 range that the steering test
            // allows.
            Lift(stage, boat, new Vector3(15, boat.Object.Position.Y, boat.boatEndPointZValue + 0.05f));
            stage.Player.Until(() => boat.State == DrivingBoatControllerView.EBoatState.EndTransition);
            Ram(stage, boat, "rock 10");
            stage.Player.Wait(3);
            // A crash in the slow-down has to cancel the arrival as well, or the stage would
            // report both.
            Assert.Equal(0, arrivals);
            Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
        }
        using (var stage = new StageUnderTest(Scene))
        {
            var boat = UnderWay(stage, "answerBoat", EBoatType.Boat);
            Lift(stage, boat, new Vector3(15, boat.Object.Position.Y, boat.boatEndPointZValue + 0.05f));
            // None is also the state before an answer is chosen, but UnderWay has already seen
            // Moving, so here it means the craft has stopped.
            stage.Player.Until(() => boat.State == DrivingBoatControllerView.EBoatState.None);
            Ram(stage, boat, "rock 10");
            Assert.False(boat.isCrashed);
            stage.Player.Wait(4);
            Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        }
    }

    [Fact]
    public void TheFingerSteersOnlyUnderWayAndNeverPastTheLane()
    {
        using var stage = new StageUnderTest(Scene);
        stage.Player.Tap("answerYacht");
        var yacht = Craft(EBoatType.Yacht);
        stage.Player.Until(() => yacht.State == DrivingBoatControllerView.EBoatState.Transition);
        // This drag falls in the Transition, and must leave no sideways shift once the craft
        // reaches its path start.
        stage.Player.Drag(new(100, 1000), new(1000, 1000), 0.3f);
        stage.Player.Until(() => yacht.State == DrivingBoatControllerView.EBoatState.Moving);
        Assert.Equal(yacht.pathStartPoint.Position.X, yacht.Object.Position.X, 0.01);

        stage.Player.Press(new(540, 1000));
        var xs = new List<float>();
        // Each swipe pulls 520 pixels to the right. Lifting the finger and pressing again at 540
        // starts a new swipe without dragging the craft back.
        for (var swipe = 0; swipe < 4; swipe++)
        {
            stage.Player.MoveTo(new(1060, 1000), MoveSeconds);
            xs.Add(yacht.Object.Position.X);
            stage.Player.Release();
            stage.Player.Press(new(540, 1000));
        }
        stage.Player.Release();
        Assert.All(xs, x => Assert.InRange(x, 10, 20));
        // Pairs each reading with the next. Equal neighbours are allowed, because the craft stops
        // gaining once it is at the edge.
        Assert.True(xs.Zip(xs.Skip(1)).All(pair => pair.Second >= pair.First));
        // Without this, a craft that ignored the finger would pass both checks above.
        Assert.InRange(xs[^1], 19, 20);
    }

    [Fact]
    public void ARefusedAdvertLeavesBothAnswersOpen()
    {
        using var stage = new StageUnderTest(Scene);
        stage.Player.Tap("answerYacht");
        stage.Player.Tap("btnCloseAdvert");
        stage.Player.Wait(1);
        Assert.All(
            new[] { "answerYacht", "answerBoat" },
            name => Assert.True(Player.Visible(name)!.Require<Button>().Interactable)
        );
        Assert.All(
            World.All<DrivingBoatControllerView>(),
            craft => Assert.Equal(DrivingBoatControllerView.EBoatState.None, craft.State)
        );
    }

    [Fact]
    public void EachCraftHasItsOwnTypeAClearWayAheadAndNoRockOnItsRunIn()
    {
        using var stage = new StageUnderTest(Scene);
        var rocks = Player.Shown(thing => thing.Tag == DrivingBoatControllerView.RockTag);
        Assert.NotEmpty(rocks);
        Assert.All(rocks, rock => Assert.True(rock.Require<Collider>().IsTrigger));
        var fleet = World.All<DrivingBoatControllerView>().ToList();
        // Sorting makes the check independent of scene order, and a missing or doubled type fails
        // it. Craft relies on this, since its Single throws unless exactly one craft matches.
        Assert.Equal([EBoatType.Boat, EBoatType.Yacht], fleet.Select(craft => craft.boatType).Order());
        // The x scale of a rock serves as its radius in the distance check and the course plan.
        var rockList = rocks
            .Select(rock => (X: rock.Position.X, Z: rock.Position.Z, Radius: rock.LocalScale.X))
            .ToList();
        foreach (var craft in fleet)
        {
            var (berth, start) = (craft.Object.Position, craft.pathStartPoint.Position);
            Assert.True(craft.Object.Require<Collider>().IsTrigger);
            Assert.True(start.Z > berth.Z && craft.boatEndPointZValue > start.Z + 20);
            Assert.InRange(start.X, DrivingBoatControllerView.MinX, DrivingBoatControllerView.MaxX);
            // The run-in, with room for the widest craft, and the first stretch of sailing before a finger can react.
            foreach (var share in Enumerable.Range(0, 21).Select(step => step / 20f))
            {
                // Samples the straight line from the berth to 8 units past the path start at
                // shares 0, 0.05 and so on up to 1, so both ends are included.
                var at = Vector3.Lerp(berth, start + 8 * Vectors.Forward, share);
                Assert.All(
                    rockList,
                    rock =>
                        Assert.True(
                            Vector2.Distance(new(at.X, at.Z), new(rock.X, rock.Z))
                                > rock.Radius + RockCourse.HalfLength,
                            $"A rock at {rock} lies on the run-in of the {craft.boatType}."
                        )
                );
            }
            // A clear run-in is not enough: there must also be a course between the rocks from the
            // path start to 5 units past the end line.
            Assert.NotNull(RockCourse.TryPlan(rockList, start, craft.boatEndPointZValue + 5));
        }
    }

    private static DrivingBoatControllerView Craft(EBoatType type) =>
        World.All<DrivingBoatControllerView>().Single(craft => craft.boatType == type);

    /// <summary>
    /// The answer and the type must belong to the same craft; otherwise the wait watches one that
    /// was never sent off.
    /// </summary>
    private static DrivingBoatControllerView UnderWay(StageUnderTest stage, string answer, EBoatType type)
    {
        stage.Player.Tap(answer);
        var craft = Craft(type);
        stage.Player.Until(() => craft.State == DrivingBoatControllerView.EBoatState.Moving);
        return craft;
    }

    /// <summary>Takes the craft somewhere else without touching what lies between.</summary>
    private static void Lift(StageUnderTest stage, DrivingBoatControllerView craft, Vector3 place)
    {
        var hull = craft.Object.Require<Collider>();
        // The collider stays off for one frame around the jump, so the move itself touches no
        // rock.
        hull.Enabled = false;
        craft.Object.Position = place;
        stage.Player.Wait(1 / 60f);
        hull.Enabled = true;
    }

    /// <summary>Puts the craft on a rock, and says when it touched.</summary>
    private static double Ram(StageUnderTest stage, DrivingBoatControllerView craft, string rock)
    {
        var place = Player.Visible(rock)!.Position;
        craft.Object.Position = new Vector3(place.X, craft.Object.Position.Y, place.Z);
        // Two frames let the contact register. The time returned may therefore be up to 0.033
        // seconds after the touch, which fits the 0.05 tolerance of the crash timing.
        stage.Player.Wait(2 / 60f);
        return stage.Run.Seconds;
    }
}

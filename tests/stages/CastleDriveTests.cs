/*
 * Drives the car to the castle by pressing and releasing, and checks movement, prompt, hint,
 * crashes and the layout of the footpaths. The car waits in Idle, is in Moving while the screen is
 * pressed, and ends in None after an arrival or a crash. RoadPlacement is its share of the road,
 * with the castle at 1. Ram skips the driving by putting the car on a villager, and the layout
 * test measures the splines without any driving.
 */
using Runtime.Stages.CastleDrive;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class CastleDriveTests
{
    private const string Scene = "CastleDrive";
    private const float Frame = 1f / Clock.FramesPerSecond;

    private static CastleDriveCarView Car() => Player.Watch<CastleDriveCarView>();

    [Fact]
    public void TheRoadAdvancesOnlyAfterThePressAndTheFirstPressAloneBringsThePromptAndTakesTheHint()
    {
        using var stage = new StageUnderTest(Scene);
        var car = Car();
        var hint = Player.Watch<CastleDriveTutorialScreensView>().tutorial;
        var drives = 0;
        car.Drive.AddListener(() => drives++);
        stage.Player.Until(() => car.State == ECarState.Idle);
        Assert.True(hint.IsActive);
        Assert.Equal(CastleDriveCarView.PrompHiddenY, car.promp.AnchoredPosition.Y);

        stage.Player.Press(GameScreen.Centre);
        // At the press itself the state has changed and Drive has fired once, but the road has not
        // advanced yet.
        Assert.Equal((ECarState.Moving, 0f, 1), (car.State, car.RoadPlacement, drives));
        Assert.False(hint.IsActive);
        stage.Player.Wait(10 * Frame);
        // carMoveSpeed is in shares of the road per second, so ten frames add ten times Frame
        // times that speed.
        Assert.Equal(10 * Frame * car.carMoveSpeed, car.RoadPlacement, 1e-5);
        stage.Player.Release();
        // Read straight after the release: the same value 0.6 seconds later shows that the car
        // does not roll on. That wait also gives the prompt time to slide in.
        var stopped = car.RoadPlacement;
        stage.Player.Wait(0.6f);
        Assert.Equal((ECarState.Idle, stopped), (car.State, car.RoadPlacement));
        Assert.Equal(CastleDriveCarView.PrompShownY, car.promp.AnchoredPosition.Y);

        // Later presses drive again, and leave the prompt where it is.
        stage.Player.Press(GameScreen.Centre);
        Assert.Equal(CastleDriveCarView.PrompShownY, car.promp.AnchoredPosition.Y);
        stage.Player.Wait(0.3f);
        stage.Player.Release();
        Assert.Equal(2, drives);
        Assert.Equal(CastleDriveCarView.PrompShownY, car.promp.AnchoredPosition.Y);
        Assert.False(hint.IsActive);
        Assert.Empty(stage.Outcomes);
    }

    [Fact]
    public void TheCastleWinsASecondLaterWithConfettiAndNoVillagerCountsAfterIt()
    {
        using var stage = new StageUnderTest(Scene);
        var car = Car();
        var arrived = 0.0;
        car.ArrivedToCastle.AddListener(() => arrived = stage.Run.Seconds);

        stage.Play("win");
        Assert.True(arrived > 0);
        Assert.Equal(ECarState.None, car.State);
        Assert.True(car.RoadPlacement >= 1);
        Assert.All(car.confetties, confetti => Assert.True(confetti.IsEmitting));
        // Takes a villager still walking after the arrival. Neither touching him nor pressing
        // again may have an effect, so he walks on and the prompt stays hidden.
        var walker = World.All<CastleObstacle>().First(walker => walker.IsMoving);
        Ram(stage, car, walker);
        stage.Player.Press(GameScreen.Centre);
        stage.Player.Wait(0.6f);

        Assert.True(walker.IsMoving);
        Assert.Equal(CastleDriveCarView.PrompHiddenY, car.promp.AnchoredPosition.Y);
        stage.Player.Until(() => stage.Outcomes.Any());
        Assert.Equal(1, stage.Run.Logged(Outcomes.Success).Single().Seconds - arrived, 0.05);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVillagerTouchedWhileTheCarStandsOrDrivesGoesLimpForGoodAndFailsTheStageTwoSecondsLater(bool held)
    {
        using var stage = new StageUnderTest(Scene);
        var car = Car();
        stage.Player.Until(() => car.State == ECarState.Idle);
        if (held)
            stage.Player.Press(GameScreen.Centre);
        var walkers = World.All<CastleObstacle>().ToList();
        var crashes = 0;
        car.Crashed.AddListener(() => crashes++);

        var touched = Ram(stage, car, walkers[0]);
        // Falls within the two seconds before the failure. The second villager must walk on, and
        // neither the crash count nor the timing may change.
        Ram(stage, car, walkers[1]);
        stage.Player.Until(() => stage.Outcomes.Any());

        Assert.Equal(2, stage.Run.Seconds - touched, 0.05);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
        Assert.Equal(1, crashes);
        Assert.Equal(ECarState.None, car.State);
        Assert.False(walkers[0].IsMoving || walkers[0].collider.Enabled);
        Assert.False(walkers[0].Object.Require<Animator>().Enabled);
        Assert.True(walkers[0].Object.Require<Ragdoll>().IsLimp);
        Assert.True(walkers[1].IsMoving);
        // Knocked off his feet, and still down.
        var hips = walkers[0].pelvis.Object.Position;
        Assert.InRange(hips.Y, 0, 0.6f);
        // Compares his hips with the point on his path where he was stopped, so sinking down on
        // the spot is not enough: he has to be thrown more than half a unit.
        Assert.True(Vector3.Distance(hips, walkers[0].spline.PointAt(walkers[0].Placement)) > 0.5f);
    }

    [Fact]
    public void NoFootpathTouchesTheCarAtTheStartAndEachGapBetweenThemHoldsTheStoppedCar()
    {
        using var stage = new StageUnderTest(Scene);
        var car = Car();
        var start = car.spline.PointAt(0);
        // Projects the middle of each footpath onto the road and turns the share into a distance:
        // 0.25 of a road 200 long is 50. Sorting puts neighbouring crossings side by side for the
        // gap check.
        var crossings = World
            .All<CastleObstacle>()
            .Select(walker => car.spline.NearestTo(walker.spline.PointAt(0.5f)) * car.spline.Length)
            .Order()
            .ToList();
        foreach (var walker in World.All<CastleObstacle>())
        {
            // Uses the point of the footpath closest to the start, so the whole path keeps more
            // than 12 units away.
            var nearest = walker.spline.NearestTo(start);
            Assert.True(Vector3.Distance(walker.spline.PointAt(nearest), start) > 12, "A footpath runs by the start.");
            // Each path crosses the road from verge to verge.
            var (from, to) = (walker.spline.PointAt(0), walker.spline.PointAt(1));
            var middle = car.spline.PointAt(car.spline.NearestTo(walker.spline.PointAt(0.5f)));
            Assert.True(Vector3.Distance(from, middle) > 4 && Vector3.Distance(to, middle) > 4);
            Assert.InRange(walker.placementStartValue, 0, 1);
        }
        // Room for the car, the way its pose trails its place on the road, and a villager on either side.
        var trail = car.carMoveSpeed * car.spline.Length / car.carLerpMultiplier;
        Assert.All(crossings.Zip(crossings.Skip(1)), pair => Assert.True(pair.Second - pair.First > 4 + 2 * trail + 2));
    }

    [Fact]
    public void ThePromptWaitsAboveTheScreenAndComesDownIntoIt()
    {
        using var stage = new StageUnderTest(Scene);
        var promp = Car().promp;
        // Height 0 is the lower edge of the prompt and 1 the upper, with screen y growing upwards.
        // A lower edge above the screen hides it all; afterwards it must fit within the top fifth.
        Assert.True(promp.ScreenPoint(new(0.5f, 0)).Y > GameScreen.Height);
        stage.Player.Press(GameScreen.Centre);
        stage.Player.Wait(0.6f);
        Assert.True(promp.ScreenPoint(new(0.5f, 1)).Y < GameScreen.Height);
        Assert.True(promp.ScreenPoint(new(0.5f, 0)).Y > GameScreen.Height * 0.8f);
    }

    /// <summary>Puts the car where the villager is, and says when the two touched.</summary>
    private static double Ram(StageUnderTest stage, CastleDriveCarView car, CastleObstacle walker)
    {
        car.Object.Position = walker.Object.Position;
        // The time returned can be up to two frames after the touch, which the tolerance of the
        // two-second check has to absorb.
        stage.Player.Wait(2 * Frame);
        return stage.Run.Seconds;
    }
}

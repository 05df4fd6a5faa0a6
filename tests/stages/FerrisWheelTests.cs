/*
 * Checks the FerrisWheel stage, where two riders board a cabin, talk while it rises and may kiss,
 * and also the scrolling sky of SkyBoxRotater. The stage tests rely on the scene's hierarchy:
 * riders become children of the cabin and the kiss points hang under it, so being seated is read
 * from Parent. The sky is tested apart, on objects spawned for it.
 */
using Runtime.Stages.FerrisWheel;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class FerrisWheelTests
{
    [Fact]
    public void SheBoardsFirstAndHisSittingDownSendsTheCabinUpWithBothInIt()
    {
        using var stage = new StageUnderTest("FerrisWheel");
        var (her, him) = (Player.Watch<FWFemaleView>(), Player.Watch<FWMaleView>());
        var cabin = him.room;
        Assert.Same(cabin, her.room);
        Assert.All([her.kissPoint, him.kissPoint], point => Assert.Same(cabin, point.Parent));

        // His parent changes last, so at this moment she must already belong to the cabin.
        stage.Player.Until(() => him.Object.Parent == cabin);
        Assert.Same(cabin, her.Object.Parent);
        var start = cabin.Position;
        Assert.Equal(1.1, stage.TimeUntil(() => Player.Sees("balloon")), 0.05);
        stage.Player.AwaitAnswers();
        stage.Player.Wait(4);
        Assert.True(cabin.Position.Y > start.Y + 1, "the wheel carries the cabin up");
        // The dot product with the identity is 1 while the cabin hangs level, so the wheel may
        // carry it but not tilt it.
        Assert.Equal(0, Quaternion.Dot(cabin.Rotation, Quaternion.Identity) - 1, 0.001f);
    }

    [Fact]
    public void EachWalksIntoTheCabinFacingTheWayAndNotSideways()
    {
        using var stage = new StageUnderTest("FerrisWheel");
        foreach (
            CabinRiderView rider in new CabinRiderView[] { Player.Watch<FWFemaleView>(), Player.Watch<FWMaleView>() }
        )
        {
            // The rider's present position goes in front of the path points, so the way to the
            // first point is checked as a leg too.
            var points = rider.pathPoints.Select(point => point.Position).Prepend(rider.Object.Position).ToList();
            var forward = rider.Object.Forward with { Y = 0 };
            // Pairs each point with the next. Legs without length are dropped, because 0 ahead is
            // not more than 0 aside and they would fail.
            foreach (var (from, to) in points.Zip(points.Skip(1)).Where(leg => leg.First != leg.Second))
            {
                var leg = (to - from) with { Y = 0 };
                // Splits the leg into its part along the facing and the rest aside; the first must
                // be greater, which means within 45 degrees. Two ahead and one aside passes, one
                // ahead and two aside fails, and walking backwards gives a negative part and
                // fails.
                var ahead = Vector3.Dot(leg, Vector3.Normalize(forward));
                Assert.True(
                    ahead > (leg - ahead * Vector3.Normalize(forward)).Length(),
                    $"{rider.Object.Name} sidesteps {from} to {to}"
                );
            }
        }
    }

    [Fact]
    public void AKissForARewardedAnswerKeepsItsShotToTheEnd()
    {
        using var stage = new StageUnderTest("FerrisWheel");
        var cameras = Player.Watch<FWCameraHandlerView>();
        stage.Player.AnswerRewarded();
        stage.Player.Wait(0.6f);
        Assert.Equal(cameras.kissingCam, cameras.brain.Live);
        var her = Player.Watch<FWFemaleView>();
        // Compared in local space, since both hang under a cabin that the wheel moves.
        Assert.Equal(0, Vector3.Distance(her.kissPoint.LocalPosition, her.Object.LocalPosition), 0.001f);

        Assert.Equal(2.4, stage.TimeUntilOutcome(), 0.1);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        // Checked again at the outcome, so that no later cut takes the shot away from the kiss.
        Assert.Equal(cameras.kissingCam, cameras.brain.Live);
    }
}

public sealed class SkyBoxRotaterTests : WorldTest
{
    [Fact]
    public void TheSkyKeepsScrollingAndItsOffsetIsNeverWrapped()
    {
        var dome = Spawn("clouds");
        var sky = Spawn().Add(new SkyBoxRotater { cloudSkyBox = dome, rotationSpeed = 0.5f });
        Play(5);
        // Five seconds at 0.5 make 2.5; an offset wrapped to the range 0 to 1 would read 0.5.
        Assert.Equal(2.5f, sky.OffsetX, 0.01f);
        Assert.Equal(-1, dome.Forward.Z, 0.01f);
    }
}

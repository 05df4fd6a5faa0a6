/*
 * Checks that a spline is measured by distance along it and that a follower travels it in the
 * expected time. The tests share one bend, and the follower runs on the world's frames.
 */
namespace Smitten.Tests;

public sealed class SplineTests : WorldTest
{
    /// <summary>
    /// The gaps between points are uneven, 1 and then 8, so stepping evenly by control point would
    /// fail the equal-distance test.
    /// </summary>
    private static readonly Spline Bend = new(new(0, 0, 0), new(0, 0, 1), new(0, 0, 9), new(6, 0, 15), new(9, 0, 15));

    [Fact]
    public void EqualStepsCoverEqualDistancesAndTheNearestPointLeadsBack()
    {
        for (var i = 0; i < 100; i++)
        {
            var (here, next) = (Bend.PointAt(i / 100f), Bend.PointAt((i + 1) / 100f));
            Assert.Equal(Bend.Length / 100, Vector3.Distance(here, next), 0.003f);
            // The query point is lifted by 1 off the curve and must still lead back to the same
            // fraction.
            Assert.Equal(i / 100f, Bend.NearestTo(here + Vectors.Up), 0.001f);
        }
    }

    [Theory]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(1.2f, 9, 15, 90)]
    public void AFractionBeyondAnEndIsThatEnd(float fraction, float x, float z, float yaw)
    {
        Assert.Equal(0, Vector3.Distance(new Vector3(x, 0, z), Bend.PointAt(fraction)), 0.001f);
        // The last stretch runs along x, which is a yaw of 90.
        Assert.Equal(yaw, Bend.RotationAt(fraction).ToEuler().Y, 0.01f);
    }

    [Fact]
    public void AFollowerArrivesOnceAndOnTime()
    {
        var arrivals = new List<double>();
        var follower = Spawn().Add(new SplineFollower(Bend) { Speed = Bend.Length / 2 });
        follower.Arrived += () => arrivals.Add(Clock.Time);
        // At half the length a second it arrives after 2 seconds; the third would reveal a second
        // arrival.
        Play(3);
        Assert.Equal(2, Assert.Single(arrivals), 0.02);
    }
}

/*
 * Checks the tweens that move, scale, turn and shake an object over time. Each test starts tweens
 * on an object spawned in the constructor, plays some seconds and compares the pose with one
 * worked out by hand. Completion callbacks are counted or made to fail, to show when a tween ends
 * and when it must not.
 */
namespace Smitten.Tests.Core;

public sealed class TweenTests : WorldTest
{
    private readonly SceneObject thing;

    public TweenTests() => thing = Spawn();

    [Fact]
    public void ADelayedTweenReadsItsStartWhenTheDelayEndsAndEasesOut()
    {
        thing.MoveTo(Axis.X, 8, 1).Delayed(1);
        Play(0.5f);
        thing.Position = new(4, 7, 0);
        Play(1);
        // The delay ends at 1 second, when x is 4, not the 0 it was at the call. Half a second
        // later the ease has covered three quarters: 4 + 4 * 0.75 = 7.
        Assert.Equal(7, thing.Position.X, 0.01f);
        Assert.Equal(7, thing.Position.Y);
    }

    [Fact]
    public void TheLaterOfTwoTweensWinsButBothComplete()
    {
        var completed = 0;
        thing.MoveTo(Axis.X, 1, 1).OnComplete(() => completed++);
        thing.MoveTo(Axis.X, 2, 1).OnComplete(() => completed++);
        thing.ScaleTo(3, seconds: 0).OnComplete(() => completed++);
        // Even a tween of no length completes during a step and not inside the call that makes it.
        Assert.Equal(0, completed);
        Play(1);
        Assert.Equal((3, 2f, 3f), (completed, thing.Position.X, thing.LocalScale.X));
    }

    [Fact]
    public void AKilledOrOrphanedTweenNeverCompletes()
    {
        var (orphan, spared) = (Spawn(), Spawn());
        // One is killed outright and the other loses its object, so neither callback may run;
        // spared shows that killing by object leaves others alone.
        foreach (var target in new[] { thing, orphan })
            target.MoveTo(Vector3.One, 1).OnComplete(() => Assert.Fail("It completed."));
        spared.MoveTo(Vector3.One, 1);
        Tween.KillOn(thing);
        orphan.Destroy();
        Play(2);
        Assert.Equal((Vector3.Zero, Vector3.One), (thing.Position, spared.Position));
    }

    /// <summary>
    /// Each loop is one leg of half a second, so two end back at 0 and three end at 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void AYoyoLoopIsOneDirection(int loops, float end)
    {
        var tween = thing.MoveTo(Axis.Y, 1, 0.5f).Looped(loops, LoopStyle.Yoyo);
        Play(loops * 0.5f);
        Assert.Equal((false, end), (tween.IsActive, thing.Position.Y));
    }

    /// <summary>
    /// The start of -10 reads back as 350. Shortest goes from -10 to 30, halfway 10. Full goes by
    /// the numbers, (350 + 30) / 2 = 190 and (350 + 1090) / 2 = 720, which is 0. By adds half of
    /// 100 to -10.
    /// </summary>
    [Theory]
    [InlineData(Turn.Shortest, 30, 10)]
    [InlineData(Turn.Full, 30, 190)]
    [InlineData(Turn.Full, 1090, 0)]
    [InlineData(Turn.By, 100, 40)]
    public void ATurnStartsFromTheAngleReadBack(Turn turn, float yaw, float halfway)
    {
        thing.LocalEuler = new(0, -10, 0);
        thing.LocalRotateTo(new(0, yaw, 0), 1, turn).Eased(Ease.Linear);
        Play(0.5f);
        // DeltaAngle compares round the circle, so 0 and 360 count as equal.
        Assert.Equal(0, Scalar.DeltaAngle(halfway, thing.LocalEuler.Y), 0.01f);
    }

    [Fact]
    public void APathIsWalkedEvenlyFacingForwardAndAShakeLeavesNoTrace()
    {
        thing.FollowPath([new(0, 0, 1), new(3, 0, 1)], 1, lookAhead: 0.05f).Eased(Ease.Linear);
        Play(0.5f);
        // The path from the origin is 1 + 3 = 4 long. Half of it is the first leg and 1 along the
        // second, (1, 0, 1).
        Assert.True(Vector3.Distance(new(1, 0, 1), thing.Position) < 0.001f);
        Play(0.5f);
        Assert.Equal(90, thing.Euler.Y, 0.01f);

        thing.Shake(0.5f, 0.25f);
        Step(3);
        Assert.NotEqual(new(3, 0, 1), thing.Position);
        Play(0.25f);
        // Compared exactly: the shake must put back the position it found, not one close to it.
        Assert.Equal(new(3, 0, 1), thing.Position);
    }
}

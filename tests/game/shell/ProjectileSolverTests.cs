/*
 * Checks the polynomial solvers and the ballistic solvers by their results, not by their formulas.
 * Roots are compared with roots known beforehand, and shots are flown forward in closed form by
 * AssertHits, which judges the plain, the moving-target and the lateral solvers alike. Targets
 * beyond reach must be refused through the returned count or flag.
 */
using static Runtime.Utility.ProjectileSolverUtil;

namespace Smitten.Tests.Shell;

public sealed class ProjectileSolverTests
{
    private const float Gravity = 9.81f;
    private const float Speed = 14;

    /// <summary>
    /// Off the origin on all three axes, so that a solver which ignored the start would miss.
    /// </summary>
    private static readonly Vector3 Start = new(1, 2, -1);

    [Theory]
    [InlineData(new double[] { 1, -3, 2 }, new double[] { 1, 2 })]
    [InlineData(new double[] { 1, 2, 1 }, new double[] { -1 })]
    [InlineData(new double[] { 1, 0, 1 }, new double[0])]
    [InlineData(new double[] { 1, 0, -3, 4 }, new double[] { -2.1958 })]
    [InlineData(new double[] { 1, 0, -3, 2 }, new double[] { -2, 1 })]
    [InlineData(new double[] { 1, -6, 11, -6 }, new double[] { 1, 2, 3 })]
    [InlineData(new double[] { 1, 0, -5, 0, 4 }, new double[] { -2, -1, 1, 2 })]
    [InlineData(new double[] { 1, 0, -1, 0, 0 }, new double[] { -1, 0, 0, 1 })]
    [InlineData(new double[] { 2, -22, 82, -122, 60 }, new double[] { 1, 2, 3, 5 })]
    [InlineData(new double[] { 1, 0, 3, 1, 4 }, new double[0])]
    public void RootsFillTheOutValuesFromTheFirst(double[] c, double[] expected)
    {
        // A polynomial has one coefficient more than its degree, so { 1, -3, 2 } gives two slots
        // and goes to SolveQuadric.
        var s = new double[c.Length - 1];
        var count = s.Length switch
        {
            2 => SolveQuadric(c[0], c[1], c[2], out s[0], out s[1]),
            3 => SolveCubic(c[0], c[1], c[2], c[3], out s[0], out s[1], out s[2]),
            _ => SolveQuartic(c[0], c[1], c[2], c[3], c[4], out s[0], out s[1], out s[2], out s[3]),
        };
        // The roots are sorted because their order is left open. A double root counts once from
        // the quadric, as -1 for { 1, 2, 1 }, but twice from the quartic, as 0 for { 1, 0, -1, 0,
        // 0 }.
        Assert.Equal(expected, s[..count].Order(), (a, b) => Math.Abs(a - b) < 1e-4);
        // Slots past the count must hold NaN, so that a caller cannot take a leftover for a root.
        // For { 1, 0, 1 } the count is 0 and both slots are checked.
        Assert.All(s[count..], unused => Assert.True(double.IsNaN(unused)));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, -1)]
    [InlineData(-1, 1.5f, 2)]
    [InlineData(0, -2, 1)]
    public void BothShotsHaveTheGivenSpeedAndHit(float x, float y, float z)
    {
        var (target, drift) = (new Vector3(7, 4, 3), new Vector3(x, y, z));
        // No drift takes the overload for a target at rest; the other rows take the one for a
        // moving target. Both must keep the same order, the flatter shot first.
        var count =
            drift == Vector3.Zero
                ? solve_ballistic_arc(Start, Speed, target, Gravity, out var flat, out var high)
                : solve_ballistic_arc(Start, Speed, target, drift, Gravity, out flat, out high);
        Assert.Equal(2, count);
        Assert.True(flat.Y < high.Y);
        foreach (var shot in (Vector3[])[flat, high])
        {
            Assert.Equal(Speed, shot.Length(), tolerance: 0.01);
            AssertHits(shot, Gravity, target, drift);
        }
    }

    [Fact]
    public void LateralArcsHitUnderTheGravityThatTheyGive()
    {
        var (target, drift) = (new Vector3(7, 1, 3), new Vector3(1, 0.2f, -2));
        // Gravity is a result here, so the flight is traced under the value given back and not
        // under the constant above.
        Assert.True(solve_ballistic_arc_lateral(Start, 5, target, 4, out var shot, out var gravity));
        AssertHits(shot, gravity, target, Vector3.Zero);
        Assert.True(solve_ballistic_arc_lateral(Start, 5, target, drift, 2, out shot, out gravity, out _));
        AssertHits(shot, gravity, target, drift);
    }

    [Fact]
    public void WhatIsOutOfReachGivesNoShot()
    {
        // On level ground the farthest reach is 14² / 9.81, about 19.98. A target 0.1 nearer has
        // two arcs and one 0.1 farther has none.
        var range = ballistic_range(Speed, Gravity, 0);
        Assert.Equal(2, solve_ballistic_arc(Vector3.Zero, Speed, new(range - 0.1f, 0, 0), Gravity, out _, out _));
        Assert.Equal(0, solve_ballistic_arc(Vector3.Zero, Speed, new(range + 0.1f, 0, 0), Gravity, out _, out _));
        // The target is straight overhead, so there is no sideways distance from which to get a
        // flight time.
        Assert.False(solve_ballistic_arc_lateral(Start, 5, Start + Vectors.Up, 4, out _, out _));
        // The target flees along X at 6, faster than the sideways speed of 5, and is never caught.
        Assert.False(solve_ballistic_arc_lateral(Start, 5, new(9, 0, 0), new(6, 0, 0), 2, out _, out _, out _));
    }

    private static void AssertHits(Vector3 shot, float gravity, Vector3 target, Vector3 drift)
    {
        // The time comes from X alone: shot.X * t must equal the gap plus drift.X * t. Y and Z are
        // left to prove the hit, and shot.X must differ from drift.X.
        var time = (target.X - Start.X) / (shot.X - drift.X);
        var reached = Start + shot * time - Vectors.Up * (gravity * time * time / 2);
        Assert.InRange(Vector3.Distance(reached, target + drift * time), 0, 0.01f);
    }
}

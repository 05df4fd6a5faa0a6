/*
 * Checks that a LineRenderer places, turns and stretches its object so that local z from 0 to 1
 * runs from the first point to the second.
 */
namespace Smitten.Tests;

public sealed class LineRendererTests : WorldTest
{
    /// <summary>
    /// The last case points straight up, where a rotation built from a forward and an up direction
    /// has no sideways axis to go by.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 1, 2, 7)]
    [InlineData(0, 1, 0, 0.5f, 0.2f, -0.3f)]
    [InlineData(0, 0, 0, 0, 3, 0)]
    public void WhatTheObjectShowsAlongZRunsFromTheFirstPointToTheSecond(
        float x0,
        float y0,
        float z0,
        float x1,
        float y1,
        float z1
    )
    {
        var line = Spawn("line").Add(new LineRenderer());
        var (from, to) = (new Vector3(x0, y0, z0), new Vector3(x1, y1, z1));
        line.SetPosition(0, from);
        line.SetPosition(1, to);

        Assert.Equal(2, line.positionCount);
        Assert.Equal(to, line.GetPosition(1));
        AssertNear(from, line.Object.PointToWorld(Vector3.Zero));
        AssertNear(Vector3.Lerp(from, to, 0.25f), line.Object.PointToWorld(new(0, 0, 0.25f)));
        AssertNear(to, line.Object.PointToWorld(Vectors.Forward));
        // The length stretches z alone: one unit sideways stays one unit in the world, however
        // long the line.
        Assert.Equal(1, Vector3.Distance(from, line.Object.PointToWorld(Vectors.Right)), 3);
    }

    [Fact]
    public void ALineWhoseEndsMeetDrawsNothing()
    {
        var line = Spawn("line").Add(new LineRenderer());
        line.SetPosition(0, new(1, 1, 1));
        line.SetPosition(1, new(1, 1, 1));
        // Ends that meet give no direction, so the scale is zero until an end moves, which must
        // bring the line back.
        Assert.Equal(Vector3.Zero, line.Object.LocalScale);

        line.SetPosition(1, new(1, 1, 2));
        AssertNear(new(1, 1, 2), line.Object.PointToWorld(Vectors.Forward));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}.");
}

/*
 * Checks how a brush paints the cells of a surface as it moves. The constructor lays out a strip
 * of cells on a raised carrier and a brush that paints it, and collects the index of each newly
 * covered cell in heard. The tests move the brush, step the world and compare heard, the covered
 * count and the share.
 */
namespace Smitten.Tests;

public sealed class PaintingTests : WorldTest
{
    /// <summary>Eleven cells a tenth apart along x, carried by an object at (0, 1, 0).</summary>
    private readonly PaintedSurface strip;
    private readonly Brush brush;
    private readonly List<int> heard = [];

    public PaintingTests()
    {
        var carrier = Spawn("carrier");
        carrier.Position = Vectors.Up;
        var cells = Enumerable.Range(0, 11).Select(i => (carrier, new Vector3(i / 10f, 0, 0))).ToArray();
        strip = Spawn("strip").Add(new PaintedSurface(cells));
        strip.Covered += heard.Add;
        // The radius is over half the spacing of 0.1 but under the whole of it, so a sweep leaves
        // no gap, while a brush resting on a cell does not reach its neighbours.
        brush = Spawn("brush").Add(new Brush { Surfaces = [strip], Radius = 0.06f });
    }

    [Fact]
    public void AStrokeCoversWhatItSweepsOnceAndOnlyWhileTheBrushIsOn()
    {
        brush.Object.Position = new(0, 1, 0);
        Step();
        Assert.Equal(0, strip.CoveredCount);

        brush.IsOn = true;
        Step();
        // One frame's leap across half the strip leaves no gap.
        brush.Object.Position = new(0.5f, 1.02f, 0);
        // The brush passes 0.02 above the cells, which leaves it a sideways reach of about 0.057,
        // so cell 5 is covered and cell 6 at 0.1 further on is not.
        Step();
        brush.Object.Position = new(0.3f, 1, 0);
        Step(2);
        // Going back over cells 3 to 5 raises no second event for them.
        Assert.Equal([0, 1, 2, 3, 4, 5], heard);
        Assert.Equal(6 / 11f, strip.Share, 0.0001f);

        brush.IsOn = false;
        brush.Object.Position = new(1, 1, 0);
        Step();
        brush.IsOn = true;
        Step();
        // A stroke starts where the brush is, not where it was when it went off.
        Assert.Equal([0, 1, 2, 3, 4, 5, 10], heard);
        Assert.True(strip.IsCovered(10) && !strip.IsCovered(8));

        // A cell goes where its carrier goes.
        var carrier = Spawn("second carrier");
        var moving = Spawn().Add(new PaintedSurface([(carrier, Vector3.Zero)]));
        brush.IsOn = false;
        var painter = Spawn()
            .Add(
                new Brush
                {
                    Surfaces = [moving],
                    Radius = 0.06f,
                    IsOn = true,
                }
            );
        painter.Object.Position = new(3, 0, 0);
        // The cell is still at the origin, 3 away from the painter; the next step covers it
        // because its carrier has come within 0.05.
        Step();
        carrier.Position = new(3, 0.05f, 0);
        Step();
        Assert.Equal(1, moving.CoveredCount);
    }

    [Fact]
    public void AHiddenSurfaceTakesNoPaintAndAnEmptyOneHasNoShare()
    {
        (strip.Object.ActiveSelf, brush.IsOn, brush.Object.Position) = (false, true, new(0, 1, 0));
        Step();
        Assert.Equal(0, strip.CoveredCount);

        var bare = Spawn().Add(new PaintedSurface([]));
        // No cells gives 0 of 0, which is NaN. Comparisons with NaN are false, so an empty surface
        // does not pass a test such as "at least half covered".
        Assert.True(float.IsNaN(bare.Share));
        Assert.False(bare.Share >= 0.5f);
    }
}

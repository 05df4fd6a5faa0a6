/*
 * Checks how raw pointer input becomes the per-frame state read from Pointer. Input is fed to
 * PointerDevice.Current between steps, and each Step turns queued input into one frame's flags,
 * position and sideways movement.
 */
namespace Smitten.Tests.Core;

public sealed class PointerTests : WorldTest
{
    [Fact]
    public void EveryEdgeOfAQuickDoubleTapGetsItsOwnFrame()
    {
        // Both taps are queued before any step, so four edges wait for four frames.
        foreach (var x in new[] { 100, 900 })
        {
            PointerDevice.Current.Press(new(x, 50));
            PointerDevice.Current.Release();
        }
        // Select is lazy: the steps run when ToList walks the sequence below, one frame to an
        // element.
        var frames = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                Step();
                return (Pointer.Pressed, Pointer.Held, Pointer.Released, Pointer.Position.X, Pointer.MouseX);
            });
        // The jump from 100 to 900 between taps moves the position but leaves the sideways axis at
        // 0, as no pointer was held across it.
        Assert.Equal(
            [
                (true, true, false, 100, 0),
                (false, false, true, 100, 0),
                (true, true, false, 900, 0),
                (false, false, true, 900, 0),
                (false, false, false, 900, 0),
            ],
            frames.ToList()
        );
    }

    [Fact]
    public void TheSidewaysAxisCountsOnlyThisFramesMovement()
    {
        PointerDevice.Current.Press(new(100, 50));
        Step();
        PointerDevice.Current.MoveTo(new(150, 500));
        Step();
        // 50 to the right makes 1; the 450 moved vertically add nothing.
        Assert.Equal(1, Pointer.MouseX, 0.0001f);
        Step();
        Assert.Equal(0, Pointer.MouseX);
    }
}

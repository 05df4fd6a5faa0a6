/*
 * Checks where widgets end up on screen after anchoring, a change of parent and stacking in a
 * column. Expected points are worked out by hand in screen units, with the origin at the bottom
 * left and y pointing up. Some checks come straight after a change, others after Step, and that
 * difference is part of what is tested.
 */
using Smitten.Content;

namespace Smitten.Tests.Core;

public sealed class WidgetLayoutTests : WidgetTest
{
    [Fact]
    public void AnchorsFollowTheParentWithoutAFrame()
    {
        // The panel spans (100, 50) to (500, 250), so its top right corner less 10 each way is
        // (490, 240). At 600 by 300 that corner moves to (700, 350).
        var panel = Widget.Create("panel").Sized(400, 200).Against(Anchor.BottomLeft, 100, 50).In(Screen);
        var corner = Widget.Create("corner").Sized(20).At(Anchor.TopRight, -10, -10).In(panel);
        // The parent object has no widget, so the filling is measured from the panel above it:
        // left 10, bottom 20, right 30, top 40.
        var inner = Widget.Create("inner").Filling(10, 20, 30, 40).In(panel.Object.AddChild("no widget"));
        AssertNear(new(490, 240), corner.ScreenCentre);

        panel.Size = new Vector2(600, 300);

        AssertNear(new(690, 340), corner.ScreenCentre);
        AssertNear(new(-10, -10), corner.AnchoredPosition);
        AssertNear(new(110, 70), inner.ScreenPoint(Anchor.BottomLeft));
        AssertNear(new(670, 310), inner.ScreenPoint(Anchor.TopRight));
    }

    [Theory]
    [InlineData(true, 300, 400)]
    [InlineData(false, 40, 1050)]
    public void ANewParentKeepsEitherThePlaceOnScreenOrTheAnchoredPosition(bool keepWorldPose, float x, float y)
    {
        // The slot's bottom left corner is at (-260, 650). An item that keeps its anchored (300,
        // 400) therefore lands on (40, 1050).
        var slot = Widget.Create("slot").Sized(100).At(Anchor.Left, -210, -260).In(Screen);
        var item = Widget.Create("item").At(Anchor.BottomLeft).In(Screen);
        item.Object.Position = new Vector3(300, 400, 0);
        AssertNear(new(300, 400), item.AnchoredPosition);

        item.Object.SetParent(slot.Object, keepWorldPose);
        // Switching the item off and on must not move it from its new place.
        item.Object.ActiveSelf = false;
        item.Object.ActiveSelf = true;

        AssertNear(new(x, y), item.ScreenCentre);
    }

    [Fact]
    public void ALineClosesItsGapsAndOtherwiseLeavesItsChildrenAlone()
    {
        Widget[] cells = [.. Enumerable.Range(0, 3).Select(_ => Widget.Create("cell").Sized(100, 50))];
        Widgets.Column(10, cells).In(Screen);
        Assert.Equal([1020, 960, 900], cells.Select(cell => cell.ScreenCentre.Y));

        cells[1].Object.ActiveSelf = false;
        Step();
        // With the middle cell hidden the centres close up to 990 and 930. The sideways shift of
        // 25 survives the next Step, since the column sets the height and leaves x alone.
        cells[0].AnchoredPosition += new Vector2(25, 0);
        Step();

        AssertNear(new(565, 990), cells[0].ScreenCentre);
        AssertNear(new(540, 930), cells[2].ScreenCentre);
    }
}

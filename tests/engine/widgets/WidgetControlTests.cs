/*
 * Drives a slider, a button and a set of pages with simulated pointer input and checks which
 * events come out. Each test puts its widget in Screen, subscribes, then calls Step before the
 * first touch. Events are collected in a list or a counter, so a surplus event fails a test just
 * as a missing one does.
 */
using Smitten.Content;

namespace Smitten.Tests.Core;

public sealed class WidgetControlTests : WidgetTest
{
    [Fact]
    public void ASliderRaisesOnlyThePlayersChanges()
    {
        var slider = Widgets.Slider("age").In(Screen);
        var values = new List<float>();
        slider.ValueChanged += values.Add;
        (slider.Value, slider.Min, slider.Max, slider.WholeNumbers) = (25, 18, 60, true);
        Step();
        AssertNear(slider.ScreenPoint(7f / 42), slider.Knob.ScreenCentre);

        // Half of 18 to 60 is 39. The move to 0.505 gives 39.21, which rounds to 39 again and
        // raises nothing; the move to x 2000 is clamped to 60.
        Press(slider.ScreenPoint(0.5f));
        Move(slider.ScreenPoint(0.505f));
        Move(new Vector2(2000, 0));
        // Switched off in mid-drag, the slider ignores the rest of that drag and the later tap, so
        // the knob stays at 60.
        slider.Interactable = false;
        Move(slider.ScreenPoint(0));
        Lift();
        Tap(slider.ScreenPoint(0.2f));

        Assert.Equal([39, 60], values);
        AssertNear(slider.ScreenPoint(1), slider.Knob.ScreenCentre);
    }

    [Fact]
    public void AButtonTellsOfEachPressAndItsEndWhetherOrNotItIsATap()
    {
        var button = Widgets.Pressable(Widgets.Box(Color.White, 300, 300), "key").In(Screen);
        var heard = new List<string>();
        button.Pressed += () => heard.Add("pressed");
        button.Released += () => heard.Add("released");
        button.Clicked += () => heard.Add("clicked");
        Step();

        Tap(GameScreen.Centre);
        // This drag ends far outside the 300 wide box: pressed and released are heard, clicked is
        // not.
        Drag(GameScreen.Centre, new Vector2(900, 0));
        button.Interactable = false;
        Tap(GameScreen.Centre);

        Assert.Equal(["pressed", "released", "clicked", "pressed", "released"], heard);
    }

    /// <summary>
    /// Pulling up by 500 goes to the next page and pulling down to the one before. A pull of 5000
    /// still moves one page, 100 is too short, and the last page has no successor.
    /// </summary>
    [Theory]
    [InlineData(1, -500, false, 0)]
    [InlineData(1, 500, false, 2)]
    [InlineData(0, 5000, false, 1)]
    [InlineData(1, 100, false, 1)]
    [InlineData(2, 500, false, 2)]
    [InlineData(1, 500, true, 1)]
    public void PagesSettleOneAtATime(int start, float pull, bool locked, int end)
    {
        Button[] pages = [.. Enumerable.Range(0, 3).Select(i => Widgets.Pressable(Widgets.Image(null), $"page {i}"))];
        var scroll = Widgets.Pages("feed", Orientation.Vertical, pages).In(Screen);
        (scroll.CurrentPage, scroll.DragLocked) = (start, locked);
        var changes = 0;
        scroll.PageChanged += () => changes++;
        Step();

        Drag(GameScreen.Centre, new Vector2(0, pull));
        Play(1);

        Assert.Equal((end, end == start ? 0 : 1), (scroll.CurrentPage, changes));
        AssertNear(GameScreen.Centre, pages[end].Widget.ScreenCentre);
    }

    [Fact]
    public void APageThatIsLockedInMidDragSettlesBack()
    {
        Image[] pages = [Widgets.Image(null), Widgets.Image(null)];
        var scroll = Widgets
            .Pages("feed", Orientation.Vertical, pages.Select(page => Widgets.Pressable(page, "page")))
            .In(Screen);
        Step();
        Press(GameScreen.Centre);
        Move(GameScreen.Centre + new Vector2(0, 500));
        // The third number is a tolerance: the page must have moved by more than 100 units, or
        // settling back would prove nothing.
        Assert.NotEqual(GameScreen.Centre.Y, pages[0].Widget.ScreenCentre.Y, 100f);

        scroll.DragLocked = true;
        Play(1);

        AssertNear(GameScreen.Centre, pages[0].Widget.ScreenCentre);
    }
}

/*
 * Checks the destination chat: a map that waits below the screen, comes up on the location button,
 * takes one choice and leaves, after which the chat runs on to the answer button and success. The
 * first test covers what must not react while the map is parked, the second walks through the
 * whole stage. Both read the view between player actions, and the timings are measured from the
 * moment of a tap.
 */
using Runtime.Views.ChoosingDestination;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class ChoosingDestinationTests
{
    private const string Scene = "ChoosingDestination";

    [Fact]
    public void TheParkedMapLiesWhollyBelowTheScreenAndNoneOfItsPlacesTakesATap()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<ChoosingDestinationView>();
        var places = Places();
        Assert.Equal(ChoosingDestinationView.MapParked, view.mapRect.AnchoredPosition.Y);
        Assert.Equal(Anchor.Bottom, view.mapRect.Pivot);
        // With the pivot at the bottom, the anchored Y is the map's lower edge and adding the
        // height gives its upper edge. A map 800 high parked at -900 would end at -100, still out
        // of sight.
        Assert.True(view.mapRect.AnchoredPosition.Y + view.mapRect.Size.Y <= 0);

        stage.Player.Until(() => view.buttonLocation.ActiveSelf);
        Assert.All(places, place => Assert.Null(TapTarget.Of(place)));
        stage.Player.TapAt(Player.Spot(places[0]));
        // The wait gives a wrongly accepted tap time to show itself in the map, the button or the
        // second bubble.
        stage.Player.Wait(3);
        Assert.Equal(ChoosingDestinationView.MapParked, view.mapRect.AnchoredPosition.Y);
        Assert.True(view.buttonLocation.ActiveSelf);
        Assert.False(view.chatRects[1].ActiveSelf);
    }

    [Fact]
    public void TheMapComesUpForOnePlaceGoesAwayAndTheChatEndsTwoSecondsAfterItsLastMessage()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<ChoosingDestinationView>();
        stage.Player.Tap("btnLocation");
        var tapped = stage.Seconds;
        Assert.False(view.buttonLocation.ActiveSelf);
        stage.Player.Wait(ChoosingDestinationView.MapSeconds);
        Assert.Equal(ChoosingDestinationView.MapShown, view.mapRect.AnchoredPosition.Y, 1);
        Assert.False(view.tutorialPress.ActiveSelf);
        // The places take no tap while the hint is yet to come.
        stage.Player.TapAt(Player.Spot(Places()[2]));
        stage.Player.Until(() => view.tutorialPress.ActiveSelf);
        // The second is counted from the tap on the location button, so the time the map takes to
        // rise is part of it.
        Assert.Equal(1, stage.Seconds - tapped, 0.05);
        Assert.False(view.chatRects[1].ActiveSelf);

        stage.Player.Tap("place 2");
        Assert.False(view.tutorialPress.ActiveSelf);
        stage.Player.Wait(ChoosingDestinationView.MapSeconds);
        Assert.Equal(ChoosingDestinationView.MapParked, view.mapRect.AnchoredPosition.Y, 1);
        Assert.All(Places(), place => Assert.Null(TapTarget.Of(place)));
        stage.Player.Until(() => view.buttonAnswer.ActiveSelf);
        Assert.All(view.chatRects.Take(4), bubble => Assert.True(bubble.ActiveSelf));
        // The fifth bubble must still be hidden here, since it is the answer that the next tap
        // sends.
        Assert.False(view.chatRects[4].ActiveSelf);

        stage.Player.Tap("btnAnswer");
        Assert.True(view.chatRects[4].ActiveSelf);
        Assert.Equal(2, stage.TimeUntilOutcome(), 0.05);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }

    /// <summary>
    /// Looks the places up afresh at each call, by the start of their names, so a caller sees what
    /// is shown at that moment.
    /// </summary>
    private static SceneObject[] Places() =>
        [.. Player.Shown(_ => true).Where(thing => thing.Name.StartsWith("place ", StringComparison.Ordinal))];
}

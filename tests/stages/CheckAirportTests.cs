/*
 * Plays the airport check-in scene with a simulated player and checks when seats and the check-in
 * button react and how the take-off ends in success. Each test opens its own stage, watches the
 * scene's view, then alternates player actions and waits with assertions on that view, so the
 * order of statements is part of what is tested. The first test stays with the seats up to the
 * check-in; the second leaves that part to the bot and follows the ticket and the plane.
 */
using Runtime.Views.CheckAirport;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class CheckAirportTests
{
    private const string Scene = "CheckAirport";

    [Fact]
    public void SeatsTakeNoTapBeforeTheKioskAsksAndNoneAfterTheCheckIn()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<CheckAirportView>();
        // The display, looked at before its step, takes no tap.
        view.camMachine.BlendCut();
        stage.Player.Wait(0.05f);
        stage.Player.TapAt(Player.Target("seat 4C")!.Point);
        stage.Player.Wait(0.1f);
        Assert.Empty(view.seats);
        Assert.False(view.buttonCheckIn.ActiveSelf);
        Assert.Equal(Color.White, Player.Visible("seat 4C")!.Require<Image>().Color);

        stage.Player.Until(() => view.tutorialSelectSeat.ActiveSelf);
        Assert.True(view.checkInHeader.ActiveSelf);
        Assert.False(view.buttonCheckIn.ActiveSelf);
        stage.Player.Tap("seat 4C");
        // The copy keeps the first pair after view.seats changes, so later checks can follow these
        // two seats back to white. One tap takes a pair: 4C brings 4D with it.
        var first = view.seats.ToArray();
        Assert.Equal(["seat 4C", "seat 4D"], first.Select(seat => seat.Object.Name));
        Assert.All(first, seat => Assert.Equal(view.colorSelected, seat.Color));
        Assert.False(view.tutorialSelectSeat.ActiveSelf);
        Assert.True(view.buttonCheckIn.ActiveSelf);

        stage.Player.Tap("seat 6A");
        Assert.All(first, seat => Assert.Equal(Color.White, seat.Color));
        Assert.Equal(["seat 6A", "seat 6B"], view.seats.Select(seat => seat.Object.Name));

        stage.Player.Tap("btnCheckIn");
        Assert.True(view.hasChecked);
        Assert.False(view.buttonCheckIn.ActiveSelf);
        stage.Player.TapAt(Player.Spot(first[0].Object));
        stage.Player.Wait(0.1f);
        Assert.Equal(["seat 6A", "seat 6B"], view.seats.Select(seat => seat.Object.Name));
        Assert.All(first, seat => Assert.Equal(Color.White, seat.Color));
        Assert.False(view.buttonCheckIn.ActiveSelf);
    }

    [Fact]
    public void HeTakesTheTicketAndTheStageIsWonFiveSecondsIntoTheTakeOffWhileThePlaneStillClimbs()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<CheckAirportView>();
        // Both are read before play starts, because the flight is later measured from this
        // position and along this direction.
        var (runway, forward) = (view.airplane.Position, view.airplane.Forward);
        Assert.True(forward.Y > 0.1f);
        CheckAirportBot.Play(stage.Player, "seat 2A");

        stage.Player.Until(() => view.ticket.Parent == view.ticketHand.Parent);
        // The ticket changes parent before it has settled, so the distance to the hand is checked
        // only after this wait.
        stage.Player.Wait(1.5f);
        Assert.InRange(Vector3.Distance(view.ticketHand.Position, view.ticket.Position), 0, 0.01f);
        Assert.Equal(1, view.rigHandBoy.Weight, 0.02);

        stage.Player.Until(() => view.airplane.Position != runway);
        var takeOff = stage.Seconds;
        stage.Player.Until(() => stage.Outcomes.Any());
        Assert.Equal(CheckAirportView.TakeOffSeconds, stage.Seconds - takeOff, 0.05);
        var flown = view.airplane.Position - runway;
        // The upper bound lies 100 short of the whole flight, which shows that success comes while
        // the plane is still under way.
        Assert.InRange(flown.Length(), 100, CheckAirportView.FlightDistance - 100);
        // The dot product of two unit vectors is 1 only when they point the same way, so the path
        // must be straight along the nose.
        Assert.Equal(1, Vector3.Dot(Vector3.Normalize(flown), forward), 0.001);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.Equal(0, view.rigHandBoy.Weight, 0.01);
        Assert.InRange(Vector3.Distance(view.targetBoy_1.Position, view.animatorBoy.Object.Position), 0, 0.01f);
    }
}

/*
 * Books a film and seats in the ticket machine, and checks the camera cut, the buttons, the
 * outcomes and the girl's saved looks. The stage runs in order: ConfirmFilm picks a film and
 * confirms it, a wrong film fails there, and the right one leads on to the seats and then to
 * booking or an advert. LitSeats tells the current choice from the seat images, and CornersOf
 * gives canvas points to hold against the camera's near plane.
 */
using Runtime.Stages.BuyingTickets;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class BuyingTicketsTests
{
    private const string Scene = "BuyingTickets";

    [Fact]
    public void TheCameraCutsToTheMachineAndTheTicketIsPrintedBeforeTheWin()
    {
        using var stage = new StageUnderTest(Scene);
        var camera = Camera.Main!;

        stage.Player.Until(() => Player.Sees("films"));
        Assert.Equal(2.25, stage.Seconds, 0.05);
        Assert.Equal((48, 3), (camera.FieldOfView, camera.Near));
        // Whatever is closer than the near plane is cut away, so the corners must lie beyond it.
        // The plane is at 3 here and at 1 by the win, when the printed ticket gets the same check.
        Assert.All(CornersOf("display"), corner => Assert.True(camera.WorldToScreen(corner).Z > camera.Near));
        Assert.Null(Player.Target("btnSelectMovie"));

        ConfirmFilm(stage, "living-bread");
        stage.Player.Tap("back 7");
        // Tapping one seat of a pair lights both.
        Assert.Equal(["back 6", "back 7"], LitSeats());
        stage.Player.Tap("btnBookSeats");

        Assert.Equal(1.5, stage.TimeUntilOutcome(), 0.05);
        Assert.Equal(1, camera.Near);
        Assert.All(CornersOf("print"), corner => Assert.True(camera.WorldToScreen(corner).Z > camera.Near));
    }

    [Fact]
    public void AButtonThatTurnsBackOnItsWayInNeverTakesATap()
    {
        using var stage = new StageUnderTest(Scene);
        ConfirmFilm(stage, "living-bread");
        // Finding both places beforehand lets the sofa tap land while the button for the pair is
        // still on its way in.
        var (pair, sofa) = (stage.Player.Find("front 5").Point, stage.Player.Find("sofa").Point);
        var book = Player.Visible("btnBookSeats")!.Require<Button>();

        stage.Player.TapAt(pair);
        stage.Player.TapAt(sofa);
        stage.Player.Wait(1);

        Assert.False(book.Interactable);
        Assert.Equal(["sofa"], LitSeats());
        Assert.NotNull(Player.Target("btnRWSeats"));
    }

    [Fact]
    public void BookingJustAfterAnotherPickWinsOnce()
    {
        using var stage = new StageUnderTest(Scene);
        ConfirmFilm(stage, "living-bread");
        stage.Player.Tap("front 5");
        var (otherPair, book) = (stage.Player.Find("middle 2").Point, stage.Player.Find("btnBookSeats"));

        stage.Player.TapAt(otherPair);
        stage.Player.TapAt(book.Point);
        // Stepping in the loop header checks the button on 30 successive frames, starting right
        // after the booking tap, so it may not come alive even briefly.
        for (var frame = 0; frame < 30; frame++, stage.Run.Step())
            Assert.False(book.Object.Require<Button>().Interactable);

        // Longer than the 1.5 seconds from booking to the win, so a second win would be recorded
        // too.
        stage.Player.Wait(4);
        Assert.Single(stage.Outcomes);
    }

    [Fact]
    public void TheWrongFilmLosesAtOnceAndTheSeatsBehindTakeNoTaps()
    {
        using var stage = new StageUnderTest(Scene);
        ConfirmFilm(stage, "loaf-actually");
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));

        // Aims at where the seat is drawn, since the point is that a tap there lights nothing
        // after the loss.
        stage.Player.TapAt(Player.Spot(Player.Visible("front 5")!));
        Assert.Empty(LitSeats());
    }

    [Fact]
    public void AnAdvertThatIsClosedEarlyLeavesTheChoiceOpen()
    {
        using var stage = new StageUnderTest(Scene);
        ConfirmFilm(stage, "living-bread");
        stage.Player.Tap("sofa");
        stage.Player.Tap("btnRWSeats");
        stage.Player.Tap("btnCloseAdvert");
        stage.Player.Wait(5);

        Assert.Single(stage.Run.Logged("DisplayRewarded:in_game_rewarded_buyingtickets"));
        Assert.Empty(stage.Outcomes);
        Assert.NotNull(Player.Target("btnRWSeats"));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(99, false)]
    public void SheWearsTheSavedHairAndTop(int hair, bool hasTop)
    {
        using var stage = new StageUnderTest(
            Scene,
            () =>
            {
                SaveFile.Save("hairIndex", hair);
                SaveFile.Save("ach_bra", hasTop);
            }
        );
        var girl = Player.Watch<BuyingTicketGirlView>();

        // Skip and Take give an empty list when the index is past the end, so 99 demands that no
        // style is active, while 3 demands hairs[3] alone.
        Assert.Equal(girl.hairs.Skip(hair).Take(1), girl.hairs.Where(style => style.IsActive));
        Assert.Equal((!hasTop, hasTop), (girl.bra_0.IsActive, girl.bra_1.IsActive));
    }

    private static void ConfirmFilm(StageUnderTest stage, string film)
    {
        stage.Player.Tap(film);
        stage.Player.Tap("btnSelectMovie");
    }

    /// <summary>
    /// A seat counts as lit only at full alpha. Names come in the order of World.All, which the
    /// expected lists have to match.
    /// </summary>
    private static IEnumerable<string> LitSeats() =>
        World.All<SeatButton>().Where(seat => seat.Object.Require<Image>().Alpha == 1).Select(seat => seat.Object.Name);

    private static IEnumerable<Vector3> CornersOf(string canvas)
    {
        var surface = World.All<Canvas>().Single(each => each.Object.Name == canvas);
        // Half the size and its negative are two opposite corners around the canvas origin: a 4 by
        // 2 canvas gives (2, 1) and (-2, -1).
        var half = new Vector3(surface.Widget.Size / 2, 0);
        return new[] { half, -half }.Select(surface.Object.PointToWorld);
    }
}

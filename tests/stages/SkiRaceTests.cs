/*
 * Plays the SkiRace stage to check its timed intro, his steering, the finish and the damage flash.
 * The view's canMove marks the race: it turns true when the intro ends and false when he finishes,
 * so most tests wait on it before they steer or measure. The intro times are measured in a chain,
 * each from the end of the last. The flash test calls GotDamage directly and so needs no
 * collision.
 */
using Runtime.Views.Levels;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class SkiRaceTests
{
    /// <summary>From the stage's start until he may go: 0.5 + 3 + 2 + 0.5 + 2 + 0.5 + 3 s.</summary>
    private const double RaceBegins = 11.5;

    /// <summary>The piste's half width between its banks.</summary>
    private const float SkiSlopeHalfWidth = 7;

    [Fact]
    public void SheSkisOffAndTalksWhileHeStandsStillWhateverTheFingerDoesThenSheRacesFor17Seconds()
    {
        using var stage = new StageUnderTest("SkiRace");
        var view = Player.Watch<SkiRaceView>();
        Assert.Same(view.camBoy, CameraBrain.Active!.Live);
        Assert.False(view.talkGirl_0.ActiveSelf || view.prompt.ActiveSelf || view.tutorial.ActiveSelf);
        var start = view.rigidMale.Object.Position;

        // The first 0.5 and 3 s of the intro, by which time she has covered 4% of her track.
        Assert.Equal(3.5, stage.TimeUntil(() => view.talkGirl_0.ActiveSelf), 0.05);
        Assert.Equal(0.04, view.controllerGirl.Fraction, 0.001);
        Assert.Equal(2.5, stage.TimeUntil(() => view.talkGirl_1.ActiveSelf), 0.05);
        Assert.False(view.talkGirl_0.ActiveSelf);

        // A drag across the whole intro moves nobody but her.
        stage.Player.Press(GameScreen.Centre);
        // The drag lasts 2.4 s. She has been followed for 6 s so far, so of the 11.5 s there are
        // 3.1 left after it.
        stage.Player.MoveTo(GameScreen.Centre + new Vector2(400, 0), 2.4f);
        stage.Player.Release();
        Assert.Equal(3.1, stage.TimeUntil(() => view.canMove), 0.1);
        Assert.Equal(RaceBegins, stage.Seconds, 0.05);
        // Compared exactly, so even a slight drift during the intro would fail.
        Assert.Equal(start, view.rigidMale.Object.Position);
        Assert.True(view.prompt.ActiveSelf && view.tutorial.ActiveSelf);

        // She sets off 3 s before he may go, which leaves 14 of her 17 s.
        Assert.Equal(17 - 3, stage.TimeUntil(() => view.controllerGirl.Fraction >= 1), 0.1);
    }

    [Fact]
    public void HeSteersOnlyWhileTheFingerIsDownAndTheBanksHoldHimOnThePiste()
    {
        using var stage = new StageUnderTest("SkiRace");
        var view = Player.Watch<SkiRaceView>();
        var him = view.rigidMale.Object;
        stage.Player.Until(() => view.canMove);
        stage.Player.Wait(1);
        // Taken after a second of free running, so that the later positions are compared with his
        // line down the slope and not with the start.
        var x = him.Position.X;

        // Moving the pointer without a press does nothing.
        stage.Player.MoveTo(GameScreen.Centre + new Vector2(300, 0), 0.3f);
        stage.Player.Wait(0.5f);
        Assert.Equal(x, him.Position.X, 0.05);
        // He moves downhill with no finger on the screen, so the pointer only steers.
        Assert.True(view.rigidMale.Velocity.Z > 5);

        stage.Player.Press(GameScreen.Centre);
        stage.Player.MoveTo(GameScreen.Centre + new Vector2(200, 0), 0.3f);
        stage.Player.Release();
        stage.Player.Wait(1);
        Assert.True(him.Position.X > x + 1, $"{him.Position.X} after {x}");

        // A long hard drag to the left ends against the bank, and the push still carries him on down.
        stage.Player.Press(GameScreen.Centre + new Vector2(500, 0));
        stage.Player.MoveTo(GameScreen.Centre - new Vector2(500, 0), 1.5f);
        stage.Player.Release();
        stage.Player.Wait(0.5f);
        // The lower bound is the left bank. Staying below 0 shows that the drag did carry him
        // across the middle.
        Assert.InRange(him.Position.X, -SkiSlopeHalfWidth, 0);
        Assert.True(view.rigidMale.Velocity.Z > 5);
    }

    [Fact]
    public void HisRunTakesAbout17SecondsAndTheWinComes3SecondsAfterTheFinishOnce()
    {
        using var stage = new StageUnderTest("SkiRace");
        var view = Player.Watch<SkiRaceView>();
        stage.Player.Until(() => view.canMove);
        // Seventeen seconds with 1.5 either way, from the moment he may move until the finish
        // takes control away.
        Assert.InRange(stage.TimeUntil(() => !view.canMove), 15.5, 18.5);
        Assert.False(view.prompt.ActiveSelf);
        Assert.Equal(3, stage.TimeUntilOutcome(), 0.05);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        // Keeps the stage running past the win, so that a second outcome would be caught.
        stage.Player.Wait(2);
        Assert.Single(stage.Outcomes);
    }

    [Fact]
    public void WeavingFromBankToBankThroughTheObstaclesStillWinsOnce()
    {
        using var stage = new StageUnderTest("SkiRace");
        stage.Play("weaving", thenWatch: 4);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void AFirFlashesTheOverlayAndASecondHitRestartsItFromWhereItHadGot()
    {
        using var stage = new StageUnderTest("SkiRace");
        var view = Player.Watch<SkiRaceView>();
        // The count is compared at the end to show that hits write nothing to the log.
        var lines = stage.Run.Log.Count;
        Assert.Equal(0f, view.canvasDamage.Alpha);
        view.GotDamage();
        // Caught 0.15 s into a 0.25 s rise, which is 0.6 if the rise is even. The wide range
        // allows for easing.
        stage.Player.Wait(0.15f);
        var midway = view.canvasDamage.Alpha;
        Assert.InRange(midway, 0.3f, 0.9f);
        view.GotDamage();
        stage.Player.Wait(1 / 60f);
        // One frame after the second hit the overlay is no fainter than before, so the rise did
        // not begin again from 0.
        Assert.InRange(view.canvasDamage.Alpha, midway, 1);
        // The second hit gets a full 0.25 s of its own, less the frame already waited, and the
        // fade back takes another 0.25 s.
        Assert.Equal(0.25 - 1 / 60.0, stage.TimeUntil(() => view.canvasDamage.Alpha >= 0.999f), 0.03);
        Assert.Equal(0.25, stage.TimeUntil(() => view.canvasDamage.Alpha <= 0.001f), 0.03);
        Assert.Equal(lines, stage.Run.Log.Count);
    }
}

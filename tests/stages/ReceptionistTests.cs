/*
 * Plays the hotel reception stage from the bell to the handing over of the card and checks that
 * each step happens once and on time. Listeners on the views' signals note stage times or count
 * calls, and the assertions compare those with the outcome. The bell has to be active before it is
 * rung, and the answers appear only after the man has turned round. Most steps follow game time,
 * but the delay before a failure follows real time, so one test also runs slowed down.
 */
using Runtime.Stages.Receptionist;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class ReceptionistTests
{
    [Fact]
    public void TheBellRingsOnceAndOnlyOnceTheCameraHasComeDownToIt()
    {
        using var stage = new StageUnderTest("Receptionist");
        var (bell, ui) = (Player.Watch<ReceptionBellView>(), Player.Watch<ReceptionistUIHandlerView>());
        var rings = 0;
        bell.RingedBell.AddListener(() => rings++);
        // The bell counts as listed only when it can be tapped; an entry that takes a drop does
        // not count.
        bool Listed() => TapTarget.All().Any(target => target.Object == bell.Object && !target.TakesDrop);
        // After 4 s the camera is still on its way, so the bell is not offered and a direct tap on
        // it must do nothing either.
        stage.Player.Wait(4);
        Assert.False(Listed());
        TapTheBell(stage);
        Assert.Equal(0, rings);

        stage.Player.Until(() => bell._isRingActive);
        Assert.True(ui.bellTutorial.ActiveSelf);
        Assert.True(Listed());
        TapTheBell(stage);
        // The second tap finds the ring already used up, so the count stays at 1.
        TapTheBell(stage);
        Assert.Equal(1, rings);
        Assert.False(ui.bellTutorial.ActiveSelf);
        Assert.False(Listed());
    }

    [Fact]
    public void HisLineIsShownAsTheBookingHasItAndHeTurnsToThemFirst()
    {
        using var stage = new StageUnderTest("Receptionist");
        var man = Player.Watch<ReceptionManView>();
        var rung = 0.0;
        Player.Watch<ReceptionBellView>().RingedBell.AddListener(() => rung = stage.Seconds);
        stage.Player.Until(() => Player.Watch<ReceptionBellView>()._isRingActive);
        // He stands with his back turned, at 180 degrees, until the bell rings, and faces 0 once
        // the answers are in.
        Assert.Equal(180, man.Object.LocalEuler.Y, 0);
        ReceptionistBot.RingTheBell(stage.Player);

        // His turn of 1 s, and the answers' slide in, with no delay before it.
        stage.Player.AwaitAnswers();
        Assert.Equal(1 + 0.35, stage.Seconds - rung, 0.05);
        Assert.Equal(0, man.Object.LocalEuler.Y, 0);
        var line = Assets
            .Load<DialogAsset<Runtime.Data.ValueObject.Stages.DateOffer.Dialog>>(DialogAsset.PathOf("Receptionist"))!
            .Dialogs[0]
            .NpcSentence;
        // Makes sure the line holds a space, so that the comparison with the label also shows that
        // spaces survive.
        Assert.Contains(' ', line);
        Assert.Equal(line, Player.Watch<ReceptionistUIHandlerView>().txtReceptionist.Text);
        Assert.Equal(Player.Watch<ReceptionistCameraHandlerView>().receptionCam, Player.Watch<CameraBrain>().Live);
    }

    /// <summary>
    /// Every answer plays the hand-over; only the outcome differs, and there is exactly one. The hand-over runs on game
    /// time and the outcome's delay on real time, so at a quarter speed a wrong answer's card comes after the failure.
    /// </summary>
    [Theory]
    [InlineData("win", true, 1, 1)]
    [InlineData("rewarded", true, 1, 1)]
    [InlineData("lose", false, 3, 1)]
    [InlineData("lose", false, 3, 0.25f)]
    public void TheCardIsHandedOverOnceAfterAnyAnswerAndOnlyARightOneWins(
        string route,
        bool wins,
        double failOrWin,
        float timeScale
    )
    {
        using var stage = new StageUnderTest("Receptionist");
        // Set before any play, so it slows the bell and the answers too. At 0.25 the card comes
        // 1.5 / 0.25 = 6 s after the tap, well past the failure at 3 s.
        Clock.Scale = timeScale;
        var man = Player.Watch<ReceptionManView>();
        var (gaveCard, cards) = (0.0, 0);
        man.GaveCard.AddListener(() => (gaveCard, cards) = (stage.Seconds, cards + 1));
        var tapped = 0.0;
        Player.Watch<ReceptionistUIHandlerView>().SelectedAnswer.AddListener(_ => tapped = stage.Seconds);

        stage.Play(route);
        // The route may end before the card has changed hands, so the stage runs on until the
        // signal has come.
        stage.Player.Until(() => cards > 0);
        Assert.True(man.cardHand.ActiveSelf);
        Assert.False(man.cardTable.ActiveSelf);
        // The arm's pose is driven by two rigs, and the hand-over must have moved the full weight
        // from the table rig to the giving one.
        Assert.Equal((1f, 0f), (man.giveIKRig.Weight, man.tableIKRig.Weight));
        Assert.Equal(Player.Watch<ReceptionistCameraHandlerView>().cardCam, Player.Watch<CameraBrain>().Live);
        stage.TimeUntilOutcome();
        // Leaves time for a second card or a second outcome, either of which would break the
        // counts below.
        stage.Player.Wait(5);

        Assert.Equal(1, cards);
        Assert.Contains(wins ? Outcomes.Success : Outcomes.Failure, Assert.Single(stage.Outcomes));
        // A win is timed from the card and a failure from the tap, because only the win waits for
        // the hand-over.
        var from = wins ? gaveCard : tapped;
        Assert.Equal(failOrWin, Outcome(stage) - from, 0.1);
        if (route != "rewarded")
            Assert.Equal(1.5 / timeScale, gaveCard - tapped, 0.1);
    }

    /// <summary>A right tap lands while the advert is up, and the advert's grant comes after it.</summary>
    [Fact]
    public void AGrantAfterARightAnswerHandsNoSecondCardAndWinsOnce()
    {
        using var stage = new StageUnderTest("Receptionist");
        var ui = Player.Watch<ReceptionistUIHandlerView>();
        var cards = 0;
        Player.Watch<ReceptionManView>().GaveCard.AddListener(() => cards++);
        ReceptionistBot.RingTheBell(stage.Player);
        var answers = stage.Player.AwaitAnswers();
        stage.Player.Tap(answers.First(answer => answer.Values.IsRewardedAnswer).Object);
        stage.Player.Until(() => AdManager.Instance.IsShowing);

        // The signal is raised directly because the advert is on the screen. It carries the right
        // answer that is not the rewarded one.
        ui.SelectedAnswer.Dispatch(answers.First(answer => answer.Values is (true, false)).Values);
        stage.Player.Until(() => !AdManager.Instance.IsShowing);
        // Long enough for the advert's grant to have brought a second card or a second win.
        stage.Player.Wait(8);

        Assert.Equal(1, cards);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.Single(stage.Run.Logged("DisplayRewarded:in_game_rewarded_receptionist"));
    }

    /// <summary>
    /// Turns the run's log time into stage time by taking off the moment the stage began. With the
    /// run at 12 s and the stage at 10 s the stage began at 2, so an entry logged at 9 gives 7.
    /// Single throws unless there is exactly one outcome.
    /// </summary>
    private static double Outcome(StageUnderTest stage) =>
        stage.Run.Logged(stage.Outcomes.Single()).Last().Seconds - (stage.Run.Seconds - stage.Seconds);

    /// <summary>
    /// Taps the point on the screen just above the bell's base instead of asking for a tap target,
    /// so it also works while the bell is not listed. The short wait lets the stage handle the tap.
    /// </summary>
    private static void TapTheBell(StageUnderTest stage)
    {
        var bell = Player.Watch<ReceptionBellView>();
        stage.Player.TapAt(Camera.Main!.WorldToScreen(bell.Object.Position + new Vector3(0, 0.05f, 0)).AsVector2());
        stage.Player.Wait(0.1f);
    }
}

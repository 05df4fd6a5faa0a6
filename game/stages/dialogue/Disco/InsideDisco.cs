/*
 * Plays the dance-floor action around the conversation and reports its progress. The mediator
 * connects the shared signals to the view's methods and the view's own signals back to the shared
 * ones, so the view itself never touches Disco_Signals. The focus on the photographers brings them
 * in; a correct or wrong answer sends the couple to the back door, and a rewarded one sends them
 * at the photographers. Both ways out end in the same RanAway signal.
 */
using Runtime.Entity.Stages.Disco;

namespace Runtime.Stages.Disco;

/// <summary>The dance floor: the tip-off, the press at the door, and the couple's way out.</summary>
public sealed class InsideDiscoHandlerView : MVCView
{
    private const float PhotographersRunSeconds = 1;
    private const float ReactionSeconds = 0.5f;
    private const float ArrivalSeconds = 2;
    private const float ChargeSeconds = 1.5f;
    private const float RanAwaySeconds = 2;

    public readonly Signal PaparazziCameIn = new();
    public readonly Signal RanAway = new();
    public readonly Signal StartedRunning = new();

    public required InsideDiscoMale male;
    public required InsideDiscoFemale female;
    public required PhoneCaller phoneCaller;
    public required IReadOnlyList<PaparazziMan> paparazziMen;
    public required float runDuration;

    public void BringPaparazziIn()
    {
        phoneCaller.RunAway();
        foreach (var man in paparazziMen)
            man.RunToPhotoPoint(PhotographersRunSeconds);
        // The couple reacts half a second after the photographers set off, while their one-second
        // run is still going.
        Tween.After(
            ReactionSeconds,
            () =>
            {
                male.BecomeAngry();
                female.Cry();
            },
            this
        );
        // Counted from the same moment as the reaction, not from its end: reaction at 0.5 s,
        // report at 2 s.
        Tween.After(ArrivalSeconds, PaparazziCameIn.Dispatch, this);
    }

    public void RunToBackDoor()
    {
        male.RunToBackDoor(runDuration);
        female.RunToBackDoor(runDuration);
        // This delay is fixed and does not follow runDuration, so with a runDuration above 2
        // RanAway goes out while they are still running.
        Tween.After(RanAwaySeconds, RanAway.Dispatch, this);
    }

    public void RunToPaparazzi()
    {
        StartedRunning.Dispatch();
        male.RunTowardsPaparazzi(ChargeSeconds);
        female.RunTowardsPaparazzi(ChargeSeconds);
        // Leaves half a second between the end of the 1.5 s charge and the report.
        Tween.After(RanAwaySeconds, RanAway.Dispatch, this);
    }
}

public sealed class InsideDiscoHandlerMediator : Mediator<InsideDiscoHandlerView>
{
    [Inject]
    public required Disco_Signals DiscoSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(DiscoSignals.FocusedToPaparazzi, view.BringPaparazziIn);
        Listen(DiscoSignals.CorrectAnswerSelected, view.RunToBackDoor);
        Listen(DiscoSignals.WrongAnswerSelected, view.RunToBackDoor);
        Listen(DiscoSignals.RewardedAnswerSelected, view.RunToPaparazzi);
        Listen(view.PaparazziCameIn, DiscoSignals.PaparazziCameIn.Dispatch);
        Listen(view.RanAway, DiscoSignals.RanAway.Dispatch);
        Listen(view.StartedRunning, DiscoSignals.StartedRunning.Dispatch);
    }
}

/*
 * Runs the screen layer of the trip: it takes the player's answer and covers or tints the screen
 * as the trip goes on. A click on the boat chooses it, while a click on the yacht only asks for
 * it, and the choice follows when YachtApproved comes back. Both answers stay open in between, so
 * the boat can still be taken. The mediator carries the view's signals to the stage's and reports
 * a crash as the loss.
 */
namespace Runtime.Stages.BoatTrip;

/// <summary>The two answers, the dip of the screen, the red flash of a crash and the end-of-date badge.</summary>
public sealed class BoatTripUIHandlerView : MVCView
{
    private const float AnswersDelay = 2;
    private const float LeaveDelay = 0.25f;
    private const float DipSeconds = 0.25f;
    private const float CoveredSeconds = 0.5f;
    private const float FlashSeconds = 0.25f;
    private const float BadgeDelay = 2;
    private const float BadgeSeconds = 0.5f;

    public readonly Signal SelectBoat = new();
    public readonly Signal SelectYacht = new();
    public readonly Signal YachtButtonClicked = new();

    public required Widget answerButtonsParent;
    public required Button answerYacht;
    public required Button answerBoat;
    public required float outOfViewYButtons;
    public required float inViewYButtons;
    public required float buttonsTransDur;
    public required WidgetGroup screenTransition;
    public required WidgetGroup errorEffect;
    public required Widget endOfDate;

    /// <summary>
    /// Set once the clicks are hooked up, so that another ShowAnswers does not make one click count
    /// twice.
    /// </summary>
    private bool _isListening;

    public void Init()
    {
        answerButtonsParent.AnchoredPosition = new Vector2(0, outOfViewYButtons);
        // Interactable doubles as the mark of an open question, which YachtApproved reads, so it
        // stays false until the buttons have slid in.
        answerYacht.Interactable = answerBoat.Interactable = false;
        screenTransition.Alpha = errorEffect.Alpha = 0;
    }

    public void ShowAnswers() =>
        answerButtonsParent
            .SlideYTo(inViewYButtons, buttonsTransDur)
            .Delayed(AnswersDelay)
            .OnComplete(() =>
            {
                if (!_isListening)
                {
                    answerBoat.Clicked += OnBoat;
                    answerYacht.Clicked += YachtButtonClicked.Dispatch;
                    _isListening = true;
                }
                answerYacht.Interactable = answerBoat.Interactable = true;
            });

    public void YachtApproved()
    {
        // A grant that comes after a choice is too late to change it.
        if (!answerYacht.Interactable)
            return;
        DisableAnswerButtons();
        SelectYacht.Dispatch();
    }

    /// <summary>Covers the screen for half a second, while the scene changes beneath.</summary>
    public void ScreenTransition() => StartRoutine(Dip());

    public void ErrorScreenEffect() =>
        errorEffect.FadeTo(1, FlashSeconds).OnComplete(() => errorEffect.FadeTo(0, FlashSeconds));

    /// <summary>
    /// The wait of 2 s and the spin of 0.5 s show the whole badge at 2.5 s, a second before the
    /// model's success delay of 3.5 s runs out and StageSuccess hides it.
    /// </summary>
    public void ShowEndOfDate() => Tween.After(BadgeDelay, () => endOfDate.SpinIn(BadgeSeconds), this);

    public void CloseEndOfDate() => endOfDate.Hide();

    private IEnumerator<Wait> Dip()
    {
        screenTransition.FadeTo(1, DipSeconds);
        // FadeTo does not hold the routine up, so the wait counts the fade as well: 0.25 + 0.5 =
        // 0.75 s, then 0.25 s to clear, a second in all.
        yield return Wait.Seconds(DipSeconds + CoveredSeconds);
        screenTransition.FadeTo(0, DipSeconds);
    }

    private void OnBoat()
    {
        DisableAnswerButtons();
        SelectBoat.Dispatch();
    }

    /// <summary>
    /// Closes both answers before the choice is sent, so a second tap or a late grant cannot choose
    /// again. The buttons slide away only after a further 0.25 s.
    /// </summary>
    private void DisableAnswerButtons()
    {
        answerYacht.Interactable = answerBoat.Interactable = false;
        answerButtonsParent.SlideYTo(outOfViewYButtons, buttonsTransDur).Delayed(LeaveDelay);
    }
}

public sealed class BoatTripUIHandlerMediator : BoatTripMediator<BoatTripUIHandlerView>
{
    private const float CrashToFailSeconds = 1;

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.ShowAnswers);
        Listen(LevelSignals.StageSuccess, view.CloseEndOfDate);
        Listen(LevelSignals.StageFail, view.CloseEndOfDate);
        Listen(BoatTripSignals.YachtApproved, view.YachtApproved);
        Listen(BoatTripSignals.GotOnBoat, _ => view.ScreenTransition());
        Listen(BoatTripSignals.Crashed, OnCrashed);
        Listen(BoatTripSignals.ArrivedToIsland, OnArrived);
        Listen(view.YachtButtonClicked, BoatTripSignals.RequestForYacht.Dispatch);
        Listen(view.SelectBoat, BoatTripSignals.SelectBoat.Dispatch);
        Listen(view.SelectYacht, BoatTripSignals.SelectYacht.Dispatch);
        view.Init();
    }

    /// <summary>A crash is reported to the shell from here, past the model.</summary>
    private void OnCrashed()
    {
        view.ErrorScreenEffect();
        // The flash takes 0.25 s up and 0.25 s down, so it is over before the loss goes out.
        Tween.After(CrashToFailSeconds, LevelSignals.StageFail.Dispatch, this);
    }

    private void OnArrived()
    {
        view.ScreenTransition();
        view.ShowEndOfDate();
    }
}

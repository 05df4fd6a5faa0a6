/*
 * Runs what lies over the disco's picture: the question with its answers, the caller's balloon and
 * the dips to black. Walking in and running away each start a dip, and MadeScreenTransition goes
 * out at full black so that the camera changes place unseen. When the camera has settled on the
 * caller, his balloon shows for two seconds, and ShowedPhoneCallerText then sends the camera on to
 * the paparazzi.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.Disco;

/// <summary>The question balloon and its answers, the tip-off's balloon, and the dips to black between places.</summary>
public sealed class DiscoUIHandlerView : ReportAtTapView<Dialog>
{
    private const float FadeSeconds = 0.25f;
    private const float BlackSeconds = 0.5f;
    private const float CallerSeconds = 2;

    public readonly Signal ShowedPhoneCallerText = new();
    public readonly Signal MadeScreenTransition = new();

    public required Widget answerBalloon;
    public required Label txtAnswer;
    public required Widget phoneCallerBalloon;

    /// <summary>Black, over the whole screen.</summary>
    public required WidgetGroup screenTransition;

    public override void Init()
    {
        base.Init();
        answerBalloon.Hide();
        phoneCallerBalloon.Hide();
        screenTransition.Alpha = 0;
    }

    public void DoScreenTransition() =>
        screenTransition
            .FadeTo(1, FadeSeconds)
            .OnComplete(() =>
            {
                // The camera cuts inside this call, at full black. The black then holds for 0.5
                // seconds before it clears, so a whole dip takes 0.25 + 0.5 + 0.25 = 1 second.
                MadeScreenTransition.Dispatch();
                screenTransition.FadeTo(0, FadeSeconds).Delayed(BlackSeconds);
            });

    public void ShowPhoneCallerText()
    {
        phoneCallerBalloon.Object.ActiveSelf = true;
        Tween.After(
            CallerSeconds,
            () =>
            {
                // Hidden before the signal, since the camera starts to leave the caller as soon as
                // it goes out.
                phoneCallerBalloon.Hide();
                ShowedPhoneCallerText.Dispatch();
            },
            this
        );
    }

    public override void StartDialog(Dialog dialog)
    {
        // The sentence goes in before the balloon appears, so an earlier text is not seen in it.
        txtAnswer.Text = Localization.GetTranslation(dialog.NpcSentence);
        answerBalloon.Object.ActiveSelf = true;
        base.StartDialog(dialog);
    }

    public override void AcceptAnswer()
    {
        answerBalloon.Hide();
        base.AcceptAnswer();
    }
}

public sealed class DiscoUIHandlerMediator : ReportAtTapMediator<DiscoUIHandlerView, Dialog>
{
    [Inject]
    public required Disco_Signals DiscoSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        // Both places use the same dip; the camera's own flag decides where each one leads.
        Listen(DiscoSignals.WalkedIntoTheDisco, ScreenTransition);
        Listen(DiscoSignals.RanAway, ScreenTransition);
        Listen(DiscoSignals.FocusedOnPhoneCaller, view.ShowPhoneCallerText);
        Listen(view.ShowedPhoneCallerText, DiscoSignals.ShowedPhoneCallerText.Dispatch);
        Listen(view.MadeScreenTransition, DiscoSignals.MadeScreenTransition.Dispatch);
    }

    private void ScreenTransition()
    {
        Log.Message("ScreenTransition");
        view.DoScreenTransition();
    }
}

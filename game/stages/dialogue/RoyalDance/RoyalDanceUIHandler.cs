/*
 * Runs the on-screen part of the palace stage as a chain of signals. ArrivedToPalace starts the
 * dip to black, FocusedToInPalace starts the balloons, which end in a request for the question,
 * and an accepted answer slides the panel away before the stage moves on. The view raises only its
 * own signals; the mediator passes them to the hub and turns hub signals into calls on the view.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.RoyalDance;

/// <summary>
/// The dip to black at the palace door, the three balloons of the hall, the answers, and the in-stage hint for the
/// pole. The balloons carry the conversation, so the question's own line is never shown.
/// </summary>
public sealed class RoyalDanceUIHandlerView : ReportAtTapView<Dialog>
{
    private const float SpeakSeconds = 2;
    private const float BlackSeconds = 0.5f;

    public readonly Signal DarkenedScreen = new();
    public readonly Signal KingPrincessConversation = new();
    public readonly Signal DialogRequest = new();

    public required WidgetGroup blackScreen;
    public required float fadeDuration;
    public required Widget girlBalloon;
    public required Widget kingBalloon;
    public required Widget queenBalloon;
    public required SceneObject tutorial;

    public override void Init()
    {
        base.Init();
        blackScreen.Alpha = 0;
        girlBalloon.Hide();
        kingBalloon.Hide();
        queenBalloon.Hide();
        tutorial.ActiveSelf = false;
    }

    /// <summary>
    /// DarkenedScreen goes out at full black, so that listeners can change the scene unseen. With a
    /// fadeDuration of 1 the dip takes 1 + 0.5 + 1 = 2.5 s.
    /// </summary>
    public void ScreenTransition() =>
        blackScreen
            .FadeTo(1, fadeDuration)
            .OnComplete(() =>
            {
                DarkenedScreen.Dispatch();
                blackScreen.FadeTo(0, fadeDuration).Delayed(BlackSeconds);
            });

    public void StartConversation() => StartRoutine(Conversation());

    /// <summary>
    /// Reports only when the slide has ended, so that what follows does not start under a moving
    /// panel.
    /// </summary>
    public override void AcceptAnswer() => panel.Accept(SlideOutDelay).OnComplete(KingPrincessConversation.Dispatch);

    public void SetTutorial(bool active) => tutorial.ActiveSelf = active;

    private IEnumerator<Wait> Conversation()
    {
        // One balloon at a time for 2 s each, so the question is requested about 6 s after the
        // start.
        foreach (var balloon in new[] { girlBalloon, queenBalloon, kingBalloon })
        {
            balloon.Object.ActiveSelf = true;
            yield return Wait.Seconds(SpeakSeconds);
            balloon.Hide();
        }
        DialogRequest.Dispatch();
    }
}

public sealed class RoyalDanceUIHandlerMediator : ReportAtTapMediator<RoyalDanceUIHandlerView, Dialog>
{
    [Inject]
    public required RoyalDance_Signals RoyalDanceSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RoyalDanceSignals.ArrivedToPalace, view.ScreenTransition);
        Listen(RoyalDanceSignals.FocusedToInPalace, view.StartConversation);
        Listen(RoyalDanceSignals.FocusedToPole, () => view.SetTutorial(true));
        Listen(RoyalDanceSignals.MadeAPose, () => view.SetTutorial(false));
        // Covers a dance that ends without a MadeAPose.
        Listen(RoyalDanceSignals.FinishedPoleDance, () => view.SetTutorial(false));
        Listen(view.DarkenedScreen, RoyalDanceSignals.DarkenedScreen.Dispatch);
        Listen(view.KingPrincessConversation, RoyalDanceSignals.KingPrincessConversation.Dispatch);
        Listen(view.DialogRequest, RoyalDanceSignals.DialogRequest.Dispatch);
    }
}

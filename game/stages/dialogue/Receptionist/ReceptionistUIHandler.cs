using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.Receptionist;

/// <summary>
/// The dip to black at the door, the tap hint over the bell, his balloon and the answers. His line is display text,
/// shown as the asset has it; the answers are terms, as in every conversation.
/// </summary>
public sealed class ReceptionistUIHandlerView : ReportAtTapView<Dialog>
{
    private const float FadeSeconds = 0.5f;

    public readonly Signal DarkenedScreen = new();

    /// <summary>Black, over the whole screen.</summary>
    public required WidgetGroup screenTransition;
    public required Widget receptionistBalloon;
    public required Label txtReceptionist;
    public required SceneObject bellTutorial;

    public override void Init()
    {
        base.Init();
        screenTransition.Alpha = 0;
        receptionistBalloon.Hide();
        bellTutorial.ActiveSelf = false;
    }

    public void ScreenTransition() =>
        screenTransition
            .FadeTo(1, FadeSeconds)
            .OnComplete(() =>
            {
                DarkenedScreen.Dispatch();
                screenTransition.FadeTo(0, FadeSeconds);
            });

    public void SetTutorial(bool active) => bellTutorial.ActiveSelf = active;

    public override void StartDialog(Dialog dialog)
    {
        txtReceptionist.Text = dialog.NpcSentence;
        receptionistBalloon.Object.ActiveSelf = true;
        base.StartDialog(dialog);
    }

    public override void AcceptAnswer()
    {
        receptionistBalloon.Hide();
        base.AcceptAnswer();
    }
}

public sealed class ReceptionistUIHandlerMediator : ReportAtTapMediator<ReceptionistUIHandlerView, Dialog>
{
    [Inject]
    public required Receptionist_Signals ReceptionistSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ReceptionistSignals.PeopleWalkedIn, view.ScreenTransition);
        Listen(ReceptionistSignals.FocusedToBell, () => view.SetTutorial(true));
        Listen(ReceptionistSignals.RingedBell, () => view.SetTutorial(false));
        Listen(view.DarkenedScreen, ReceptionistSignals.DarkenedScreen.Dispatch);
    }
}

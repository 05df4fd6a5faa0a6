/*
 * Adds her balloon to the shared answers. StartDialog fills and pops up the balloon before the
 * base brings on the answers, and accepting an answer hides it before the base goes on. The
 * mediator also hides it when the stage succeeds.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.FerrisWheel;

/// <summary>Her line pops up in a balloon, and the answers follow a second later.</summary>
public sealed class FWUIHandlerView : ReportAtTapView<Dialog>
{
    private const float PopSeconds = 0.5f;

    public required Widget rectGirlBalloon;
    public required Label txtGirlBalloon;

    /// <summary>
    /// The balloon needs half of this second to pop up, which leaves the other half to read before
    /// the answers come.
    /// </summary>
    protected override float SlideInDelay => 1;

    public override void Init()
    {
        base.Init();
        rectGirlBalloon.Hide();
    }

    public override void StartDialog(Dialog dialog)
    {
        txtGirlBalloon.Text = Localization.GetTranslation(dialog.NpcSentence);
        rectGirlBalloon.PopUp(PopSeconds).Eased(Ease.OutBack);
        base.StartDialog(dialog);
    }

    public override void AcceptAnswer()
    {
        rectGirlBalloon.Hide();
        base.AcceptAnswer();
    }

    /// <summary>
    /// AcceptAnswer already hides the balloon, so this matters for a line that is still showing
    /// with no answer accepted after it.
    /// </summary>
    public void CloseFinishAnswer() => rectGirlBalloon.Hide();
}

public sealed class FWUIHandlerMediator : ReportAtTapMediator<FWUIHandlerView, Dialog>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageSuccess, view.CloseFinishAnswer);
    }
}

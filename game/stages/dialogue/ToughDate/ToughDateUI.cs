/*
 * Shows her line in a balloon beside the answers. A correct or rewarded answer hides the balloon,
 * while a wrong one only closes the panel.
 */
using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Stages.ToughDate;

public sealed class ToughDateUIView : DoorstepAnswersView
{
    public override void StartDialog(Dialog dialog)
    {
        base.StartDialog(dialog);
        // Init and AcceptAnswer both hide the balloon and the base never shows it again, so each
        // question has to.
        girlTextRect.Object.ActiveSelf = true;
    }

    public override void AcceptAnswer()
    {
        girlTextRect.Hide();
        base.AcceptAnswer();
    }

    /// <summary>Her line is left hanging.</summary>
    public override void RejectAnswer() => base.AcceptAnswer();
}

public sealed class ToughDateUIMediator : ReportAtTapMediator<ToughDateUIView, Dialog>;

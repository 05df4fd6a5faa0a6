/*
 * Adds the ex's balloon to the shared sliding answers. Starting a dialog fills and pops up the
 * balloon before the base brings on the answers, and choosing an answer shrinks it away before the
 * base handles the choice.
 */
using Runtime.Data.ValueObject.Stages.ExBoyfriend;

namespace Runtime.Stages.ExBoyfriend;

public sealed class EXBUIHandlerView : ReportAfterSlideView<Dialog>
{
    private const float BalloonSeconds = 0.5f;

    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    /// <summary>It is shown mirrored, so its words have to be authored mirrored too.</summary>
    public required Widget exTextRect;
    public required Label txtEx;

    /// <summary>
    /// One second longer than the balloon's half-second pop-up, which leaves time to read his line.
    /// </summary>
    protected override float SlideInDelay => 1.5f;

    public override void Init()
    {
        base.Init();
        exTextRect.Hide();
    }

    public override void StartDialog(Dialog dialog)
    {
        txtEx.Text = Localization.GetTranslation(dialog.exText);
        exTextRect.PopUp(BalloonSeconds, Mirrored);
        base.StartDialog(dialog);
    }

    protected override void OnSelectAnswer(AnswerButtonValues values)
    {
        // Shrinks to (-0.1, 0.1, 0.1). Keeping x negative stops the balloon from passing through
        // zero width and flipping over on the way.
        exTextRect.ShrinkAway(BalloonSeconds, 0.1f * Mirrored);
        base.OnSelectAnswer(values);
    }
}

public sealed class EXBUIHandlerMediator : ReportAfterSlideMediator<EXBUIHandlerView, Dialog>;

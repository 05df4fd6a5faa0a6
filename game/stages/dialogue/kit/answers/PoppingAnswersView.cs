using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Views.Stages;

/// <summary>Her balloon grows from a speck, and shrinks away on any answer.</summary>
public abstract class PoppingAnswersView : DoorstepAnswersView
{
    protected const float PopSeconds = 0.5f;
    private const float ShrinkSeconds = 0.25f;

    public override void StartDialog(Dialog dialog)
    {
        base.StartDialog(dialog);
        girlTextRect.PopUp(PopSeconds);
    }

    public override void AcceptAnswer()
    {
        girlTextRect.ShrinkAway(ShrinkSeconds);
        base.AcceptAnswer();
    }
}

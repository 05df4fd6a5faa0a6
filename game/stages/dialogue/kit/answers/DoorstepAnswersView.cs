using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Views.Stages;

/// <summary>Her line goes up in a balloon, and the answers follow when there has been time to read it.</summary>
public abstract class DoorstepAnswersView : ReportAtTapView<Dialog>
{
    public required Widget girlTextRect;
    public required Label txtGirlText;

    protected override float SlideInDelay => 1.5f;

    public override void Init()
    {
        base.Init();
        girlTextRect.Hide();
    }

    public override void StartDialog(Dialog dialog)
    {
        txtGirlText.Text = Localization.GetTranslation(dialog.girlText);
        base.StartDialog(dialog);
    }
}

using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.RoyalDate;

/// <summary>Her lines in a balloon, the answers under them, and the line she ends on.</summary>
public sealed class RoyalDateUIHandlerView : ReportAtTapView<Dialog>
{
    public const string ClosingLine = "level_36_quest_4";

    private const float PopSeconds = 0.5f;
    private const float ClosingSeconds = 2;

    public required Widget girlSpeakBalloon;
    public required Label txtGirlBalloon;

    protected override float SlideInDelay => 1;

    public override void Init()
    {
        base.Init();
        girlSpeakBalloon.Hide();
    }

    public override void StartDialog(Dialog dialog)
    {
        Say(dialog.NpcSentence);
        base.StartDialog(dialog);
    }

    public override void AcceptAnswer()
    {
        girlSpeakBalloon.ShrinkAway(PopSeconds);
        base.AcceptAnswer();
    }

    public void FinalDialog()
    {
        Say(ClosingLine);
        girlSpeakBalloon.ShrinkAway(PopSeconds).Delayed(ClosingSeconds);
    }

    /// <summary>
    /// A new line stops whatever the last answer left running: an advert that grants before it closes lets the next
    /// question come while the game is held still, and the old balloon's shrink and the old panel's slide would go on
    /// over the new ones once it runs again.
    /// </summary>
    private void Say(string term)
    {
        Tween.KillOn(girlSpeakBalloon.Object);
        panel.StopSliding();
        txtGirlBalloon.Text = Localization.GetTranslation(term);
        girlSpeakBalloon.PopUp(PopSeconds).Eased(Ease.OutBack);
    }
}

public sealed class RoyalDateUIHandlerMediator : ReportAtTapMediator<RoyalDateUIHandlerView, Dialog>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(Signals.LevelSuccess, view.FinalDialog);
    }
}

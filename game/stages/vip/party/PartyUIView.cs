namespace Runtime.Views.Stages.Vip;

/// <summary>The balloons and buttons that both bonus levels have.</summary>
public abstract class PartyUIView : MVCView
{
    /// <summary>His balloon in the shot of the room.</summary>
    public required SpeechBalloon tpCamMaleBalloon;

    /// <summary>Her balloon in the shot of the room.</summary>
    public required SpeechBalloon tpCamFemaleBalloon;

    /// <summary>Her balloon when she is seen through his eyes.</summary>
    public required SpeechBalloon manFPSCamGirlBalloon;
    public required ChoicePanels panels;

    public void Init()
    {
        HideRoomBalloons();
        manFPSCamGirlBalloon.Hide();
        panels.Init();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        panels.btnTruth.Clicked += TruthBtn;
        panels.btnDare.Clicked += DareBtn;
    }

    protected abstract void TruthBtn();

    protected abstract void DareBtn();

    /// <summary>He asks, she answers, and both lines stay up for a while.</summary>
    protected IEnumerator<Wait> Exchange(string question, string answer, float readingSeconds)
    {
        yield return Wait.Seconds(1);
        tpCamMaleBalloon.Say(question);
        yield return Wait.Seconds(1);
        tpCamFemaleBalloon.Say(answer);
        yield return Wait.Seconds(readingSeconds);
        HideRoomBalloons();
    }

    /// <summary>Shows a line for two seconds, and goes on.</summary>
    protected void SayThen(SpeechBalloon balloon, string term, Action next)
    {
        balloon.Say(term);
        After(2, balloon.Hide + next);
    }

    protected void HideRoomBalloons()
    {
        tpCamMaleBalloon.Hide();
        tpCamFemaleBalloon.Hide();
    }

    protected void After(float seconds, Action step) => Tween.After(seconds, step, this);
}

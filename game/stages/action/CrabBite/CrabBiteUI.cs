/*
 * Slides the instruction header in when the close-up of the crab is reached, which is also when
 * the pincers can first be dragged, and out when the crab lets go. Init hides both widgets before
 * any signal calls for them.
 */
namespace Runtime.Stages.CrabBite;

/// <summary>The header that says what to do, and her thought balloon, which nothing shows.</summary>
public sealed class CrabBiteUIView : MVCView
{
    public required SlidingWidget headerRect;
    public required Widget femaleBalloon;

    public void Init()
    {
        headerRect.PutAway();
        femaleBalloon.Hide();
    }

    public void HeaderIn() => headerRect.SlideIn();

    public void HeaderOut() => headerRect.SlideOut();

    public void HideBalloon() => femaleBalloon.Hide();
}

public sealed class CrabBiteUIMediator : CrabBiteMediator<CrabBiteUIView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(CrabBiteSignals.FocusedToCrab, view.HeaderIn);
        Listen(CrabBiteSignals.RemovedCrab, view.HeaderOut);
        Listen(LevelSignals.StageSuccess, view.HideBalloon);
        view.Init();
    }
}

/*
 * Drives the stage's screen widgets from the signals its mediator listens to. Stage start shows
 * the girl's balloon for two seconds; the view then dispatches its own ShowedGirlBalloon and
 * slides the walk bar in. The mediator passes that signal on to the stage's hub, where the
 * umbrella and the birds wait for it, so neither begins before the balloon has gone. Hits on her
 * and her progress arrive as separate signals that touch only the flash and the bar's fill.
 */
namespace Runtime.Stages.CoverThePrincess;

/// <summary>Her opening line, the bar of how far she has walked, and the red flash when a dropping finds her.</summary>
public sealed class CoverThePrincessUIHandlerView : MVCView
{
    private const float BalloonSeconds = 2;
    private const float FlashSeconds = 0.25f;

    public readonly Signal ShowedGirlBalloon = new();

    public required WidgetGroup errorScreen;
    public required Widget girlBalloon;
    public required Widget rectBar;
    public required Image imgBar;
    public required float inViewPosY;
    public required float outOfViewPosY;

    /// <summary>Seconds that the bar takes to slide in.</summary>
    public required float transitionDuration;

    private Tween? _errorTween;

    public void Init()
    {
        girlBalloon.Hide();
        errorScreen.Alpha = 0;
        imgBar.Fill = 0;
        rectBar.AnchoredPosition = new Vector2(0, outOfViewPosY);
    }

    public void ShowGirlBalloon() => StartRoutine(GirlBalloon());

    public void ErrorScreen()
    {
        // A second hit within the quarter second must end the running fade first, or two tweens
        // would write the same alpha.
        _errorTween?.Kill();
        errorScreen.Alpha = 0;
        _errorTween = errorScreen.FadeTo(1, FlashSeconds).OnComplete(() => errorScreen.Alpha = 0);
    }

    public void SetWalkAmount(float amount) => imgBar.Fill = amount;

    /// <summary>Only the balloon goes: the bar stays where it is.</summary>
    public void DisableWalkBar() => girlBalloon.Hide();

    private IEnumerator<Wait> GirlBalloon()
    {
        girlBalloon.Object.ActiveSelf = true;
        yield return Wait.Seconds(BalloonSeconds);
        girlBalloon.Hide();
        // Goes out before the bar's slide is started, so listeners run while the bar is still out
        // of view.
        ShowedGirlBalloon.Dispatch();
        rectBar.SlideYTo(inViewPosY, transitionDuration);
    }
}

public sealed class CoverThePrincessUIHandlerMediator : CoverThePrincessMediator<CoverThePrincessUIHandlerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.ShowGirlBalloon);
        Listen(CoverThePrincessSignals.PrincessTakeHit, view.ErrorScreen);
        Listen(CoverThePrincessSignals.WalkAmount, view.SetWalkAmount);
        Listen(CoverThePrincessSignals.PrincessArrivedToPalace, view.DisableWalkBar);
        Listen(view.ShowedGirlBalloon, CoverThePrincessSignals.ShowedGirlBalloon.Dispatch);
        view.Init();
    }
}

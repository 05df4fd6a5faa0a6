/*
 * Shows the stage's progress, driven by signals alone. The mediator brings the header and the bar
 * in on FocusedToHandView, moves the bar after a scored grab and sends both away on StageEnd.
 * Until the first of these, Init keeps them out of view.
 */
namespace Runtime.Stages.CinemaHoldHand;

/// <summary>The header, the love bar, and the hint that shows while a tap would succeed.</summary>
public sealed class CinemaHoldHandUIView : MVCView
{
    /// <summary>For the scene's reactions: whether the grab found her hand, and the bar's new value.</summary>
    public readonly Signal<bool, float> LoveChanged = new();

    public required Widget header;
    public required float scaleDuration;
    public required Widget loveBarBg;
    public required float outOfViewBarPosY;
    public required float inViewBarPosY;
    public required float moveInDuration;
    public required Widget bar;
    public required float xPosLimits;
    public required float barMoveDuration;
    public required SceneObject tutorial;

    /// <summary>
    /// Built anew at each read, so it takes the positions and the duration as they stand at that
    /// moment.
    /// </summary>
    private Slide BarSlide => new(inViewBarPosY, outOfViewBarPosY, moveInDuration);

    public void Init()
    {
        header.Hide();
        BarSlide.PutAway(loveBarBg);
        bar.AnchoredPosition = bar.AnchoredPosition with { X = 0 };
    }

    public void EnableUI()
    {
        header.PopUp(scaleDuration);
        BarSlide.In(loveBarBg);
    }

    public void DisableUI()
    {
        header.ShrinkAway(scaleDuration);
        BarSlide.Out(loveBarBg);
    }

    public void SetLoveBar(bool isCorrect, float pointAmount)
    {
        // The share is not clamped: with a limit of 90, one hit (a third) slides the bar to 30,
        // and one miss (about -0.22) to -20.
        bar.SlideXTo(xPosLimits * pointAmount, barMoveDuration);
        LoveChanged.Dispatch(isCorrect, pointAmount);
    }

    public void SetTutorial(bool active) => tutorial.ActiveSelf = active;
}

public sealed class CinemaHoldHandUIMediator : Mediator<CinemaHoldHandUIView>
{
    [Inject]
    public required CinemaHoldHand_Signals CinemaHoldHandSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(CinemaHoldHandSignals.FocusedToHandView, view.EnableUI);
        Listen(CinemaHoldHandSignals.GrabPointChange, view.SetLoveBar);
        Listen(CinemaHoldHandSignals.StageEnd, view.DisableUI);
        // Arrives in every frame, so the hint goes out by itself when the arm leaves the range or
        // stops swinging.
        Listen(CinemaHoldHandSignals.IsInHandRange, view.SetTutorial);
        view.Init();
    }
}

/*
 * Offers the two choices once the stage starts and turns the player's pick into a
 * SelectSunScreenArea signal. The back button sends false straight away; the whole-body button
 * only asks for the advert, and true goes out when the grant reaches ApproveRw through the
 * mediator. The header runs apart from this: it slides in when the camera has reached her back and
 * is hidden at the stage's end.
 */
namespace Runtime.Stages.SunScreening;

/// <summary>The two choices, back only or back and legs after an advert, and the header that says what to do.</summary>
public sealed class SunScreeningUIHandlerView : MVCView
{
    private const float ButtonsDelay = 1;

    /// <summary>True for the whole body, after a granted advert; false for the back alone.</summary>
    public readonly Signal<bool> SelectSunScreenArea = new();
    public readonly Signal RwRequest = new();

    public required SlidingWidget header;
    public required SlidingWidget buttonsParent;
    public required Button btnRwAllBody;
    public required Button btnBack;

    public void Init()
    {
        header.Object.ActiveSelf = false;
        buttonsParent.PutAway();
        SetButtons(false);
    }

    /// <summary>
    /// The buttons take taps only when the slide has completed, so a tap on them while they wait or
    /// move chooses nothing.
    /// </summary>
    public void EnableButtons() => buttonsParent.SlideIn().Delayed(ButtonsDelay).OnComplete(() => SetButtons(true));

    public void EnableHeader()
    {
        // Put away while still inactive, so that it does not show at its resting place before it
        // slides in.
        header.PutAway();
        header.Object.ActiveSelf = true;
        header.SlideIn();
    }

    public void DisableHeader() => header.Object.ActiveSelf = false;

    public void ApproveRw()
    {
        DisableButtons();
        SelectSunScreenArea.Dispatch(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnRwAllBody.Clicked += OnRWAllBodyClick;
        btnBack.Clicked += OnBackClick;
    }

    /// <summary>
    /// The buttons stay as they are, so without a grant both choices remain open.
    /// </summary>
    private void OnRWAllBodyClick() => RwRequest.Dispatch();

    private void OnBackClick()
    {
        // Closed before the dispatch, so that a second tap cannot send another choice.
        DisableButtons();
        SelectSunScreenArea.Dispatch(false);
    }

    private void DisableButtons()
    {
        SetButtons(false);
        buttonsParent.SlideOut();
    }

    private void SetButtons(bool interactable) => btnRwAllBody.Interactable = btnBack.Interactable = interactable;
}

public sealed class SunScreeningUIHandlerMediator : SunScreeningMediator<SunScreeningUIHandlerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.EnableButtons);
        Listen(LevelSignals.StageEnd, view.DisableHeader);
        Listen(SunScreeningSignals.FocusedToBack, view.EnableHeader);
        Listen(SunScreeningSignals.RwApproved, view.ApproveRw);
        Listen(view.RwRequest, SunScreeningSignals.RwRequest.Dispatch);
        Listen(view.SelectSunScreenArea, SunScreeningSignals.SelectSunScreenArea.Dispatch);
        view.Init();
    }
}

/*
 * Turns the buttons at the end of a bonus level into requests on LevelSignals. The mediator
 * listens to the view's signals first and then calls Init, which shows the layout with the offer
 * and wires the buttons. Yes asks for one more round, while Next and No Thanks both skip; none of
 * them closes the panel here.
 */
namespace Runtime.Views.Screens;

/// <summary>Ends a bonus level, and offers it once more.</summary>
public sealed class VipLevelSuccessScreensView : ScreenView
{
    public readonly Signal NextButtonClicked = new();
    public readonly Signal YesButtonClicked = new();
    public readonly Signal NoThanksButtonClicked = new();

    /// <summary>The layout with the offer, which is the one in use.</summary>
    public required SceneObject panelV0;

    /// <summary>The layout that only leads on.</summary>
    public required SceneObject panelV1;
    public required Button btnNext;
    public required Button btnYes;
    public required Button btnNoThanks;

    /// <summary>
    /// Meant to run once for a view: another call would add the handlers again, and one click would
    /// dispatch twice.
    /// </summary>
    public void Init()
    {
        (panelV1.ActiveSelf, panelV0.ActiveSelf) = (false, true);
        btnNext.Clicked += OnClick_Next;
        btnYes.Clicked += OnClick_Yes;
        btnNoThanks.Clicked += OnClick_NoThanks;
    }

    public void OnClick_Next() => NextButtonClicked.Dispatch();

    public void OnClick_Yes() => YesButtonClicked.Dispatch();

    public void OnClick_NoThanks() => NoThanksButtonClicked.Dispatch();
}

public sealed class VipLevelSuccessScreensMediator : ScreenMediator<VipLevelSuccessScreensView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(view.YesButtonClicked, LevelSignals.OneMoreVipLevelRequest.Dispatch);
        Listen(view.NextButtonClicked, LevelSignals.SkipVipLevel.Dispatch);
        Listen(view.NoThanksButtonClicked, LevelSignals.SkipVipLevel.Dispatch);
        view.Init();
    }
}

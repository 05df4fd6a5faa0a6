/*
 * Takes the phone from the offer to the call. The mediator hands over the selfie and the offer
 * screen goes up; CameraFocused then slides in the yes button, whose tap starts the loading bar.
 * When the bar is full, ClickedYes is passed on as ShowGirl, which the mediator also hears, and so
 * the call screen opens.
 */
namespace Runtime.Stages.YouGotPranked;

/// <summary>The phone's three screens: the offer, the wait and the call.</summary>
public sealed class PrankPhoneUIView : MVCView
{
    public const float LoadSeconds = 3;

    public readonly Signal ClickedYes = new();

    public required SceneObject matchScreen;
    public required SceneObject loadScreen;
    public required SceneObject girlScreen;
    public required Image selfieImage;
    public required Button btnYes;
    public required SlidingWidget btnYesRect;
    public required Image progressionBar;

    public void Init(Texture? selfie)
    {
        selfieImage.Texture = selfie;
        Show(matchScreen);
        btnYes.Interactable = false;
    }

    /// <summary>
    /// The button takes taps once its slide has ended; until then it stays off, as Init left it.
    /// </summary>
    public void EnableYesButton() => btnYesRect.SlideIn().OnComplete(() => btnYes.Interactable = true);

    public void EnableGirlScreen() => Show(girlScreen);

    protected override void OnCreate()
    {
        base.OnCreate();
        btnYes.Clicked += OnClickBtnYes;
    }

    private void OnClickBtnYes()
    {
        // Turned off at once, so that a second tap can't start another fill and raise ClickedYes
        // twice.
        btnYes.Interactable = false;
        progressionBar.Fill = 0;
        Show(loadScreen);
        progressionBar.FillTo(1, LoadSeconds).OnComplete(ClickedYes.Dispatch);
    }

    /// <summary>
    /// Compares each screen with the one asked for, so showing one hides the other two.
    /// </summary>
    private void Show(SceneObject screen)
    {
        matchScreen.ActiveSelf = screen == matchScreen;
        loadScreen.ActiveSelf = screen == loadScreen;
        girlScreen.ActiveSelf = screen == girlScreen;
    }
}

public sealed class PrankPhoneUIMediator : Mediator<PrankPhoneUIView>
{
    [Inject]
    public required YouGotPranked_Signals YouGotPrankedSignals { get; set; }

    [Inject]
    public required ISelfieModel SelfieModel { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(YouGotPrankedSignals.CameraFocused, view.EnableYesButton);
        Listen(YouGotPrankedSignals.ShowGirl, view.EnableGirlScreen);
        Listen(view.ClickedYes, YouGotPrankedSignals.ShowGirl.Dispatch);
        view.Init(SelfieModel.GetSelfiePic());
    }
}

/*
 * Leads the player through the conversation and the order. The stage start brings her balloon and
 * his answer button; answering sends the reply, and once the camera has turned, the header and
 * second balloon appear. The first pick slides in the order button, and later picks only swap
 * which of its two forms is shown. Placing the order sends the meal's kind and clears the screen.
 */
namespace Runtime.Stages.Restaurant;

/// <summary>Her two balloons, his one answer, the header, and the buttons that place the order.</summary>
public sealed class RestaurantUIView : MVCView
{
    public static readonly Vector3 SpeakBalloonScale = new(1, -1, 1);

    /// <summary>Whether the order is the rewarded one.</summary>
    public readonly Signal<bool> ClickedSelectButton = new();
    public readonly Signal Replied = new();

    public required SlidingWidget _rectButton;
    public required Button btnSelect;
    public required Button btnSelectRV;
    public required SlidingWidget header;
    public required Widget speakBalloon;
    public required Widget rectGirlStartTextBalloon;
    public required SlidingWidget rectAnswerButton;
    public required Button btnAnswer;

    /// <summary>
    /// Set on the first pick and never cleared, so the button slides in once.
    /// </summary>
    private bool _enabledSelectButton;

    /// <summary>
    /// The active button is itself the record of the last pick's kind, so EnableSelectButton must
    /// keep exactly one of the two active.
    /// </summary>
    private bool IsRewardedPicked => btnSelectRV.Object.ActiveSelf;

    public void Init()
    {
        btnAnswer.Interactable = false;
        SetSelectButtons(false);
        speakBalloon.Hide();
        rectGirlStartTextBalloon.Hide();
    }

    public void BeginStartConversation()
    {
        rectGirlStartTextBalloon.PopUp(0.5f).Eased(Ease.OutBack);
        // The answer can be clicked only after the slide ends, which itself starts after a delay
        // of 1.
        rectAnswerButton.SlideIn().Delayed(1).OnComplete(() => btnAnswer.Interactable = true);
    }

    public void EnableUI()
    {
        header.SlideIn();
        speakBalloon.PopUp(header.transitionDuration, SpeakBalloonScale);
    }

    public void EnableSelectButton(bool isRewarded)
    {
        (btnSelect.Object.ActiveSelf, btnSelectRV.Object.ActiveSelf) = (!isRewarded, isRewarded);
        if (_enabledSelectButton)
            return;
        // Set before the slide finishes, so a second pick made meanwhile does not start another
        // slide.
        _enabledSelectButton = true;
        _rectButton.SlideIn().OnComplete(() => SetSelectButtons(true));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnSelect.Clicked += BtnSelect;
        btnSelectRV.Clicked += BtnSelect;
        btnAnswer.Clicked += AnswerButton_OnClick;
    }

    private void AnswerButton_OnClick()
    {
        btnAnswer.Interactable = false;
        rectAnswerButton.SlideOut();
        rectGirlStartTextBalloon.Hide();
        Replied.Dispatch();
    }

    /// <summary>
    /// Both buttons lead here. An ordinary meal is ordered at once, while a rewarded one is ordered
    /// only if the ad reports its reward as granted.
    /// </summary>
    private void BtnSelect()
    {
        if (IsRewardedPicked)
            CustomAdManager.DisplayRewarded("restaurant_meal", PlaceOrder);
        else
            PlaceOrder(isGranted: true);
    }

    private void PlaceOrder(bool isGranted)
    {
        // Without the reward nothing is sent and the buttons stay live, so the player can try
        // again or pick another pizza.
        if (!isGranted)
            return;
        ClickedSelectButton.Dispatch(IsRewardedPicked);
        header.SlideOut();
        speakBalloon.ShrinkAway(header.transitionDuration);
        // Blocks a second order while the button is still sliding away.
        SetSelectButtons(false);
        _rectButton.SlideOut();
    }

    private void SetSelectButtons(bool isInteractable) =>
        btnSelect.Interactable = btnSelectRV.Interactable = isInteractable;
}

public sealed class RestaurantUIMediator : RestaurantMediator<RestaurantUIView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.BeginStartConversation);
        Listen(RestaurantSignals.FocusedCamToMenu, view.EnableUI);
        Listen(RestaurantSignals.SelectPizza, (_, isRewarded) => view.EnableSelectButton(isRewarded));
        Listen(view.Replied, RestaurantSignals.RepliedToGirl.Dispatch);
        Listen(view.ClickedSelectButton, RestaurantSignals.DecidePizza.Dispatch);
        view.Init();
    }
}

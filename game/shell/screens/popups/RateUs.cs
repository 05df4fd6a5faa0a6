/*
 * Asks for a star rating and opens the store only when it is above three; any other rating gets a
 * short thank-you. Both ways, like the close button, end in BtnCloseRateUsClick, whose signal
 * makes the mediator close the screen.
 */
using Runtime.Entity.UI.RateUsScreen;

namespace Runtime.Views.Screens;

public sealed class RateUsScreenScreensView : ScreenView
{
    /// <summary>The rating at first. Only a better one leads to the store.</summary>
    private const int MiddlingStars = 3;
    private const float ThankYouSeconds = 1;

    public readonly Signal BtnCloseRateUsClickClicked = new();

    public required BtnStarRate[] btnStarRates;
    public required SceneObject thankYouText;
    public required SceneObject closeButton;
    public required SceneObject starsParent;
    public required SceneObject rateButton;

    private int _starAmount;
    /// <summary>
    /// Set only on the thank-you path, so it is null when the panel closes in another way.
    /// </summary>
    private IDisposable? _closeCall;

    public void Init() => BtnStarRateClick(MiddlingStars - 1);

    /// <summary>
    /// The id counts from zero: id 2 means a rating of 3 and fills stars 0 to 2.
    /// </summary>
    public void BtnStarRateClick(int id)
    {
        _starAmount = id + 1;
        for (var star = 0; star < btnStarRates.Length; star++)
            btnStarRates[star].SetFill(star < _starAmount);
    }

    public void BtnRateClick()
    {
        if (_starAmount > MiddlingStars)
        {
            BtnCloseRateUsClick();
            ExternalLinks.Open(links => links.Store);
            return;
        }
        thankYouText.ActiveSelf = true;
        closeButton.ActiveSelf = starsParent.ActiveSelf = rateButton.ActiveSelf = false;
        // Not a tween: a scene load would kill that, and leave a popup without buttons for good.
        _closeCall = RealTime.After(ThankYouSeconds, BtnCloseRateUsClick);
    }

    public void BtnCloseRateUsClick() => BtnCloseRateUsClickClicked.Dispatch();

    protected override void OnDestroy()
    {
        // Cancels the pending close, which would otherwise raise the signal of a destroyed view.
        _closeCall?.Dispose();
        base.OnDestroy();
    }
}

public sealed class RateUsScreenScreensMediator : ScreenMediator<RateUsScreenScreensView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(view.BtnCloseRateUsClickClicked, () => Close(GameSignals.CloseRateUsPanel));
        view.Init();
    }
}

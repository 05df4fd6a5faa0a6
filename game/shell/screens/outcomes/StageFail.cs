/*
 * Shows the outcome of a lost level and offers a rewarded advert for three seconds before the
 * plain restart appears. Init starts a countdown tween whose steps redraw the ring, the digit and
 * the no-thanks button, and whose end swaps the offer for the restart button. The mediator passes
 * presses on to the shared signals. A granted try-again advert comes back through AcceptTryAgain
 * and restarts the level as the button does.
 */
namespace Runtime.Views.Screens;

public sealed class StageFailScreensView : OutcomeScreenView
{
    /// <summary>This level is pure luck, so it offers a skip in place of the retry.</summary>
    private const int SkippableLevel = 19;
    private const float OfferSeconds = 3;
    /// <summary>
    /// Counted in seconds left, not seconds gone: in a three-second offer the button appears after
    /// one second.
    /// </summary>
    private const float NoThanksFrom = 2;

    public readonly Signal RestartClicked = new();
    public readonly Signal TryAgainRewardedClicked = new();
    public readonly Signal SkipRewardedClicked = new();

    public required Widget rectEmoji;
    public required float emojiAnimTime;
    public required SceneObject btnTryAgainRw;
    public required SceneObject btnSkipRW;
    public required SceneObject btnNoThanks;
    public required SceneObject btnRestart;
    public required SceneObject counterRingParent;
    public required Image imgCounterRing;
    public required Label txtCounter;

    public override void Init(int level)
    {
        base.Init(level);
        rectEmoji.Object.PunchRotation(new Vector3(0, 0, 20), emojiAnimTime, rate: 5);
        rectEmoji.Object.ScaleTo(1, 1.1f).Eased(Ease.Linear).OnComplete(Sob);
        // The two conditions are opposites, so exactly one advert button shows.
        btnSkipRW.ActiveSelf = level == SkippableLevel;
        btnTryAgainRw.ActiveSelf = level != SkippableLevel;
        btnRestart.ActiveSelf = false;
        // Drawn once by hand, so the panel does not wait for the tween's first step: full ring,
        // digit 3, no-thanks hidden.
        ShowCountdown(OfferSeconds);
        // On game time, so that the offer does not run out behind its own advert. The view is the tween's target, so
        // the countdown ends with the panel and needs no field; the no-thanks button follows the value, so no flag.
        Tween.Value(this, OfferSeconds, 0, OfferSeconds, ShowCountdown).Eased(Ease.Linear).OnComplete(EndOffer);
    }

    public void BtnRestart() => RestartClicked.Dispatch();

    public void BtnTryAgainRewarded() => TryAgainRewardedClicked.Dispatch();

    public void BtnSkipRewarded() => SkipRewardedClicked.Dispatch();

    public void AcceptTryAgain() => BtnRestart();

    /// <summary>
    /// Starts only when the scaling is over, and sways between the position found then and 10 units
    /// lower.
    /// </summary>
    private void Sob() =>
        rectEmoji
            .SlideYTo(rectEmoji.AnchoredPosition.Y - 10, 0.5f)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopStyle.Yoyo);

    private void ShowCountdown(float left)
    {
        imgCounterRing.Fill = left / OfferSeconds;
        // Halves go up: 2.5 shows 3, where the default rounding to even would show 2. Below 0.5 it
        // shows 0.
        txtCounter.Text = ((int)MathF.Round(left, MidpointRounding.AwayFromZero)).ToString();
        btnNoThanks.ActiveSelf = left <= NoThanksFrom;
    }

    private void EndOffer()
    {
        // Has to come after the last ShowCountdown, which at 0 left still switches the no-thanks
        // button on.
        counterRingParent.ActiveSelf = btnTryAgainRw.ActiveSelf = btnSkipRW.ActiveSelf = btnNoThanks.ActiveSelf = false;
        btnRestart.ActiveSelf = true;
    }
}

public sealed class StageFailScreensMediator : ScreenMediator<StageFailScreensView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(GameSignals.WatchedRewardedForTryAgain, view.AcceptTryAgain);
        Listen(view.RestartClicked, LevelSignals.LevelRestart.Dispatch);
        Listen(view.TryAgainRewardedClicked, GameSignals.TryAgainRewardedClicked.Dispatch);
        Listen(view.SkipRewardedClicked, GameSignals.SkipRewardedClicked.Dispatch);
        Listen(view.ButtonSettingsClicked, OpenSettings);
        view.Init(PlayerModel.CurrentLevel);
    }
}

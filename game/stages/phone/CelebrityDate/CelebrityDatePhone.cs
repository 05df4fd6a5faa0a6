/*
 * Takes the phone from the home screen to the finished match. The camera's arrival starts a delay,
 * after which the offer is shown; the tap fills the bar, the full bar brings up the match, and the
 * end of the count raises MatchedWithNewDate, which the mediator passes to the hub to win the
 * stage. Each step is started by the one before, so a callback that is dropped leaves the stage
 * waiting.
 */
namespace Runtime.Stages.CelebrityDate;

/// <summary>The phone's three screens in turn: his home screen, her offer with its one button, and the match.</summary>
public sealed class CelebrityDatePhoneView : MVCView
{
    private const float OfferDelay = 1.5f;
    private const float BarSeconds = 1;
    private const float CountSeconds = 1.5f;

    public readonly Signal MatchedWithNewDate = new();

    public required SceneObject panelHome;
    public required SceneObject panelMatch;
    public required SceneObject panelMatched;
    public required Button btnMatch;
    public required SceneObject downloadArrow;
    public required SceneObject downloadBar;
    public required Image imgDownloadBar;
    public required Image imgCharacterSelfie;
    public required Widget rectPerfectMatch;
    public required Label txtMatchAmount;
    public required float perfectMatchAnimDuration;

    public void Init(Texture? selfie)
    {
        imgCharacterSelfie.Texture = selfie;
        panelHome.ActiveSelf = true;
        panelMatch.ActiveSelf = panelMatched.ActiveSelf = false;
        // Taking the handler off first keeps it at one subscription if Init runs again; taking off
        // one that is not there does nothing.
        btnMatch.Clicked -= OnClick_BtnMatch;
        btnMatch.Clicked += OnClick_BtnMatch;
    }

    public void StartMatching() =>
        Tween.After(
            OfferDelay,
            () =>
            {
                // The offer's untapped state: bar hidden, button shown. The tap swaps the two.
                downloadBar.ActiveSelf = false;
                btnMatch.Object.ActiveSelf = true;
                panelHome.ActiveSelf = false;
                panelMatch.ActiveSelf = true;
            },
            this
        );

    private void OnClick_BtnMatch()
    {
        // Keeps a second tap from starting the bar again. Nothing in this view turns the button
        // back on.
        btnMatch.Interactable = false;
        downloadArrow.ActiveSelf = false;
        // Emptied before the bar is shown, so it fills from 0 whatever the scene left in it.
        imgDownloadBar.Fill = 0;
        downloadBar.ActiveSelf = true;
        btnMatch.Object.ActiveSelf = false;
        imgDownloadBar.FillTo(1, BarSeconds).Eased(Ease.InOutSine).OnComplete(ShowMatch);
    }

    private void ShowMatch()
    {
        panelMatch.ActiveSelf = false;
        panelMatched.ActiveSelf = true;
        // The beat waits for the pop to end, as both scale the same object. The count runs
        // alongside, and it alone decides when the match is reported, after 1.5 seconds.
        rectPerfectMatch.PopUp(perfectMatchAnimDuration).OnComplete(rectPerfectMatch.Beat);
        txtMatchAmount.CountToFullMatch(CountSeconds).OnComplete(MatchedWithNewDate.Dispatch);
    }

    protected override void OnDestroy()
    {
        btnMatch.Clicked -= OnClick_BtnMatch;
        base.OnDestroy();
    }
}

public sealed class CelebrityDatePhoneMediator : Mediator<CelebrityDatePhoneView>
{
    [Inject]
    public required CelebrityDate_Signals CelebrityDateSignals { get; set; }

    [Inject]
    public required ISelfieModel SelfieModel { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(CelebrityDateSignals.CameraFocusedToPhone, view.StartMatching);
        Listen(view.MatchedWithNewDate, CelebrityDateSignals.MatchedWithNewDate.Dispatch);
        view.Init(SelfieModel.GetSelfiePic());
    }
}

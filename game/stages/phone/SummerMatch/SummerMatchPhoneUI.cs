/*
 * Leads through three screens, one active at a time, each handing over by a signal.
 * MatchButtonClicked closes the offer and opens the match with the stored selfie, LoadedMatch
 * closes that and opens the chat, and SentAnswer goes up to the mediator, which forwards it to
 * SummerMatch_Signals. The Yes button stays locked until FocusedToPhone arrives.
 */
using Runtime.Entity.Stages.SummerMatch;

namespace Runtime.Stages.SummerMatch;

/// <summary>The phone's three screens in turn: her offer, the match, and the chat.</summary>
public sealed class SummerMatchPhoneUIView : MVCView
{
    public readonly Signal<bool> SentAnswer = new();

    public required MatchScreen matchScreen;
    public required ChatScreen chatScreen;
    public required MatchedScreen matchedScreen;

    private Texture? _selfiePic;

    /// <summary>
    /// Call it once per view: the listeners are added here with no removal beforehand, and are
    /// taken off in OnDestroy.
    /// </summary>
    public void Init(Texture? selfie)
    {
        _selfiePic = selfie;
        matchScreen.Init();
        chatScreen.Init();
        matchScreen.Object.ActiveSelf = true;
        chatScreen.Object.ActiveSelf = matchedScreen.Object.ActiveSelf = false;
        matchScreen.MatchButtonClicked.AddListener(OnMatchButtonClicked);
        chatScreen.SentAnswer.AddListener(OnSentAnswer);
        matchedScreen.LoadedMatch.AddListener(OnLoadedMatch);
    }

    public void EnableMatchButton() => matchScreen.EnableMatchButton();

    private void OnMatchButtonClicked()
    {
        matchScreen.Object.ActiveSelf = false;
        matchedScreen.Open(_selfiePic);
    }

    private void OnLoadedMatch()
    {
        matchedScreen.Object.ActiveSelf = false;
        chatScreen.Open();
    }

    private void OnSentAnswer(bool isCorrect) => SentAnswer.Dispatch(isCorrect);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        matchScreen.MatchButtonClicked.RemoveListener(OnMatchButtonClicked);
        chatScreen.SentAnswer.RemoveListener(OnSentAnswer);
        matchedScreen.LoadedMatch.RemoveListener(OnLoadedMatch);
    }
}

public sealed class SummerMatchPhoneUIMediator : Mediator<SummerMatchPhoneUIView>
{
    [Inject]
    public required SummerMatch_Signals SummerMatchSignals { get; set; }

    [Inject]
    public required ISelfieModel SelfieModel { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(SummerMatchSignals.FocusedToPhone, view.EnableMatchButton);
        Listen(view.SentAnswer, SummerMatchSignals.SentAnswer.Dispatch);
        // Init leaves the Yes button locked, so FocusedToPhone has to come after this call to
        // unlock it for good.
        view.Init(SelfieModel.GetSelfiePic());
    }
}

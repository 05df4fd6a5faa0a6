/*
 * Runs a reel game whose stop is either a hit or a miss. StageStart calls EnableMatcher, which
 * sets the reel moving and shows the match bar and prompt; StopReel hides them, focuses a picture
 * and starts Conclude. A miss raises OnMatchFail, which fails the stage through the model. A hit
 * enables the challenge button, whose press raises ChallengeAccepted and, through the mediator,
 * SucceededStage.
 */
using Runtime.Entity.Stages.CreateMatch;

namespace Runtime.Stages.ToughGirl;

public sealed class ToughGirlView : MatcherView
{
    private const int MissedPicture = 2;

    public readonly Signal ChallengeAccepted = new();
    public readonly Signal OnMatchFail = new();

    public required MatchButton challengeAcceptedButton;
    public required SceneObject textPrompt;
    public required SceneObject textPromptFindMatch;

    private int _toughGirlHairIndex;

    public void Init(int toughGirlHairIndex)
    {
        _toughGirlHairIndex = toughGirlHairIndex;
        challengeAcceptedButton.MatchButtonPressed.AddListener(OnChallengeAcceptedPressed);
    }

    public override void EnableMatcher()
    {
        girlImagesParent.StartMoving();
        matchBar.Object.ActiveSelf = textPromptFindMatch.ActiveSelf = true;
        base.EnableMatcher();
    }

    protected override void StopReel(bool isHit)
    {
        matchBar.Object.ActiveSelf = textPromptFindMatch.ActiveSelf = false;
        // A hit focuses the picture at the index given to Init, a miss picture 2, whatever the
        // reel was showing.
        girlImagesParent.FocusOnDreamGirl(isHit ? _toughGirlHairIndex : MissedPicture);
        StartRoutine(Conclude(isHit));
    }

    /// <summary>It does not wait for the reel to settle.</summary>
    private IEnumerator<Wait> Conclude(bool isHit)
    {
        yield return Wait.Seconds(1);
        if (!isHit)
        {
            OnMatchFail.Dispatch();
            yield break;
        }
        challengeAcceptedButton.EnableMatchButton();
        textPrompt.ActiveSelf = true;
    }

    private void OnChallengeAcceptedPressed()
    {
        // Disabling comes first, to keep a second press from sending the success again.
        challengeAcceptedButton.DisableMatchButton();
        ChallengeAccepted.Dispatch();
    }
}

public sealed class ToughGirlMediator : Mediator<ToughGirlView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required IToughGirlModel ToughGirlModel { get; set; }

    [Inject]
    public required ToughGirl_Signals ToughGirlSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        // Hands over the index a hit will need before the StageStart listener can set the reel
        // going.
        view.Init(ToughGirlModel.ToughGirlHairIndex());
        Listen(LevelSignals.StageStart, view.EnableMatcher);
        Listen(view.ChallengeAccepted, ToughGirlSignals.SucceededStage.Dispatch);
        Listen(view.OnMatchFail, ToughGirlModel.StageFail);
    }
}

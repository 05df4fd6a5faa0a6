/*
 * Decides whether the reel stops on the designed woman and shows the match screen if it does. Init
 * stores her hair index and the selfie, StopReel picks the picture to focus on, and the reel's
 * FocusedOnDreamGirl brings the index back for the verdict. The mediator sends that verdict to the
 * stage, where it wins or loses.
 */
using Runtime.Entity.Stages.CreateMatch;

namespace Runtime.Stages.CreateMatch;

public sealed class DreamGirlMatcherView : MatcherView
{
    public readonly Signal<bool> FoundPerfectMatch = new();

    public required Widget matchingRect;
    public required MatchedScreen matchedScreen;

    private Texture _selfiePic = null!;
    private int _correctHairIndex;

    public void Init(int hairIndex, Texture selfie)
    {
        // The save may name a hair that has no picture.
        (_correctHairIndex, _selfiePic) = (Math.Clamp(hairIndex, 0, girlImagesParent.girlImages.Length - 1), selfie);
        girlImagesParent.FocusedOnDreamGirl.AddListener(OnFocusedOnDreamGirl);
        matchingRect.Object.ActiveSelf = true;
        matchedScreen.DisableMatchedScreen();
    }

    protected override void StopReel(bool isHit)
    {
        // A miss must land on another picture, so it takes 0 unless that is hers: with her at 3 it
        // stops on 0, with her at 0 it stops on 1. This needs at least two pictures.
        var somebodyElse = _correctHairIndex == 0 ? 1 : 0;
        girlImagesParent.FocusOnDreamGirl(isHit ? _correctHairIndex : somebodyElse);
    }

    private void OnFocusedOnDreamGirl(int index)
    {
        if (index == _correctHairIndex)
        {
            matchingRect.Object.ActiveSelf = false;
            matchedScreen.EnableMatchedScreen(_selfiePic, index);
        }
        // Sent for a miss as well as a hit, because the stage ends on either answer.
        FoundPerfectMatch.Dispatch(index == _correctHairIndex);
    }
}

public sealed class DreamGirlMatcherMediator : Mediator<DreamGirlMatcherView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required IDreamGirlModel DreamGirlModel { get; set; }

    [Inject]
    public required ISelfieModel SelfieModel { get; set; }

    [Inject]
    public required CreateMatch_Signals CreateMatchSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.EnableMatcher);
        Listen(view.FoundPerfectMatch, CreateMatchSignals.FoundDreamGirl.Dispatch);
        view.Init(DreamGirlModel.GetDreamGirlHairIndex(), SelfieModel.GetSelfiePic());
    }
}

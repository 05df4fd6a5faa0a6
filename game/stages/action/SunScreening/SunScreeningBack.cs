/*
 * Watches how much of her back, and after it her legs, has been painted, and signals once for each
 * when its rate is reached. The choice of area comes in through SetSunScreenAreas; its flag
 * decides whether the legs are counted at all. The mediator carries the stage's start and the
 * choice to the view, and the view's two results back to the stage's signals.
 */
namespace Runtime.Stages.SunScreening;

/// <summary>Her: she asks, lies down, and knows when she is covered.</summary>
public sealed class SunScreeningBackView : MVCView
{
    public const int blendHairDown = 0;

    private const float BalloonSeconds = 0.5f;
    private const float HairSeconds = 0.5f;

    public readonly Signal<bool> SunScreenedBack = new();
    public readonly Signal SunScreenedLegs = new();

    public required Widget txtBalloon;
    public required Vector3 txtFullScale;
    public required PaintedSurface channelCounter;
    public required float creamRateForSuccess;
    public required PaintedSurface legsChannelCounter;
    public required float legsCreamRateForSuccess;
    public required Animator animator;
    public required BlendShapes hair;

    private bool _sunScreenedBack;
    private bool _sunScreenedLegs;
    private bool _canSunScreenLegs;

    public void Init() => txtBalloon.Hide();

    public void ShowTextBalloon() => txtBalloon.PopUp(BalloonSeconds, txtFullScale).Eased(Ease.OutBack);

    public void SetSunScreenAreas(bool watchedAd)
    {
        hair.Blend(blendHairDown, 0, BlendShapes.Full, HairSeconds);
        txtBalloon.Hide();
        animator.SetTrigger("TurnDown");
        // Kept until the back is covered: it then goes out as the argument of SunScreenedBack and
        // opens the count for the legs.
        _canSunScreenLegs = watchedAd;
    }

    protected override void OnFrame()
    {
        if (!_sunScreenedBack)
        {
            // A counter that counts nothing has no share, which never passes.
            if (channelCounter.Share >= creamRateForSuccess)
            {
                // Set before the dispatch, so the signal goes out once although the share may stay
                // at or above the rate in later frames.
                _sunScreenedBack = true;
                SunScreenedBack.Dispatch(_canSunScreenLegs);
            }
        }
        else if (_canSunScreenLegs && !_sunScreenedLegs && legsChannelCounter.Share >= legsCreamRateForSuccess)
        {
            // Reached at the earliest one frame after the back is done, since the legs are tested
            // in the else branch.
            _sunScreenedLegs = true;
            SunScreenedLegs.Dispatch();
        }
    }
}

public sealed class SunScreeningBackMediator : SunScreeningMediator<SunScreeningBackView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.ShowTextBalloon);
        Listen(SunScreeningSignals.SelectSunScreenArea, view.SetSunScreenAreas);
        Listen(view.SunScreenedBack, SunScreeningSignals.SunScreenedBack.Dispatch);
        Listen(view.SunScreenedLegs, SunScreeningSignals.SunScreenedLegs.Dispatch);
        view.Init();
    }
}

/*
 * Shows the girl's opening balloon and slides the box prompt in and out. Stage start puts the
 * balloon up for two seconds, after which WantedNecklace passes through the mediator to the
 * stage's signals, where the camera handler takes it as its cue to zoom. ReadyToSelect brings the
 * prompt in, and OpenedBox sends it away.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.FindNecklace;

/// <summary>Her balloon at the start, the answers, and the prompt to pick a box. The question's line is not shown.</summary>
public sealed class FindNecklaceUIHandlerView : ReportAtTapView<Dialog>
{
    private const float SpeakSeconds = 2;

    public readonly Signal WantedNecklace = new();

    public required Widget girlRect;
    public required Widget prompRect;
    public required float inViewYPosGirl;
    public required float outOfViewYPosGirl;
    public required float transitionDurationGirl;

    public override void Init()
    {
        base.Init();
        girlRect.Hide();
        // Placed out of view without a slide, so the first SetPromp(true) has a distance to
        // travel.
        prompRect.AnchoredPosition = new Vector2(0, outOfViewYPosGirl);
    }

    public void ShowGirlBalloon() => StartRoutine(Balloon());

    public void SetPromp(bool active) =>
        prompRect.SlideYTo(active ? inViewYPosGirl : outOfViewYPosGirl, transitionDurationGirl);

    private IEnumerator<Wait> Balloon()
    {
        girlRect.Object.ActiveSelf = true;
        yield return Wait.Seconds(SpeakSeconds);
        girlRect.Hide();
        // Sent once the balloon is hidden, so the zoom to the table does not set off with it still
        // up.
        WantedNecklace.Dispatch();
    }
}

public sealed class FindNecklaceUIHandlerMediator : ReportAtTapMediator<FindNecklaceUIHandlerView, Dialog>
{
    [Inject]
    public required FindNecklace_Signals FindNecklaceSignals { get; set; }

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.ShowGirlBalloon);
        Listen(FindNecklaceSignals.ReadyToSelect, () => view.SetPromp(true));
        Listen(FindNecklaceSignals.OpenedBox, () => view.SetPromp(false));
        Listen(view.WantedNecklace, FindNecklaceSignals.WantedNecklace.Dispatch);
    }
}

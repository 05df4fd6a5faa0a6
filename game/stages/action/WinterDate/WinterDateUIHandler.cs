/*
 * Shows the girl's balloon when the call has started and reports it to the hub shortly after,
 * which is what wins the stage. The balloon then stays up until the stage's success signal hides
 * it.
 */
namespace Runtime.Stages.WinterDate;

/// <summary>Her voice on the line, as a balloon, until the stage is won.</summary>
public sealed class WinterDateUIHandlerView : MVCView
{
    private const float ShowedAfter = 0.5f;

    public readonly Signal ShowedGirlBalloon = new();

    public required Widget girlBalloon;

    public void Init() => girlBalloon.Object.ActiveSelf = false;

    public void ShowGirlBalloon()
    {
        girlBalloon.Object.ActiveSelf = true;
        // The report waits half a second from the balloon's appearance, so that the win does not
        // come at the same moment as her answer.
        Tween.After(ShowedAfter, ShowedGirlBalloon.Dispatch, this);
    }

    public void CloseGirlBalloon() => girlBalloon.Object.ActiveSelf = false;
}

public sealed class WinterDateUIHandlerMediator : Mediator<WinterDateUIHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required WinterDate_Signals WinterDateSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(WinterDateSignals.StartedCall, view.ShowGirlBalloon);
        Listen(LevelSignals.StageSuccess, view.CloseGirlBalloon);
        Listen(view.ShowedGirlBalloon, WinterDateSignals.ShowedGirlBalloon.Dispatch);
        view.Init();
    }
}

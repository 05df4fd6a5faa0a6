/*
 * Offers the player the move buttons and reports the choice. StartedGame and NextRound slide the
 * buttons in and enable them once they have arrived; a press sends them out again, and SelectMove
 * goes to the stage when they are gone. The end-of-date image is shown when the couple comes into
 * focus and hidden when the stage is won or lost.
 */
namespace Runtime.Stages.RockScissorsPaper;

public sealed class RSPUIHandlerView : MVCView
{
    public readonly Signal<E_RSP_Type> SelectMove = new();

    public required SlidingWidget rspButtonsParent;
    public required List<RSPButton> rspButtons;
    public required Widget imgEndOfDate;

    public void Init()
    {
        DisableGameButtons();
        rspButtons.ForEach(button => button.SelectedMove.AddListener(OnSelectedMove));
        CloseEndOfDateEver();
    }

    public void EnableGameButtons() =>
        rspButtonsParent.SlideIn().OnComplete(() => rspButtons.ForEach(button => button.EnableButton()));

    public void ShowEndOfDateEver() => imgEndOfDate.SpinIn(0.5f);

    public void CloseEndOfDateEver() => imgEndOfDate.Hide();

    private void DisableGameButtons() => rspButtons.ForEach(button => button.DisableButton());

    private void OnSelectedMove(E_RSP_Type move)
    {
        // Disabled first, since the buttons stay on the screen through the half-second delay and
        // the slide, and a second press would dispatch a second move for the same round.
        DisableGameButtons();
        rspButtonsParent.SlideOut().Delayed(0.5f).OnComplete(() => SelectMove.Dispatch(move));
    }
}

public sealed class RSPUIHandlerMediator : RSPMediator<RSPUIHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageSuccess, view.CloseEndOfDateEver);
        Listen(LevelSignals.StageFail, view.CloseEndOfDateEver);
        Listen(RockScissorsPaperSignals.StartedGame, view.EnableGameButtons);
        Listen(RockScissorsPaperSignals.NextRound, view.EnableGameButtons);
        Listen(RockScissorsPaperSignals.FocusedOnCouple, view.ShowEndOfDateEver);
        Listen(view.SelectMove, RockScissorsPaperSignals.SelectMove.Dispatch);
        view.Init();
    }
}

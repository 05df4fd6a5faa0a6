/*
 * Shows the dream girl's wishes as pictures in her balloon. A created dialog pops up its picture,
 * and half a second later GirlWished lets the answers in. The right answer hides the balloon, and
 * after a second's pause GetNextDialog asks for the next wish; a wrong one makes her angry and
 * requests nothing. The view raises only its own signals, and the mediator passes them to the hub.
 */
using Runtime.Data.ValueObject.Stages.DatePlanning;

namespace Runtime.Stages.DatePlanning;

public sealed class PlanningCamGirlView : DreamCallGirlView
{
    private const int Talks = 2;
    private const float WishSeconds = 0.5f;
    private const float PauseSeconds = 1;

    public readonly Signal Wished = new();
    public readonly Signal GetNextWish = new();

    public required Image imgWish;

    protected override int FirstLaugh => 2;

    public void ShowWish(Texture npcWish)
    {
        Log.Message("PlanningCamGirlView");
        imgWish.Texture = npcWish;
        rtBalloon.PopUp(balloonAnimDuration);
        Laugh();
        // Keeps the index at 0 or 1 from here on: 1 gives (1 + 1) % 2 = 0, and a start at 2 gives
        // (2 + 1) % 2 = 1.
        _humanAnimIndex = (_humanAnimIndex + 1) % Talks;
        Tween.After(WishSeconds, Wished.Dispatch, this);
    }

    public void CloseWish()
    {
        rtBalloon.Hide();
        Tween.After(PauseSeconds, GetNextWish.Dispatch, this);
    }
}

public sealed class PlanningCamGirlMediator : DressedGirlMediator<PlanningCamGirlView>
{
    [Inject]
    public required DatePlanning_Signals DatePlanningSignals { get; set; }

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageEnd, view.Laugh);
        Listen(DatePlanningSignals.CreateDialog, OnCreateDialog);
        Listen(DatePlanningSignals.CorrectAnswerSelected, view.CloseWish);
        Listen(DatePlanningSignals.WrongAnswerSelected, view.BecomeAngry);
        Listen(view.Wished, DatePlanningSignals.GirlWished.Dispatch);
        Listen(view.GetNextWish, DatePlanningSignals.GetNextDialog.Dispatch);
    }

    private void OnCreateDialog(Dialog dialog)
    {
        Log.Message("PlanningCamGirlMediator");
        view.ShowWish(dialog.npcWish);
    }
}

/*
 * Plays the man's side and keeps the rhythm of the match. When the camera reaches the hands,
 * StartGame enables the arm and announces the start a second later. Each SelectMove then plays one
 * move, and EndRound, a round's length after it, either asks for the next round or declares the
 * match over. The mediator passes the view's own signals on to those of the stage.
 */
namespace Runtime.Stages.RockScissorsPaper;

/// <summary>The player's man, who also counts the rounds.</summary>
public sealed class RSPMaleCharacterView : MVCView
{
    public readonly Signal StartedGame = new();
    public readonly Signal NextRound = new();
    public readonly Signal FinishedAllRounds = new();

    public required RSPArm arm;
    public required Vector3 hugRotation;

    private int _numberOfRoundsPlayed;

    public void Init()
    {
        _numberOfRoundsPlayed = 0;
        arm.Hide();
    }

    public void StartGame()
    {
        arm.Enable();
        Tween.After(1, StartedGame.Dispatch, this);
    }

    public void MakeMove(E_RSP_Type move)
    {
        arm.PlayAnim(move);
        // Counted as the move starts, so EndRound already includes the current round. With three
        // rounds, the counts 1 and 2 ask for another, and 3 ends the match.
        _numberOfRoundsPlayed++;
        Tween.After(RSPArm.RoundSeconds, EndRound, this);
    }

    public void Hug()
    {
        Object.RotateTo(hugRotation, 0.25f);
        Object.Require<Animator>().SetTrigger("Hug");
    }

    private void EndRound()
    {
        if (_numberOfRoundsPlayed < RSPRules.Rounds)
        {
            NextRound.Dispatch();
            arm.ResetAnim();
            return;
        }
        arm.Disable();
        FinishedAllRounds.Dispatch();
    }
}

public sealed class RSPMaleCharacterMediator : RSPMediator<RSPMaleCharacterView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RockScissorsPaperSignals.CameraFocusedOnHands, view.StartGame);
        Listen(RockScissorsPaperSignals.SelectMove, view.MakeMove);
        Listen(RockScissorsPaperSignals.FocusedOnStreet, view.Hug);
        Listen(view.StartedGame, RockScissorsPaperSignals.StartedGame.Dispatch);
        Listen(view.NextRound, RockScissorsPaperSignals.NextRound.Dispatch);
        Listen(view.FinishedAllRounds, RockScissorsPaperSignals.FinishedAllRounds.Dispatch);
        view.Init();
    }
}

/*
 * Settles each round and then the whole game. The win count in the model links the two commands:
 * the first raises it, and the second reads it after the rounds.
 */
namespace Runtime.Stages.RockScissorsPaper;

/// <summary>A coin decides the round, and the ex then plays whatever bears it out.</summary>
public sealed class SelectMoveCommand : StageCommand<IRockScissorsPaperModel>
{
    [Inject]
    public required RockScissorsPaper_Signals RockScissorsPaperSignals { get; set; }

    [Inject]
    public E_RSP_Type RspType { get; set; }

    public override void Execute()
    {
        var isWon = Chance.Range(0, 2) == 0;
        if (isWon)
            Model.NumberOfWins++;
        // The answer is never a draw. Against Rock, a win shows Scissors and a loss shows Paper.
        RockScissorsPaperSignals.SelectEnemyMove.Dispatch(isWon ? RspType.Victim() : RspType.Victor());
    }
}

public sealed class FinishedAllRoundsCommand : StageCommand<IRockScissorsPaperModel>
{
    [Inject]
    public required RockScissorsPaper_Signals RockScissorsPaperSignals { get; set; }

    public override void Execute()
    {
        // One win fails the stage; two or three send the camera out to the couple, which ignores
        // the move passed here.
        if (Model.NumberOfWins < RSPRules.WinsNeeded)
            Model.StageFail();
        else
            RockScissorsPaperSignals.MadeMove.Dispatch(E_RSP_Type.Rock);
    }
}

public sealed class FinishCommand : WinCommand<IRockScissorsPaperModel>;

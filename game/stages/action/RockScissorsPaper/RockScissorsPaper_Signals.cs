/*
 * Joins the stage's mediators and commands. A round runs from SelectMove to NextRound, or to
 * FinishedAllRounds after the last one; SelectMove carries the player's choice and SelectEnemyMove
 * the ex's.
 */
using Runtime.Stages.RockScissorsPaper;

namespace Runtime.Signals;

public sealed class RockScissorsPaper_Signals
{
    public readonly Signal CameraFocusedOnHands = new();
    public readonly Signal StartedGame = new();
    public readonly Signal<E_RSP_Type> SelectMove = new();
    public readonly Signal<E_RSP_Type> SelectEnemyMove = new();
    public readonly Signal NextRound = new();
    public readonly Signal FinishedAllRounds = new();

    /// <summary>The match is won. Its move is always rock, and means nothing.</summary>
    public readonly Signal<E_RSP_Type> MadeMove = new();
    public readonly Signal FocusedOnStreet = new();
    public readonly Signal FocusedOnCouple = new();
}

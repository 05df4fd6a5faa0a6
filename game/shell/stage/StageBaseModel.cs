namespace Runtime.Model.Stage;

/// <summary>
/// How a stage reports its outcome: <c>StageEnd</c> goes out at once, the outcome's signal after a delay of real time.
/// A report made in between is ignored. One made afterwards counts again, so each stage sees to reporting once.
/// </summary>
public interface IStageBaseModel
{
    Level_Signals LevelSignals { get; set; }

    /// <summary>Prepares the model for a play of its stage.</summary>
    void Clear();
    void StageSuccess();
    void StageFail();
}

public abstract class StageBaseModel : IStageBaseModel
{
    protected float successDelay;
    protected float failDelay;
    private bool _finishedGame;

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public virtual void Clear() => (_finishedGame, successDelay, failDelay) = (false, 0, 0);

    public virtual void StageSuccess() => Report(LevelSignals.StageSuccess, successDelay);

    public virtual void StageFail() => Report(LevelSignals.StageFail, failDelay);

    private void Report(Signal outcome, float delay)
    {
        if (_finishedGame)
            return;
        _finishedGame = true;
        LevelSignals.StageEnd.Dispatch();
        if (delay > 0)
            World.Service<PendingOutcomes>().Add(delay, Deliver, Settle);
        else
            Deliver();

        void Deliver()
        {
            outcome.Dispatch();
            Settle();
        }
    }

    private void Settle() => _finishedGame = false;
}

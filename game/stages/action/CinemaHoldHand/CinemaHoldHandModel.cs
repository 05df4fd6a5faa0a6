/*
 * Keeps the score and decides how the stage ends. On a grab, GrabbedCommand has the model count it
 * and sends the new bar value out; after the third it dispatches StageEnd and reports success or
 * failure. The outcome rests on the number of hits, while the points feed only the bar.
 */
namespace Runtime.Stages.CinemaHoldHand;

public interface ICinemaHoldHandModel : IStageBaseModel
{
    /// <summary>The score as a share of a perfect one. Misses can take it below 0.</summary>
    float GrabPoints { get; }
    bool CanGrabMore { get; }
    int TrueGrabCount { get; }

    void Grab(bool grabbedCorrect);
}

public sealed class CinemaHoldHandModel : StageBaseModel, ICinemaHoldHandModel
{
    private const int TotalGrabAmount = 3;
    private const float HitPoints = 0.3f;
    private const float MissPoints = -0.2f;

    private int _grabbedAmount;
    private float _grabPoints;

    /// <summary>
    /// Two hits and a miss give (0.3 + 0.3 - 0.2) / 0.9, about 0.44; three misses give -0.6 / 0.9,
    /// about -0.67.
    /// </summary>
    public float GrabPoints => _grabPoints / (TotalGrabAmount * HitPoints);
    public bool CanGrabMore => _grabbedAmount < TotalGrabAmount;
    public int TrueGrabCount { get; private set; }

    public override void Clear()
    {
        (successDelay, failDelay) = (1, 1);
        (_grabbedAmount, _grabPoints, TrueGrabCount) = (0, 0, 0);
    }

    public void Grab(bool grabbedCorrect)
    {
        _grabbedAmount++;
        _grabPoints += grabbedCorrect ? HitPoints : MissPoints;
        if (grabbedCorrect)
            TrueGrabCount++;
    }
}

public sealed class GrabbedCommand : StageCommand<ICinemaHoldHandModel>
{
    private const int HitsToWin = 2;

    [Inject]
    public required CinemaHoldHand_Signals CinemaHoldHandSignals { get; set; }

    [Inject]
    public required bool grabbedCorrect { get; set; }

    public override void Execute()
    {
        Model.Grab(grabbedCorrect);
        CinemaHoldHandSignals.GrabPointChange.Dispatch(grabbedCorrect, Model.GrabPoints);
        // The grab was counted above, so this is already false on the third one.
        if (Model.CanGrabMore)
            return;
        CinemaHoldHandSignals.StageEnd.Dispatch();
        if (Model.TrueGrabCount >= HitsToWin)
            Model.StageSuccess();
        else
            Model.StageFail();
    }
}

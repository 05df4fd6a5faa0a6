/*
 * Holds the walk-in that the three figures share. Registration puts a figure at its start
 * position, and the stage start sends it to its walk-in position with the walking flag set.
 * Derived mediators call the base OnRegister and then add their own reactions to answers.
 */
namespace Runtime.Stages.ExBoyfriend;

/// <summary>One of the three, on the object that has the figure's animator. They all walk in as the stage starts.</summary>
public abstract class EXBFigureView : MVCView
{
    protected const string IsWalking = "IsWalking";

    public required Vector3 startPos;
    public required Vector3 walkInPos;
    public required float walkDuration;

    /// <summary>
    /// Looked up at first use and then kept, so it does not depend on Init having run.
    /// </summary>
    protected Animator Animator => field ??= Object.Require<Animator>();

    public void Init() => Object.Position = startPos;

    public void ComeIn()
    {
        Animator.SetBool(IsWalking, true);
        Object.MoveTo(walkInPos, walkDuration).OnComplete(Arrive);
    }

    /// <summary>
    /// An override has to call this, or the figure goes on playing its walk after it has stopped.
    /// </summary>
    protected virtual void Arrive() => Animator.SetBool(IsWalking, false);
}

public abstract class EXBFigureMediator<TView> : Mediator<TView>
    where TView : EXBFigureView
{
    [Inject]
    public required ExBoyfriend_Signals ExBoyfriendSignals { get; set; }

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.ComeIn);
        view.Init();
    }
}

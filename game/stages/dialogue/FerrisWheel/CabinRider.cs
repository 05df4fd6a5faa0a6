namespace Runtime.Stages.FerrisWheel;

/// <summary>One of the two who ride: walks to the cabin, sits down in it, and goes over to kiss.</summary>
public abstract class CabinRiderView : MVCView
{
    private const float SitSeconds = 0.25f;
    private const float KissSeconds = 0.5f;

    /// <summary>The cabin, which carries whoever sits in it.</summary>
    public required SceneObject room;
    public required IReadOnlyList<SceneObject> pathPoints;
    public required Vector3 sitRot;
    public required float walkSpeed;

    /// <summary>In the cabin: where the kiss has them.</summary>
    public required SceneObject kissPoint;

    protected Animator _animator = null!;

    public void Init() => _animator = Object.Require<Animator>();

    public abstract void Kiss();

    /// <summary>Walks straight on through the points, as they lie now, without turning to them.</summary>
    public void MoveToSitPoint()
    {
        _animator.SetTrigger("Walk");
        Object.WalkAlong(pathPoints, walkSpeed, facingTheWay: false).Eased(Ease.InOutSine).OnComplete(SitDown);
    }

    /// <summary>Gives the move over to the kiss point.</summary>
    protected Tween GoOverToKiss()
    {
        _animator.SetTrigger("Kiss");
        return Object.LocalMoveTo(kissPoint.LocalPosition, KissSeconds);
    }

    protected virtual void SitDown()
    {
        Object.SetParent(room, keepWorldPose: true);
        _animator.SetTrigger("Sit");
        BeforeTurning();
        Object.LocalRotateTo(sitRot, SitSeconds);
    }

    protected virtual void BeforeTurning() { }
}

/// <summary>Sends a rider to the cabin when the stage starts, and over to kiss for a granted answer.</summary>
public abstract class CabinRiderMediator<TView> : Mediator<TView>
    where TView : CabinRiderView
{
    [Inject]
    public required FerrisWheel_Signals FerrisWheelSignals { get; set; }

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.MoveToSitPoint);
        Listen(FerrisWheelSignals.RewardedAnswerSelected, view.Kiss);
        view.Init();
    }
}

namespace Runtime.Stages.HideAndWalk;

/// <summary>
/// One of the couple: the pose follows the place on the path a little behind, and the animator is told how they go.
/// The path's points are the places in the world.
/// </summary>
public abstract class HAWWalker : Component
{
    public const string SneakTrigger = "Sneak";
    public const string CrouchTrigger = "Crouch";
    public const string VictoryTrigger = "Victory";

    public required Spline spline;

    /// <summary>A share a second: how fast the pose closes on the place on the path.</summary>
    public required float carLerpMultiplier;

    private Animator _animator = null!;
    private float _pathPlacement;

    public float PathPlacement => _pathPlacement;

    /// <summary>The trigger of the moment they are found.</summary>
    protected abstract string FailTrigger { get; }

    public void StartWalk() => _animator.SetTrigger(SneakTrigger);

    public void StopWalking() => _animator.SetTrigger(CrouchTrigger);

    public void Success() => _animator.SetTrigger(VictoryTrigger);

    public void Fail() => _animator.SetTrigger(FailTrigger);

    public void SetWalkPoint(float placement) => _pathPlacement = placement;

    protected override void OnCreate()
    {
        _animator = Object.Require<Animator>();
        _pathPlacement = 0;
        _animator.SetTrigger(CrouchTrigger);
    }

    protected override void OnFrame()
    {
        var share = carLerpMultiplier * Clock.Delta;
        Object.Trail(spline, _pathPlacement, share);
    }
}

public sealed class HAWMale : HAWWalker
{
    public const string AngryTrigger = "Angry";

    protected override string FailTrigger => AngryTrigger;
}

public sealed class HAWFemale : HAWWalker
{
    public const string CryingTrigger = "Crying";

    protected override string FailTrigger => CryingTrigger;
}

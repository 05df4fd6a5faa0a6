namespace Runtime.Stages.SnowBallFight;

/// <summary>The man: a tap throws a snowball at whatever it points at, at most once in <see cref="attackDelay"/>.</summary>
public sealed class SnowBallFightPlayerView : MVCView
{
    private const float ThrowSpeed = 9;

    /// <summary>Metres a second along the ground, when the target is out of reach of an arc.</summary>
    private const float FlatSpeed = 8;

    /// <summary>From the tap to the snowball leaving his hand, at the clip's swing.</summary>
    private const float ReleaseDelay = 0.3f;

    /// <summary>Game time is a sum of frames, so a second's worth of them can come out a hair short of 1.</summary>
    private const double Hair = 1e-6;

    public required Animator male;

    /// <summary>Where the snowball leaves from.</summary>
    public required SceneObject maleHandTransform;

    public required Template<Snowball> pfSnowBall;

    /// <summary>Seconds between two throws at the least.</summary>
    public float attackDelay = 1;

    private double _lastThrowTime;
    private Camera? _mainCamera;
    public bool hasDied;

    protected override void OnCreate()
    {
        base.OnCreate();
        _mainCamera = Camera.Main;
    }

    public void Die()
    {
        hasDied = true;
        male.SetTrigger("Die");
    }

    protected override void OnFrame()
    {
        if (hasDied || !Pointer.Pressed || _mainCamera == null)
            return;
        if (Clock.Time - _lastThrowTime < attackDelay - Hair)
            return;
        _lastThrowTime = Clock.Time;
        if (Physics.Cast(_mainCamera.RayThrough(Pointer.Position)) is { } hit)
            FireAt(hit.Point);
    }

    private void FireAt(Vector3 target)
    {
        male.SetTrigger("Fire");
        var snowball = pfSnowBall.Instantiate(Object.Parent);
        snowball.Object.ActiveSelf = false;
        Tween.After(ReleaseDelay, () => Release(snowball, target), this);
    }

    private void Release(Snowball snowball, Vector3 target)
    {
        if (!snowball.Object.Exists)
            return;
        var from = maleHandTransform.Position;
        snowball.Object.Position = from;
        snowball.Object.ActiveSelf = true;
        var solutions = ProjectileSolverUtil.solve_ballistic_arc(
            from,
            ThrowSpeed,
            target,
            MathF.Abs(Physics.Gravity.Y),
            out var lower,
            out _
        );
        snowball.rigidBody.Velocity = solutions > 0 ? lower : ((target - from) with { Y = 0 }).Normalized() * FlatSpeed;
    }
}

public sealed class SnowBallFightPlayerMediator : SnowBallFightMediator<SnowBallFightPlayerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageSuccess, StopThrowing);
        Listen(LevelSignals.StageFail, view.Die);
    }

    private void StopThrowing() => view.Enabled = false;
}

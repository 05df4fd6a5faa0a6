namespace Runtime.Entity.Stages.Disco;

/// <summary>Someone in the scene who goes where a path takes them, on its clips' triggers.</summary>
public abstract class DiscoCharacter : Component
{
    private const float LookAhead = 0.05f;

    protected Animator _animator = null!;

    protected override void OnCreate() => _animator = Object.Require<Animator>();

    /// <summary>Along the points, facing the way, from one trigger to another.</summary>
    protected Tween Along(
        IReadOnlyList<SceneObject> pathPoints,
        string trigger,
        float seconds,
        Ease ease,
        string then = "Idle"
    )
    {
        _animator.SetTrigger(trigger);
        return Object
            .FollowPath(pathPoints.Select(point => point.Position), seconds, LookAhead)
            .Eased(ease)
            .OnComplete(() => _animator.SetTrigger(then));
    }

    protected Tween TurnTo(Vector3 goal, float seconds) =>
        Object.RotateTo(Rotations.Looking(goal - Object.Position), seconds);
}

/// <summary>One of the couple, on the pavement outside the club.</summary>
public sealed class StreetCharacter : DiscoCharacter
{
    public required IReadOnlyList<SceneObject> pathPoints;

    public void WalkIntoDisco(float walkDuration) => Along(pathPoints, "Walk", walkDuration, Ease.InOutSine);
}

/// <summary>One of the couple on the dance floor, who can run for the back door or charge the press.</summary>
public abstract class InsideDiscoCharacter : DiscoCharacter
{
    private const float TurnSeconds = 0.25f;

    public required IReadOnlyList<SceneObject> pathPoints;
    public required SceneObject paparazziRunPoint;

    protected abstract string Dance { get; }

    public void RunToBackDoor(float runDuration) => Along(pathPoints, "Run", runDuration, Ease.InOutSine);

    public void RunTowardsPaparazzi(float runDuration)
    {
        _animator.SetTrigger("Run");
        TurnTo(paparazziRunPoint.Position, TurnSeconds);
        Object.MoveTo(paparazziRunPoint.Position, runDuration).Eased(Ease.InOutSine);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator.SetTrigger(Dance);
    }
}

public sealed class InsideDiscoMale : InsideDiscoCharacter
{
    protected override string Dance => "Dance2";

    public void BecomeAngry() => _animator.SetTrigger("Angry");
}

public sealed class InsideDiscoFemale : InsideDiscoCharacter
{
    protected override string Dance => "Dance1";

    public void Cry() => _animator.SetTrigger("Crying");
}

/// <summary>The one who tipped off the press, on the phone at the bar, and off before he is seen.</summary>
public sealed class PhoneCaller : DiscoCharacter
{
    private const float TurnSeconds = 0.5f;
    private const float RunSeconds = 2;

    public required SceneObject runPoint;

    public void RunAway()
    {
        _animator.SetTrigger("Run");
        TurnTo(runPoint.Position, TurnSeconds);
        Object.MoveTo(runPoint.Position, RunSeconds).Eased(Ease.InOutSine);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator.SetTrigger("BreathIdle");
    }
}

/// <summary>One of the couple in the back yard, who runs to the car and rides away in it.</summary>
public sealed class BackDoorCharacter : DiscoCharacter
{
    public required IReadOnlyList<SceneObject> pathPoints;

    public void RunToCar(SceneObject carTransform, float runDuration) =>
        Along(pathPoints, "Run", runDuration, Ease.OutSine, then: "Sit")
            .OnComplete(() => Object.SetParent(carTransform));
}

/// <summary>Someone on the dance floor, who picks one of four dances when the scene is made.</summary>
public sealed class DiscoDancer : Component
{
    public const int Dances = 4;

    protected override void OnCreate() => Object.Require<Animator>().SetTrigger($"Dance{Chance.Range(1, Dances + 1)}");
}

/// <summary>A light over the dance floor that sweeps about, less and less, for two minutes.</summary>
public sealed class SpotLight : Component
{
    private const float Seconds = 120;
    private const float Degrees = 45;
    private const float SwingsASecond = 1;

    protected override void OnFirstFrame() => Object.ShakeRotation(Degrees, Seconds, SwingsASecond);
}

namespace Runtime.Stages.HideAndWalk;

/// <summary>One fan: turns with the group, and once the couple is found, runs over to them and applauds.</summary>
public sealed class Fan : Component
{
    public const string RunTrigger = "Run";
    public const string ApplauseTrigger = "Applause";

    /// <summary>Metres a second, on the way over to the couple.</summary>
    public const float RunSpeed = 7;

    public const float FaceSeconds = 0.25f;

    /// <summary>How near the couple, and how far, a fan stops to applaud.</summary>
    public const float NearestStop = 2;
    public const float FarthestStop = 10;

    /// <summary>Degrees, this fan's local yaw while the group looks at the path.</summary>
    public required float lookToPathRotation;

    /// <summary>Degrees, this fan's local yaw while the group looks away.</summary>
    public required float lookAwayRotation;

    private Animator _animator = null!;
    private Tween? _tween;

    public void FaceAway() => Object.LocalEuler = new Vector3(0, lookAwayRotation, 0);

    public void TurnTo(bool toPath, float seconds) =>
        _tween = Object.LocalRotateTo(new Vector3(0, toPath ? lookToPathRotation : lookAwayRotation, 0), seconds);

    public void LookAtCouple(Vector3 target)
    {
        _tween?.Kill();
        var facing = Flat(target - Object.Position);
        _tween = Object
            .RotateTo(facing == Vector3.Zero ? Object.Rotation : Rotations.Looking(facing), FaceSeconds)
            .OnComplete(() => RunTo(target));
    }

    protected override void OnCreate() => _animator = Object.Require<Animator>();

    private void RunTo(Vector3 target)
    {
        var away = Flat(Object.Position - target);
        // One who already stands on the couple's spot steps back the way the fan faces.
        var direction = away == Vector3.Zero ? -Object.Forward : Vector3.Normalize(away);
        var destination = target + direction * Chance.Range(NearestStop, FarthestStop);
        _animator.SetTrigger(RunTrigger);
        _tween = Object
            .MoveTo(destination, Vector3.Distance(Object.Position, destination) / RunSpeed)
            .Eased(Ease.InOutSine)
            .OnComplete(() => _animator.SetTrigger(ApplauseTrigger));
    }

    private static Vector3 Flat(Vector3 vector) => new(vector.X, 0, vector.Z);
}

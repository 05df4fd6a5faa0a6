namespace Runtime.Stages.RoyalDance;

/// <summary>
/// The princess on the maypole. Each pose is a clip between two extremes that a vertical drag blends, triggered as
/// "Pose" and its number and blended by the float "Blend" and its number; her place moves with the blend between the
/// pose's two places. A pose is matched on the drag step that brings its blend within reach of its target, and the
/// drag ends there: the next pose wants a fresh press.
/// </summary>
public sealed class PoleDancerView : MVCView
{
    /// <summary>How near its target a pose's blend must come, exclusive.</summary>
    public const float MatchReach = 0.05f;

    private const float Start = 0.5f;
    private const float RiseSeconds = 1.25f;
    private const float JumpDelay = 1.5f;
    private const float JumpSeconds = 0.5f;
    private const float JumpHeight = 1;
    private const float SnapSeconds = 0.25f;
    private const float NextPoseDelay = 1;
    private const float HomeDelay = 1.5f;
    private const float HomeSeconds = 0.5f;

    public enum EDancerState
    {
        None = 0,
        DanceIdle = 1,
        DanceTransition = 2,
    }

    /// <summary>Where she is at a pose's blend of 0 and of 1, in her parent's space.</summary>
    public struct PosWeight
    {
        public Vector3 posePos0;
        public Vector3 posePos1;
    }

    public readonly Signal MadeAPose = new();
    public readonly Signal FinishedPoleDance = new();

    public required SceneObject dancePoint;
    public required float[] targetPoseValues;
    public required PosWeight[] posePositions;

    /// <summary>Blend a screen height of drag gives.</summary>
    public required float inputMultiplier;

    /// <summary>One a pose: the shape she is to match, shown while its pose is the target.</summary>
    public required SceneObject[] shapes;
    public required ParticleEmitter particle;
    public required SceneObject pole;
    public required float inViewPosY;
    public required ParticleEmitter[] confetties;

    private Animator _animator = null!;
    private Vector3 _startPos;
    private Quaternion _startRot;
    private int _poseIndex;
    private float _poseBlendValue;
    private float _startInputY;
    private EDancerState _dancerState;

    public EDancerState DancerState => _dancerState;
    public int PoseIndex => _poseIndex;
    public float PoseBlendValue => _poseBlendValue;

    private static float InputY => Pointer.Position.Y / GameScreen.Size.Y;

    /// <summary>A scene without poses, or with fewer places or shapes than poses, is broken, and says so as it loads.</summary>
    public void Init()
    {
        if (targetPoseValues.Length == 0)
            throw new InvalidDataException($"{Object.Name} has no poses to dance.");
        if (posePositions.Length < targetPoseValues.Length || shapes.Length < targetPoseValues.Length)
            throw new InvalidDataException(
                $"{Object.Name} has {targetPoseValues.Length} poses but {posePositions.Length} places and "
                    + $"{shapes.Length} shapes: each pose needs its own."
            );
        _animator = Object.Require<Animator>();
        _poseIndex = 0;
        _startPos = Object.Position;
        _startRot = Object.Rotation;
        foreach (var shape in shapes)
            shape.ActiveSelf = false;
        _dancerState = EDancerState.None;
    }

    public void StartDance()
    {
        pole.LocalMoveTo(Axis.Y, inViewPosY, RiseSeconds);
        Tween.After(
            JumpDelay,
            () =>
            {
                _animator.SetTrigger(PoseTrigger(_poseIndex + 1));
                Object
                    .JumpTo(dancePoint.Position, JumpHeight, JumpSeconds)
                    .Eased(Ease.InOutCubic)
                    .OnComplete(() =>
                    {
                        shapes[_poseIndex].ActiveSelf = true;
                        _poseBlendValue = Start;
                        _dancerState = EDancerState.DanceIdle;
                    });
            },
            this
        );
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed && _dancerState == EDancerState.DanceIdle)
        {
            _startInputY = InputY;
            _dancerState = EDancerState.DanceTransition;
        }
        else if (Pointer.Held && _dancerState == EDancerState.DanceTransition)
            Drag(InputY);
        else if (Pointer.Released && _dancerState == EDancerState.DanceTransition)
            _dancerState = EDancerState.DanceIdle;
    }

    private void Drag(float y)
    {
        _poseBlendValue = Scalar.Clamp01(_poseBlendValue + (y - _startInputY) * inputMultiplier);
        Blend(_poseIndex, _poseBlendValue);
        _startInputY = y;
        if (MathF.Abs(_poseBlendValue - targetPoseValues[_poseIndex]) < MatchReach)
            Match();
    }

    private void Match()
    {
        shapes[_poseIndex].ActiveSelf = false;
        var matched = _poseIndex++;
        particle.Play();
        if (_poseIndex == targetPoseValues.Length)
        {
            _dancerState = EDancerState.None;
            SnapToTarget(matched);
            Tween.After(HomeDelay, GoHome, this);
            FinishedPoleDance.Dispatch();
            return;
        }
        MadeAPose.Dispatch();
        _dancerState = EDancerState.None;
        SnapToTarget(matched);
        Tween.After(NextPoseDelay, NextPose, this);
    }

    private void SnapToTarget(int pose) =>
        Tween.Value(
            this,
            _poseBlendValue,
            targetPoseValues[pose],
            SnapSeconds,
            value => Blend(pose, _poseBlendValue = value)
        );

    private void NextPose()
    {
        shapes[_poseIndex].ActiveSelf = true;
        _poseBlendValue = Start;
        _animator.SetTrigger(PoseTrigger(_poseIndex + 1));
        Object.LocalMoveTo(Place(_poseIndex, Start), SnapSeconds);
        _dancerState = EDancerState.DanceIdle;
    }

    private void GoHome()
    {
        _animator.SetTrigger("Idle");
        Object.RotateTo(_startRot, HomeSeconds);
        Object
            .MoveTo(_startPos, HomeSeconds)
            .OnComplete(() =>
            {
                _animator.SetTrigger("Victory");
                foreach (var confetti in confetties)
                    confetti.Play();
            });
    }

    /// <summary>Writes a pose's blend to her clip and to her place.</summary>
    private void Blend(int pose, float value)
    {
        _animator.SetFloat(BlendFloat(pose + 1), value);
        Object.LocalPosition = Place(pose, value);
    }

    private Vector3 Place(int pose, float value) =>
        Vectors.Lerp(posePositions[pose].posePos0, posePositions[pose].posePos1, Scalar.Clamp01(value));

    public static string PoseTrigger(int number) => $"Pose{number}";

    public static string BlendFloat(int number) => $"Blend{number}";
}

public sealed class PoleDancerMediator : Mediator<PoleDancerView>
{
    [Inject]
    public required RoyalDance_Signals RoyalDanceSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RoyalDanceSignals.FocusedToPole, view.StartDance);
        Listen(view.MadeAPose, RoyalDanceSignals.MadeAPose.Dispatch);
        Listen(view.FinishedPoleDance, RoyalDanceSignals.FinishedPoleDance.Dispatch);
        view.Init();
    }
}

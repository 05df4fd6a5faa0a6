namespace Runtime.Stages.CastleDrive;

/// <summary>Whatever the car can run into.</summary>
public interface IObstacle
{
    /// <summary>The car has touched it, first at this point of the world.</summary>
    void Hit(Vector3 hitPoint);
}

/// <summary>
/// Someone who walks to and fro across the road on a path of their own, from the moment the scene starts. The car
/// knocks them flying, limp, and they stay down.
/// </summary>
public sealed class CastleObstacle : Component, IObstacle
{
    private const float Lift = 4;

    /// <summary>Raised once, when the car has sent him flying.</summary>
    public event Action? Knocked;

    /// <summary>Its points are the path's places in the world.</summary>
    public required Spline spline;

    /// <summary>The share of the path walked in a second.</summary>
    public required float walkSpeed;

    public required Collider collider;
    public required Body pelvis;

    /// <summary>Newtons, for one step of the physics.</summary>
    public required float hitPower;

    public required float placementStartValue;

    private Animator _animator = null!;
    private float _roadPlacement;
    private bool _moveForward;
    private bool _isMoving;

    public float Placement => _roadPlacement;
    public bool IsMoving => _isMoving;

    public void Hit(Vector3 hitPoint)
    {
        _animator.Enabled = false;
        _isMoving = false;
        collider.Enabled = false;
        Object.Require<Ragdoll>().GoLimp();
        pelvis.AddForce((hitPoint - Object.Position + Vectors.Up * Lift).Normalized() * hitPower);
        Knocked?.Invoke();
    }

    protected override void OnCreate()
    {
        _animator = Object.Require<Animator>();
        _moveForward = true;
        _isMoving = true;
        _roadPlacement = placementStartValue;
    }

    protected override void OnFrame()
    {
        if (!_isMoving)
            return;
        var step = walkSpeed * Clock.Delta;
        if (_moveForward)
        {
            _roadPlacement += step;
            if (_roadPlacement >= 1)
                _moveForward = false;
        }
        else
        {
            _roadPlacement -= step;
            if (_roadPlacement <= 0)
                _moveForward = true;
        }
        var facing = spline.RotationAt(_roadPlacement);
        (Object.Position, Object.Rotation) = (
            spline.PointAt(_roadPlacement),
            _moveForward ? facing : Quaternion.Inverse(facing)
        );
    }
}

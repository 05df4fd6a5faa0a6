/*
 * Collects the positions of the path's points at creation, then on StartPath moves the figure
 * along them, with its walk animation on, and dispatches PathCompleted on arrival.
 */
namespace Runtime.Views.Photobooth;

/// <summary>Walks one figure through the children of a path root, in their order, facing the way it goes.</summary>
public sealed class PathFollower : Component
{
    private const float LookAhead = 0.05f;

    public readonly Signal PathCompleted = new();

    public float _movementTime = 3;
    public required SceneObject _targetMover;
    public required SceneObject _pathRoot;
    public Animator? _animator;

    private Vector3[] _paths = [];

    /// <summary>
    /// Each update zeroes the X and Z angles and keeps Y, so the figure turns with the path but
    /// stays upright.
    /// </summary>
    public void StartPath() =>
        _targetMover
            .FollowPath(_paths, _movementTime, LookAhead)
            .Eased(Ease.Linear)
            .OnStart(() => _animator?.SetBool("IsMoving", true))
            .OnUpdate(() => _targetMover.LocalEuler = new Vector3(0, _targetMover.LocalEuler.Y, 0))
            .OnComplete(() =>
            {
                _animator?.SetBool("IsMoving", false);
                PathCompleted.Dispatch();
            });

    protected override void OnCreate()
    {
        // Read once, so points moved after creation do not change the walk.
        var points = _pathRoot.Children;
        _paths = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
            _paths[i] = points[i].Position;
    }
}

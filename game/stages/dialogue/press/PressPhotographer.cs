namespace Runtime.Entity.Stages.Press;

/// <summary>One of a press pack: he runs to where he shoots from, raises his camera, and flashes away.</summary>
public abstract class PressPhotographer : Component
{
    private const float RaiseSeconds = 0.5f;

    public required SceneObject photoPoint;

    /// <summary>Raises the camera to his eye.</summary>
    public required Rig rig;
    public required ParticleEmitter camFlash;

    protected Animator _animator = null!;

    public void RunToPhotoPoint(float runDuration)
    {
        _animator.SetTrigger("Run");
        Object.Rotation = Looking(photoPoint.Position);
        Object
            .MoveTo(photoPoint.Position, runDuration)
            .Eased(Ease.InOutBack)
            .OnComplete(() =>
            {
                _animator.SetTrigger("Idle");
                rig.Blend(0, 1, RaiseSeconds).OnComplete(camFlash.Play);
            });
    }

    protected override void OnCreate()
    {
        _animator = Object.Require<Animator>();
        rig.Weight = 0;
    }

    protected Quaternion Looking(Vector3 goal) => Rotations.Looking(goal - Object.Position);
}

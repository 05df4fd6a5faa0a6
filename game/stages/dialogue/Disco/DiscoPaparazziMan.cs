namespace Runtime.Entity.Stages.Disco;

/// <summary>
/// A photographer at the club's door. He runs in and flashes away; anyone tagged "Player" who runs into him knocks
/// him flat, and he stays down.
/// </summary>
public sealed class PaparazziMan : Component
{
    public const string PlayerTag = "Player";

    private const float RaiseSeconds = 0.5f;

    /// <summary>Raised once, when he has been knocked down, with where he was hit.</summary>
    public event Action<Vector3>? Dropped;

    public required SceneObject photoPoint;

    /// <summary>Raises the camera to his eye.</summary>
    public required Rig rig;
    public required ParticleEmitter camFlash;

    /// <summary>What he is run into by. His rag doll's limbs hold him up off the floor once it is off.</summary>
    public required Collider collider;

    private Animator _animator = null!;

    public bool IsDown { get; private set; }

    public void RunToPhotoPoint(float runDuration)
    {
        _animator.SetTrigger("Run");
        Object.Rotation = Rotations.Looking(photoPoint.Position - Object.Position);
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
        collider.Collided += OnCollision;
    }

    private void OnCollision(Contact contact)
    {
        if (IsDown || contact.Other.Object.Tag != PlayerTag)
            return;
        IsDown = true;
        Tween.KillOn(Object);
        _animator.Enabled = false;
        collider.Enabled = false;
        Object.Require<Ragdoll>().GoLimp();
        Dropped?.Invoke(contact.Point);
    }
}

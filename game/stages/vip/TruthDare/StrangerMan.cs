namespace Runtime.Entity.Stages.TruthDare;

/// <summary>The guest who gets slapped. It lies beside his animator and his rag doll.</summary>
public sealed class StrangerMan : Component
{
    private const float Lift = 4;

    public required Body pelvis;

    /// <summary>Newtons, for one step of the physics.</summary>
    public required float hitPower;

    /// <summary>Turns him to her.</summary>
    public required Rig rig;

    private Animator _animator = null!;

    public void LookAtGirl() => rig.Blend(0, 1, 0.5f);

    public void Hit(Vector3 hitPoint)
    {
        rig.Weight = 0;
        _animator.Enabled = false;
        Object.Require<Ragdoll>().GoLimp();
        pelvis.AddForce((hitPoint - Object.Position + Lift * Vectors.Up).Normalized() * hitPower);
    }

    protected override void OnCreate()
    {
        _animator = Object.Require<Animator>();
        rig.Weight = 0;
    }
}

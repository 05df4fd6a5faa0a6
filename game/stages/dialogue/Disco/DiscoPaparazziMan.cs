using Runtime.Entity.Stages.Press;

namespace Runtime.Entity.Stages.Disco;

/// <summary>A photographer in the club. Anyone tagged "Player" who runs into him knocks him flat, and he stays down.</summary>
public sealed class PaparazziMan : PressPhotographer
{
    public const string PlayerTag = "Player";

    /// <summary>Raised once, when he has been knocked down, with where he was hit.</summary>
    public event Action<Vector3>? Dropped;

    /// <summary>What he is run into by. His rag doll's limbs hold him up off the floor once it is off.</summary>
    public required Collider collider;

    public bool IsDown { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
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

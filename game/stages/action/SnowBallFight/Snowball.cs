namespace Runtime.Stages.SnowBallFight;

/// <summary>
/// A thrown snowball. It bursts at the first thing it meets and is gone two seconds later. Its collider may be solid
/// or a trigger: either way its first touch is the hit.
/// </summary>
public sealed class Snowball : Component
{
    private const float Lingers = 2;

    public readonly Signal<Contact> OnCollisionHit = new();

    public required Body rigidBody;
    public required ParticleEmitter hitParticle;

    /// <summary>What shows of it in flight.</summary>
    public required SceneObject meshRenderer;

    public required Collider collider;

    private bool _hasHit;

    protected override void OnCreate()
    {
        collider.Collided += OnCollided;
        collider.Entered += OnCollided;
    }

    protected override void OnDestroy()
    {
        collider.Collided -= OnCollided;
        collider.Entered -= OnCollided;
    }

    private void OnCollided(Contact contact)
    {
        if (_hasHit)
            return;
        _hasHit = true;
        OnCollisionHit.Dispatch(contact);
        collider.Enabled = false;
        rigidBody.IsKinematic = true;
        meshRenderer.ActiveSelf = false;
        hitParticle.Play();
        StartRoutine(Melt());
    }

    private IEnumerator<Wait> Melt()
    {
        yield return Wait.Seconds(Lingers);
        Object.Destroy();
    }
}

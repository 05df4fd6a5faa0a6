/*
 * Plays a guest's reactions and moves her from point to point. To join a point she becomes its
 * child and then moves to its local zero, so she keeps up with a point that is itself moving, such
 * as one that travels with the runner.
 */
namespace Runtime.Entity.EnergyGainGame;

public sealed class Girl : Component
{
    public required ParticleEmitter heartParticle;
    public required ParticleEmitter failParticle;

    private Animator Animator => Object.Require<Animator>();

    public void DontFollow()
    {
        Animator.SetTrigger("Sad");
        failParticle.Play();
    }

    public void SetFollowPoint(SceneObject point)
    {
        Join(point, 1);
        // Turns her the way the point faces, in half the time the move takes.
        Object.LocalRotateTo(Vector3.Zero, 0.5f);
        Animator.SetTrigger("Run");
        heartParticle.Play();
    }

    public void SetPushPoint(SceneObject point, float seconds) => Join(point, seconds);

    public void PushToChair(Chair chair, bool isLeft)
    {
        Animator.SetTrigger(isLeft ? "SitLeft" : "SitRight");
        Join(chair.SitPoint, 0.5f).Eased(Ease.OutCirc);
    }

    /// <summary>
    /// The parent is set first, because the zero she moves to is measured from it. The tween is
    /// returned so that a caller can choose its easing.
    /// </summary>
    private Tween Join(SceneObject point, float seconds)
    {
        Object.SetParent(point);
        return Object.LocalMoveTo(Vector3.Zero, seconds);
    }
}

namespace Runtime.Stages.MakeFire;

/// <summary>
/// The match, on the object of its own collider. Its burn clip calls <see cref="Event_PlayFireParticle"/> as it
/// catches, and <see cref="Event_BurnedMatchPiece"/> when the head is to be tossed onto the logs.
/// </summary>
public sealed class Match : Component
{
    private const float ThrowSeconds = 1;
    private const float ThrowDelay = 0.5f;
    private const float ReturnSeconds = 0.5f;

    public readonly Signal ThrewMatchPiece = new();

    public required Vector3 stayPosition;
    public required Vector3 stayRotation;
    public required Vector3 camPosition;
    public required Vector3 camRotation;
    public required ClipPlayer burnAnimation;
    public required ParticleEmitter matchFireParticle;
    public required MatchPiece matchPiece;

    public void SetToStayPoint() => (Object.LocalPosition, Object.LocalEuler) = (stayPosition, stayRotation);

    public void BringMatchToCam(float duration)
    {
        Object.LocalMoveTo(camPosition, duration);
        Object.LocalRotateTo(camRotation, duration);
    }

    public void Event_PlayFireParticle() => matchFireParticle.Play();

    public void Event_BurnedMatchPiece()
    {
        matchPiece.ThrowOnWood(ThrowSeconds, ThrowDelay);
        Object.LocalMoveTo(stayPosition, ReturnSeconds);
        Object.LocalRotateTo(stayRotation, ReturnSeconds);
    }

    protected override void OnCreate()
    {
        matchPiece.ThrewMatchPiece.AddListener(ThrewMatchPiece.Dispatch);
        SetToStayPoint();
    }

    protected override void OnDestroy() => matchPiece.ThrewMatchPiece.RemoveListener(ThrewMatchPiece.Dispatch);
}

/// <summary>The burning head of the match, which is tossed onto the logs.</summary>
public sealed class MatchPiece : Component
{
    private const float JumpHeight = 0.5f;

    public readonly Signal ThrewMatchPiece = new();

    public required SceneObject throwTarget;
    public required SceneObject parent;

    public void ThrowOnWood(float duration, float delay)
    {
        Object.SetParent(parent);
        Object
            .JumpTo(throwTarget.Position, JumpHeight, duration)
            .Delayed(delay)
            .OnComplete(() =>
            {
                ThrewMatchPiece.Dispatch();
                Object.ActiveSelf = false;
            });
    }
}

namespace Runtime.Stages.RockScissorsPaper;

/// <summary>A hand that slides into view and shows a move, on an object that has an animator.</summary>
public sealed class RSPArm : Component
{
    /// <summary>How long a move is shown.</summary>
    public const float RoundSeconds = 2;

    public required Vector3 inViewPos;
    public required Vector3 outOfViewPos;
    public required float moveDuration;

    private Animator Animator => Object.Require<Animator>();

    public void Hide() => Object.ActiveSelf = false;

    public void Enable()
    {
        Object.Position = outOfViewPos;
        Object.ActiveSelf = true;
        Object.MoveTo(inViewPos, moveDuration);
    }

    public void Disable() => Object.MoveTo(outOfViewPos, moveDuration).OnComplete(Hide);

    public void PlayAnim(E_RSP_Type move) => Animator.SetTrigger(move.ToString());

    public void ResetAnim() => Animator.SetTrigger("Reset");
}

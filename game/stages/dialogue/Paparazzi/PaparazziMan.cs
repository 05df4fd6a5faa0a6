/*
 * Sends one photographer away from the restaurant, either straight back to where he was created or
 * by way of the spot where he is paid. Both exits stop his flash, lower the inherited rig and
 * share one helper that turns and moves him at once. The bribe runs as a chain in which each step
 * starts the next: walk over, reach out, hold, pocket, walk home.
 */
using Runtime.Entity.Stages.Press;

namespace Runtime.Entity.Stages.Paparazzi;

/// <summary>A photographer outside the restaurant, who goes when he is told to or paid to.</summary>
public sealed class PaparazziMan : PressPhotographer
{
    private const float WalkBackSeconds = 3;
    private const float TurnBackSeconds = 0.5f;
    private const float LowerSeconds = 0.75f;
    private const float BribeLowerSeconds = 0.25f;
    private const float BribeTurnSeconds = 0.25f;
    private const float BribeWalkSeconds = 1;
    private const float TakeSeconds = 0.75f;
    private const float HoldSeconds = 3;
    private const float PocketSeconds = 0.5f;

    public required bool canTakeBribe;

    /// <summary>Where he stands to take the money.</summary>
    public required SceneObject walkPoint;

    /// <summary>Reaches out for the money.</summary>
    public required Rig bribeRig;

    private Vector3 _startPoint;

    public bool CanTakeBribe => canTakeBribe;

    public void WalkBackToStartPoint()
    {
        _animator.SetTrigger("Walk");
        WalkTo(_startPoint, TurnBackSeconds, WalkBackSeconds);
        camFlash.Stop();
        rig.Blend(1, 0, LowerSeconds);
    }

    public void TakeBribe()
    {
        camFlash.Stop();
        rig.Blend(1, 0, BribeLowerSeconds);
        _animator.SetTrigger("Walk");
        WalkTo(walkPoint.Position, BribeTurnSeconds, BribeWalkSeconds)
            .OnComplete(() =>
            {
                _animator.SetTrigger("Idle");
                bribeRig.Blend(0, 1, TakeSeconds);
                // Counted from his arrival, not from the end of the reach: the 0.75 s reach runs
                // inside the 3 s, so his arm stays fully out for 2.25 s.
                Tween.After(HoldSeconds, Pocket, this);
            });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _startPoint = Object.Position;
        bribeRig.Weight = 0;
    }

    private void Pocket()
    {
        bribeRig.Blend(1, 0, PocketSeconds);
        _animator.SetTrigger("Walk");
        WalkTo(_startPoint, TurnBackSeconds, WalkBackSeconds);
    }

    /// <summary>
    /// Turn and move start together and only the move is returned, so a caller's OnComplete waits
    /// for the walk alone. Each turn time passed in is shorter than its walk, so he faces the goal
    /// before he gets there.
    /// </summary>
    private Tween WalkTo(Vector3 goal, float turnSeconds, float walkSeconds)
    {
        Object.RotateTo(Looking(goal), turnSeconds);
        return Object.MoveTo(goal, walkSeconds);
    }
}

/*
 * Drives the ex by signals alone. The arm is enabled when the camera reaches the hands, plays each
 * move that SelectEnemyMove carries, and is disabled on MadeMove; once the street is in focus, the
 * ex walks off along the path.
 */
namespace Runtime.Stages.RockScissorsPaper;

public sealed class RSPExCharacterView : MVCView
{
    public required RSPArm arm;
    public required IReadOnlyList<SceneObject> pathPoints;
    public required float walkSpeed;

    public void Init() => arm.Hide();

    public void MakeMove(E_RSP_Type move)
    {
        arm.PlayAnim(move);
        // Timed by the same RSPArm.RoundSeconds as the man's round, so both hands finish a round
        // together.
        Tween.After(RSPArm.RoundSeconds, arm.ResetAnim, this);
    }

    public void MoveAway()
    {
        Object.Require<Animator>().SetTrigger("SadWalk");
        Object.WalkAlong(pathPoints, walkSpeed).Eased(Ease.InSine);
    }
}

public sealed class RSPExCharacterMediator : RSPMediator<RSPExCharacterView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RockScissorsPaperSignals.CameraFocusedOnHands, view.arm.Enable);
        Listen(RockScissorsPaperSignals.SelectEnemyMove, view.MakeMove);
        Listen(RockScissorsPaperSignals.MadeMove, _ => view.arm.Disable());
        Listen(RockScissorsPaperSignals.FocusedOnStreet, view.MoveAway);
        view.Init();
    }
}

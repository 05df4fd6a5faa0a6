/*
 * Walks the two characters on two legs, to the door on StageStart and into the room on
 * ReadyToEnter, and reports the end of each on the stage's signals. The mediator ties signals to
 * the view, and both legs share Walk, which starts a Stride for each character and one timer for
 * the pair. The view keeps no record of the leg under way, so the order of the legs rests on the
 * signals alone.
 */
namespace Runtime.Stages.EnteringRoom;

/// <summary>The couple's two walks: down the corridor to the door, and through it into the room.</summary>
public sealed class EnteringRoomPeopleHandlerView : MVCView
{
    private const float TurnSeconds = 0.5f;

    /// <summary>How long after a walk's end it is reported, so that both have settled.</summary>
    private const float SettleSeconds = 0.25f;

    public readonly Signal WalkedToRoomDoor = new();
    public readonly Signal WalkedIntoRoom = new();

    public required SceneObject maleTransform;
    public required Animator maleAnimator;
    public required SceneObject maleWalkPoint;
    public required SceneObject maleRoomPoint;
    public required SceneObject femaleTransform;
    public required Animator femaleAnimator;
    public required SceneObject femaleWalkPoint;
    public required SceneObject femaleRoomPoint;
    public required float walkDuration;
    public required float roomWalkDuration;

    public void StartWalking() => Walk(maleWalkPoint, femaleWalkPoint, walkDuration, WalkedToRoomDoor);

    public void WalkIntoRoom() => Walk(maleRoomPoint, femaleRoomPoint, roomWalkDuration, WalkedIntoRoom);

    private void Walk(SceneObject maleTarget, SceneObject femaleTarget, float seconds, Signal walked)
    {
        Stride(maleTransform, maleAnimator, maleTarget, seconds);
        Stride(femaleTransform, femaleAnimator, femaleTarget, seconds);
        // One timer serves both walkers, since they get the same duration: a walk of 3 seconds is
        // reported once, at 3.25.
        Tween.After(seconds + SettleSeconds, walked.Dispatch, this);
    }

    private static void Stride(SceneObject walker, Animator animator, SceneObject target, float seconds)
    {
        animator.SetBool("Walk", true);
        // Height is dropped so that the walker turns about the vertical only; the move below still
        // goes to the target's full position.
        var way = (target.Position - walker.Position) with { Y = 0 };
        // A target at, above or below the walker leaves a zero vector, which has no direction to
        // look in, so the turn is skipped and the walk still runs.
        if (way.LengthSquared() > 0)
            walker.RotateTo(Rotations.Looking(way), TurnSeconds);
        walker.MoveTo(target.Position, seconds).Eased(Ease.InOutSine).OnComplete(() => animator.SetBool("Walk", false));
    }
}

public sealed class EnteringRoomPeopleHandlerMediator : Mediator<EnteringRoomPeopleHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required EnteringRoom_Signals EnteringRoomSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartWalking);
        Listen(EnteringRoomSignals.ReadyToEnter, view.WalkIntoRoom);
        Listen(view.WalkedToRoomDoor, EnteringRoomSignals.WalkedToRoomDoor.Dispatch);
        Listen(view.WalkedIntoRoom, EnteringRoomSignals.WalkedIntoRoom.Dispatch);
    }
}

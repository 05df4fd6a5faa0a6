namespace Runtime.Entity.Stages.LittleSecret;

/// <summary>She, in the living room. She stays there; the corridor and the bedroom have their own.</summary>
public sealed class LivingRoomFemale : Component;

/// <summary>Goes straight to a point, at an even pace.</summary>
public abstract class CorridorWalker : Component
{
    public required SceneObject targetPoint;
    public required float moveDuration;

    public virtual void StartWalk() =>
        Object.MoveTo(targetPoint.Position, moveDuration).Eased(Ease.Linear).OnComplete(Arrived);

    protected virtual void Arrived() { }
}

public sealed class CorridorFemale : CorridorWalker;

/// <summary>Walks down the corridor to the bedroom, and opens its door on the way.</summary>
public sealed class CorridorMale : CorridorWalker
{
    public required Door door;

    /// <summary>From the start of the walk.</summary>
    public required float openDoorDelay;

    public event Action? WalkedIntoBedRoom;

    public override void StartWalk()
    {
        base.StartWalk();
        Tween.After(openDoorDelay, door.Open, this);
    }

    protected override void Arrived() => WalkedIntoBedRoom?.Invoke();
}

/// <summary>She, in bed: she gives her reply to the bedroom question in a balloon of her own.</summary>
public sealed class BedFemale : Component
{
    private const float PopSeconds = 0.5f;
    private const float ShrinkSeconds = 0.5f;
    private static readonly Vector3 Gone = new(0.001f);

    public required ClipPlayer faceSpeakAnimation;
    public required Widget answerBalloon;
    public required Label txtAnswer;
    public required string rewardedAnswer;
    public required string normalAnswer;

    public void ShowAnswer(bool answerRewarded)
    {
        faceSpeakAnimation.Play();
        txtAnswer.Text = Localization.GetTranslation(answerRewarded ? rewardedAnswer : normalAnswer);
        answerBalloon.PopUp(PopSeconds).Eased(Ease.OutBack);
    }

    public void HideAnswerBalloon() => answerBalloon.ShrinkAway(ShrinkSeconds, Gone);

    protected override void OnCreate() => answerBalloon.Hide();
}

/*
 * Walks him along his path after a rewarded answer, which is the one signal his mediator listens
 * to. WalkPath waits half a second, then SetOff starts the animation and the movement together.
 * Nothing is reported back when he arrives.
 */
namespace Runtime.Stages.EndOfTheDate;

public sealed class EndOfTheDateMaleView : MVCView
{
    private const float WalkDelay = 0.5f;

    public required Animator _animator;
    public required IReadOnlyList<SceneObject> pathPoints;
    public required float walkSpeed;

    public void WalkPath() => Tween.After(WalkDelay, SetOff, this);

    private void SetOff()
    {
        _animator.SetTrigger("Walk");
        Object.WalkAlong(pathPoints, walkSpeed);
    }
}

public sealed class EndOfTheDateMaleMediator : Mediator<EndOfTheDateMaleView>
{
    [Inject]
    public required EndOfTheDate_Signals EndOfTheDateSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(EndOfTheDateSignals.RewardedAnswerSelected, view.WalkPath);
    }
}

namespace Runtime.Stages.CinemaHoldHand;

/// <summary>His reaching arm. Its object must start active, so that it hides itself before it is first brought in.</summary>
public sealed class Arm : Component
{
    public required Animator armAnimator;
    public required Animator handAnimator;
    public required Vector3 outOfViewPos;
    public required Vector3 inViewPos;

    public void EnableArm(float bringInDuration)
    {
        Object.LocalPosition = outOfViewPos;
        Object.ActiveSelf = true;
        Object.LocalMoveTo(inViewPos, bringInDuration);
    }

    public void SetArmAnimTime(float time) => armAnimator.SetFloat("MoveTime", time);

    public void Grab() => handAnimator.SetTrigger("Grab");

    protected override void OnCreate() => Object.ActiveSelf = false;
}

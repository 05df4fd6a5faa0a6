namespace Runtime.Views.Stages;

/// <summary>The woman on his phone: she has a balloon, laughs, and hangs up on a wrong answer.</summary>
public abstract class CallGirlView : MVCView
{
    private const int Laughs = 3;
    private const float HangUpDelay = 1;

    public required Widget rtBalloon;
    public required SceneObject disconnectScreen;
    public required Animator animFace;
    public required Animator animHumanoid;
    public required float balloonAnimDuration;

    protected int _laughAnimIndex;
    protected int _humanAnimIndex;

    protected virtual string AngryTrigger => "Angry";

    public void BecomeAngry()
    {
        animFace.SetTrigger(AngryTrigger);
        rtBalloon.Hide();
        Tween.After(HangUpDelay, () => disconnectScreen.ActiveSelf = true, this);
    }

    public void Laugh()
    {
        animFace.SetTrigger($"Laugh{_laughAnimIndex}");
        animHumanoid.SetTrigger($"Talk{_humanAnimIndex}");
    }

    protected void PickUp(int firstLaugh)
    {
        rtBalloon.Hide();
        disconnectScreen.ActiveSelf = false;
        _laughAnimIndex = firstLaugh;
    }

    /// <summary>Laughs, and will do it differently next time.</summary>
    protected void LaughInTurn()
    {
        Laugh();
        _laughAnimIndex = (_laughAnimIndex + 1) % Laughs;
    }
}

/// <summary>The dream girl on his phone, in the hair that he chose and the top that he has earned.</summary>
public abstract class DreamCallGirlView : CallGirlView, IDressedGirl
{
    public required IReadOnlyList<SceneObject> hairs;
    public required SceneObject bra_0;
    public required SceneObject bra_1;

    protected abstract int FirstLaugh { get; }

    public void Init(int hairIndex)
    {
        DressedGirlView.Dress(hairs, hairIndex, bra_0, bra_1);
        PickUp(FirstLaugh);
    }
}

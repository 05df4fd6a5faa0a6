/*
 * Plays the girl's side of the visit. DoorOpened starts her laugh and, on a timer, the taking of
 * the gift; each right answer gets a reaction whose end requests the next dialog or the ending.
 * LevelSuccess starts the finishing clip, whose events call the two Event methods and so carry the
 * stage into the room.
 */
namespace Runtime.Stages.ToughDate;

public sealed class ToughDateFemaleView : GiftHolderView
{
    private const float ReactionSeconds = 2;

    public readonly Signal PlayedAnim = new();
    public readonly Signal ThrewGift = new();
    public readonly Signal TakeInToRoom = new();

    public required Rig rig;
    public required Animator femaleAnimator;
    public required Animator faceAnimator;
    public required SceneObject pearl;
    public required SceneObject girlBalloon;

    private EGiftType _giftType;

    protected override SceneObject Pearl => pearl;

    /// <summary>
    /// Pearl shares the necklace's trigger, while Chocolate and Underwear both fall to the default.
    /// </summary>
    private string GiftTrigger =>
        _giftType switch
        {
            EGiftType.Rose => "GetFlowers",
            EGiftType.Necklace or EGiftType.Pearl => "GetNecklace",
            _ => "GetChocolate",
        };

    /// <summary>
    /// Touches no gift object: until GetGift calls Hold, they show as the scene sets them.
    /// </summary>
    public override void Init(EGiftType giftType)
    {
        _giftType = giftType;
        girlBalloon.ActiveSelf = false;
    }

    public void DoorOpened()
    {
        faceAnimator.Play("FemaleLaughUnending");
        StartRoutine(GetGift());
    }

    public void SuccessAnim()
    {
        faceAnimator.SetTrigger("Laugh1");
        Tween.After(ReactionSeconds, PlayedAnim.Dispatch, this);
    }

    /// <summary>
    /// Reports nothing back, so a wrong answer requests no further dialog from here.
    /// </summary>
    public void FailAnim() => faceAnimator.SetTrigger("Angry0");

    public void FinishAnim()
    {
        rig.Blend(1, 0, 0.5f);
        femaleAnimator.SetTrigger("FinishAnim");
    }

    /// <summary>For an event of her finishing clip.</summary>
    public void ThrewGiftEvent()
    {
        Hold(null);
        faceAnimator.SetTrigger("Smell");
        ThrewGift.Dispatch();
    }

    /// <summary>For an event of her finishing clip. What follows needs 4.5 s before the stage is over.</summary>
    public void TakeInToRoomEvent()
    {
        // Sends the man in and starts the closing of the door. Her own mediator does not listen
        // for this signal, so she goes in by the direct call below.
        TakeInToRoom.Dispatch();
        GoIntoRoom();
    }

    private IEnumerator<Wait> GetGift()
    {
        // Timed against the man's KnockDelay, which hides his gift 3.5 s after the same
        // DoorOpened. Hers shows at 4 s, half a second into her clip; change the two together.
        yield return Wait.Seconds(3.5f);
        femaleAnimator.SetTrigger(GiftTrigger);
        yield return Wait.Seconds(0.5f);
        Hold(_giftType);
    }
}

public sealed class ToughDateFemaleMediator : GiftHolderMediator<ToughDateFemaleView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ToughDateSignals.DoorOpened, view.DoorOpened);
        Listen(ToughDateSignals.CorrectAnswerSelected, view.SuccessAnim);
        Listen(ToughDateSignals.WrongAnswerSelected, view.FailAnim);
        Listen(ToughDateSignals.LevelSuccess, view.FinishAnim);
        Listen(view.PlayedAnim, ToughDateSignals.PlayedAnim.Dispatch);
        Listen(view.ThrewGift, ToughDateSignals.ThrewGift.Dispatch);
        Listen(view.TakeInToRoom, ToughDateSignals.TakeInToRoom.Dispatch);
    }
}

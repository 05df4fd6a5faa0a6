/*
 * Plays the man's side: on StageStart he sprays perfume, walks along pathPoints, knocks, and has
 * the door opened, each step started by the end of the last. After that he follows the hub:
 * FocusedCam leads to the giving of the gift, LevelSuccess to finalPoint, and the girl's ThrewGift
 * and TakeInToRoom into the room.
 */
namespace Runtime.Stages.ToughDate;

public sealed class ToughDateMaleView : GiftHolderView
{
    private const float SpraySeconds = 1.5f;

    public readonly Signal OpenDoor = new();
    public readonly Signal StartWalking = new();

    public required Animator _animator;
    public required IReadOnlyList<SceneObject> pathPoints;
    public required SceneObject finalPoint;
    public required float walkSpeed;
    public required SceneObject head;
    public required SceneObject pearls;
    public required SceneObject perfume;
    public required ParticleEmitter perfumeParticle;

    protected override SceneObject Pearl => pearls;

    public override void Init(EGiftType giftType)
    {
        perfume.ActiveSelf = false;
        // His gift shows from the start, since he carries it to the door.
        Hold(giftType);
    }

    public void WalkPath()
    {
        perfume.ActiveSelf = true;
        perfumeParticle.Play();
        // StartWalking takes the camera off the perfume shot, so it waits until the spray is over.
        Tween.After(SpraySeconds, SetOff, this);
    }

    public void RemoveHead() => StartRoutine(DelayRemoveHead());

    public void GoIn() => _animator.SetTrigger("GoIn");

    public void Success()
    {
        // The same LevelSuccess moves the camera to walkCam, so the head hidden for the
        // first-person shot has to be back.
        head.ActiveSelf = true;
        Object.MoveTo(finalPoint.Position, 0.75f);
    }

    private void SetOff()
    {
        StartWalking.Dispatch();
        perfume.ActiveSelf = false;
        _animator.SetTrigger("Walk");
        // Linear easing keeps his pace even along the path.
        Object.WalkAlong(pathPoints, walkSpeed).Eased(Ease.Linear).OnComplete(Knock);
    }

    private void Knock()
    {
        _animator.SetTrigger("Knock");
        StartRoutine(KnockDelay());
    }

    private IEnumerator<Wait> KnockDelay()
    {
        yield return Wait.Seconds(3);
        OpenDoor.Dispatch();
        // The girl's GetGift counts the same 3.5 s from DoorOpened before she reaches for the
        // gift.
        yield return Wait.Seconds(3.5f);
        Hold(null);
        _animator.SetTrigger("Idle");
    }

    private IEnumerator<Wait> DelayRemoveHead()
    {
        // FocusedCam comes about 2.1 s after DoorOpened, so GiveGift starts at about 3.6 s, just
        // after KnockDelay has emptied his hands and set "Idle" at 3.5 s.
        yield return Wait.Seconds(1.5f);
        head.ActiveSelf = false;
        _animator.Play("GiveGift");
    }
}

public sealed class ToughDateMaleMediator : GiftHolderMediator<ToughDateMaleView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.WalkPath);
        Listen(ToughDateSignals.FocusedCam, view.RemoveHead);
        Listen(ToughDateSignals.LevelSuccess, view.Success);
        Listen(ToughDateSignals.ThrewGift, view.GoIn);
        Listen(ToughDateSignals.TakeInToRoom, view.GoIntoRoom);
        Listen(view.OpenDoor, ToughDateSignals.DoorOpened.Dispatch);
        Listen(view.StartWalking, ToughDateSignals.StartWalking.Dispatch);
    }
}

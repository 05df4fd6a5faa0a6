/*
 * Has him pick up the phone when the stage starts. The trigger only begins the movement; the
 * animation then calls TakePhone, which swaps the phone on the desk for the one in his hand, so
 * that one of the two shows at a time.
 */
namespace Runtime.Stages.BuyingGifts;

public sealed class BuyingGiftManView : MVCView
{
    public required SceneObject handPhone;
    public required SceneObject deskPhone;

    public void Init() => (handPhone.ActiveSelf, deskPhone.ActiveSelf) = (false, true);

    public void TakePhoneAnime() => Object.Require<Animator>().SetTrigger("TakePhone");

    /// <summary>His animation calls this as his hand closes on the phone.</summary>
    public void TakePhone() => (handPhone.ActiveSelf, deskPhone.ActiveSelf) = (true, false);
}

public sealed class BuyingGiftManMediator : Mediator<BuyingGiftManView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.TakePhoneAnime);
        view.Init();
    }
}

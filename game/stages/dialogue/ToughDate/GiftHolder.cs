/*
 * Holds what the man and the girl at the door share: an object for each gift type and a walk into
 * the room. On registering, the mediator reads the chosen gift from the model and hands it to the
 * view's Init; on DoorClosed it switches the view's object off.
 */
using Runtime.Model.Stage.BuyingGifts;

namespace Runtime.Stages.ToughDate;

/// <summary>Either of the two at the door: each has an object for every gift, and both end up in her room.</summary>
public abstract class GiftHolderView : MVCView
{
    public required SceneObject flower;
    public required SceneObject coco;
    public required SceneObject necklace;
    public required SceneObject underwear;
    public required SceneObject inRoomPoint;
    public required float inRoomWalkDuration;

    protected abstract SceneObject Pearl { get; }

    public abstract void Init(EGiftType giftType);

    /// <summary>
    /// Pearl comes out of the default arm, and so would a gift type added without an arm of its
    /// own.
    /// </summary>
    public SceneObject ObjectOf(EGiftType gift) =>
        gift switch
        {
            EGiftType.Rose => flower,
            EGiftType.Necklace => necklace,
            EGiftType.Chocolate => coco,
            EGiftType.Underwear => underwear,
            _ => Pearl,
        };

    public void GoIntoRoom() => Object.MoveTo(inRoomPoint.Position, inRoomWalkDuration).Eased(Ease.InSine);

    public void DoorClosed() => Object.ActiveSelf = false;

    /// <summary>Shows this gift alone, or with null none.</summary>
    protected void Hold(EGiftType? held)
    {
        // Null equals no gift, so all go off; with Rose, only flower stays on. Each type needs its
        // own object, or a later pass would undo an earlier one.
        foreach (var gift in Enum.GetValues<EGiftType>())
            ObjectOf(gift).ActiveSelf = gift == held;
    }
}

public abstract class GiftHolderMediator<TView> : Mediator<TView>
    where TView : GiftHolderView
{
    [Inject]
    public required ToughDate_Signals ToughDateSignals { get; set; }

    [Inject]
    public required IBuyingGiftsModel BuyingGiftsModel { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ToughDateSignals.DoorClosed, view.DoorClosed);
        view.Init(BuyingGiftsModel.GetGiftType());
    }
}

/*
 * Brings in the tray at the stage's start and counts each item that lands on the profile card.
 * When the count reaches the number of items, the whole profile is announced, which wins the
 * stage, and the tray slides out. An item dropped over nothing plays the error effect. The
 * mediator links these signals to the stage's and hands over the saved selfie.
 */
using Runtime.Entity.Stages.ProfileSelection;

namespace Runtime.Stages.ProfileSelection;

/// <summary>Shows the selfie, and counts the items that reach the profile.</summary>
public sealed class ProfileSelectorView : MVCView
{
    public readonly Signal PlacedWholeProfile = new();
    public readonly Signal ReadyToPlay = new();
    public readonly Signal PlacedItem = new();

    public required IReadOnlyList<DragDropItem> dragDropItems;
    public required ItemsParent itemsParent;
    public required Image selfieImage;
    public required Image selfieBgImage;
    public required ErrorEffect errorEffect;

    private int _placedItems;

    /// <summary>
    /// Both images share one texture, so a single load serves the picture and its background.
    /// </summary>
    public void Init(Texture selfie) => selfieImage.Texture = selfieBgImage.Texture = selfie;

    protected override void OnCreate()
    {
        foreach (var item in dragDropItems)
        {
            item.PlacedItem.AddListener(OnPlacedItem);
            item.WrongSlot.AddListener(errorEffect.Play);
        }
        itemsParent.BroughtItems.AddListener(ReadyToPlay.Dispatch);
        base.OnCreate();
    }

    private void OnPlacedItem()
    {
        _placedItems++;
        // Sent before the count is checked, so the last item announces itself too, ahead of
        // PlacedWholeProfile.
        PlacedItem.Dispatch();
        // A placed item can't be dragged again and so counts once. With three items, the first two
        // return here and the third goes on.
        if (_placedItems != dragDropItems.Count)
            return;
        PlacedWholeProfile.Dispatch();
        itemsParent.BringOut();
    }
}

public sealed class ProfileSelectorMediator : Mediator<ProfileSelectorView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required ProfileSelection_Signals ProfileSelectionSignals { get; set; }

    [Inject]
    public required ISelfieModel SelfieModel { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.itemsParent.BringIn);
        Listen(view.PlacedWholeProfile, ProfileSelectionSignals.PlacedAllProfileItems.Dispatch);
        Listen(view.PlacedItem, ProfileSelectionSignals.PlacedItem.Dispatch);
        Listen(view.ReadyToPlay, ProfileSelectionSignals.ShowedDragItems.Dispatch);
        view.Init(SelfieModel.GetSelfiePic());
    }
}

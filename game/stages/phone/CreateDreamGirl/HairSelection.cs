/*
 * Runs the hair choice: the tray slides in on StartHairSelection, each tap moves the highlight and
 * announces a hair, and the confirm button sends the last one and puts the tray away. The view
 * speaks only through its own two signals, which the mediator passes on to the stage's.
 */
namespace Runtime.Stages.CreateDreamGirl;

public sealed class HairSelectionView : MVCView
{
    /// <summary>The hair that she has until he picks another.</summary>
    public const int FirstHair = 1;

    public readonly Signal<int> HairChange = new();
    public readonly Signal<int> HairSelected = new();

    public required IReadOnlyList<HairButton> hairButtons;
    public required Widget hairButtonsParent;
    public required Vector2 inViewPos;
    public required Vector2 outOfViewPos;
    public required float transitionDuration;
    public required Button btnHairSelect;
    public required SceneObject header;

    private int _currentHairIndex;

    public void Init()
    {
        // Goes through the same path as a tap, so the highlight, the stored index and the
        // announced hair agree from the start. Confirming without a tap therefore sends 1.
        OnHairSelect(FirstHair);
        Offer(false);
        header.ActiveSelf = false;
        hairButtonsParent.AnchoredPosition = outOfViewPos;
    }

    public void EnableHairSelection()
    {
        header.ActiveSelf = true;
        // Nothing can be tapped until the slide has ended, so no choice is made on moving buttons.
        hairButtonsParent.SlideTo(inViewPos, transitionDuration).OnComplete(() => Offer(true));
    }

    protected override void OnCreate()
    {
        // A button's index is its place in the list, and that number is what goes out as the hair,
        // so reordering the list changes which hair a button means.
        foreach (var (index, button) in hairButtons.Index())
        {
            button.Init(index);
            button.HairSelect.AddListener(OnHairSelect);
        }
        btnHairSelect.Clicked += OnBtnHairSelectClicked;
        base.OnCreate();
    }

    private void Offer(bool isOffered)
    {
        btnHairSelect.Object.ActiveSelf = isOffered;
        foreach (var button in hairButtons)
            button.Button.Interactable = isOffered;
    }

    private void OnHairSelect(int hairIndex)
    {
        _currentHairIndex = hairIndex;
        for (var i = 0; i < hairButtons.Count; i++)
            hairButtons[i].ShowSelected(i == hairIndex);
        HairChange.Dispatch(hairIndex);
    }

    private void OnBtnHairSelectClicked()
    {
        hairButtonsParent.SlideTo(outOfViewPos, transitionDuration);
        header.ActiveSelf = false;
        Offer(false);
        HairSelected.Dispatch(_currentHairIndex);
    }
}

public sealed class HairSelectionMediator : Mediator<HairSelectionView>
{
    [Inject]
    public required CreateDreamGirl_Signals CreateDreamGirlSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(CreateDreamGirlSignals.StartHairSelection, view.EnableHairSelection);
        Listen(view.HairChange, CreateDreamGirlSignals.HairIndexChange.Dispatch);
        Listen(view.HairSelected, CreateDreamGirlSignals.HairIndexSelected.Dispatch);
        // Comes after the Listen calls because Init dispatches HairChange at once, and that first
        // hair would otherwise reach nobody.
        view.Init();
    }
}

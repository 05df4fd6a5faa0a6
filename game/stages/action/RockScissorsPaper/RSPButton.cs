namespace Runtime.Stages.RockScissorsPaper;

/// <summary>One move, on an object that has a button and an image.</summary>
public sealed class RSPButton : Component
{
    public readonly Signal<E_RSP_Type> SelectedMove = new();

    public required E_RSP_Type rspType;
    public required Texture selectSprite;
    public required Texture defaultSprite;

    private Button Button => Object.Require<Button>();
    private Image Image => Object.Require<Image>();

    public void EnableButton() => Button.Interactable = true;

    /// <summary>A chosen button stays lit for a second more.</summary>
    public void DisableButton()
    {
        Button.Interactable = false;
        Tween.After(1, () => Image.Texture = defaultSprite, this);
    }

    protected override void OnCreate()
    {
        Button.Interactable = false;
        Button.Clicked += OnClick;
    }

    private void OnClick()
    {
        Image.Texture = selectSprite;
        SelectedMove.Dispatch(rspType);
    }
}

/*
 * Turns a tap on one hair button into a signal that carries the button's index. Init must set that
 * index first, since until then a tap reports 0.
 */
namespace Runtime.Stages.CreateDreamGirl;

public sealed class HairButton : Component
{
    public readonly Signal<int> HairSelect = new();

    public required Image imgButtonBG;
    public required Texture sprSelected;
    public required Texture sprNotSelected;

    private int _hairIndex;

    public Button Button => Object.Require<Button>();

    public void Init(int hairIndex) => _hairIndex = hairIndex;

    public void ShowSelected(bool isSelected) => imgButtonBG.Texture = isSelected ? sprSelected : sprNotSelected;

    protected override void OnCreate() => Button.Clicked += () => HairSelect.Dispatch(_hairIndex);
}

/*
 * Reports a click as the emoji's texture and whether it is the right one, after swapping its own
 * image for selectedBtn. The button starts locked, and ChatScreen unlocks it through Interactable.
 */
namespace Runtime.Entity.Stages.SummerMatch;

/// <summary>One emoji to send back; its press shows at once.</summary>
public sealed class EmojiAnswerButton : Component
{
    public readonly Signal<Texture?, bool> SelectEmoji = new();

    public required Image imgAnswer;
    public required Texture selectedBtn;
    public required bool isCorrect;

    private Image _image = null!;
    private Button _button = null!;

    public bool Interactable
    {
        // Needs OnCreate to have run, as _button is null until then.
        set => _button.Interactable = value;
    }

    protected override void OnCreate()
    {
        (_image, _button) = (Object.Get<Image>()!, Object.Get<Button>()!);
        _button.Clicked += SelectAnswer;
        _button.Interactable = false;
    }

    protected override void OnDestroy() => _button.Clicked -= SelectAnswer;

    private void SelectAnswer()
    {
        _image.Texture = selectedBtn;
        SelectEmoji.Dispatch(imgAnswer.Texture, isCorrect);
    }
}

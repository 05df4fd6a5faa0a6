/*
 * Runs a chat with one question: Open resets the screen and times the entry of her message and the
 * answer row, and the chosen emoji becomes his reply. Init has to run before a choice can be
 * heard, since it hooks the emoji buttons to OnSelectEmoji. The buttons are unlocked when the row
 * has slid in and locked again by a choice, and SentAnswer passes on whether it was right.
 */
namespace Runtime.Entity.Stages.SummerMatch;

/// <summary>Her first message, two emoji to answer with, and his reply.</summary>
public sealed class ChatScreen : Component
{
    private const float PopSeconds = 0.5f;
    private const float MessageDelay = 1;
    private const float RowDelay = 2;

    public readonly Signal<bool> SentAnswer = new();

    public required Widget objGirlText;
    public required Image imgBoyAnswerParent;
    public required Image imgAnswer;
    public required Color correctAnswerColor;
    public required Color wrongAnswerColor;
    public required EmojiAnswerButton emojiButton1;
    public required EmojiAnswerButton emojiButton2;
    public required Widget emojiButtonsParent;
    public required float outOfViewPosY;
    public required float inViewPosY;
    public required float transitionDuration;

    public void Init()
    {
        foreach (var button in Buttons)
        {
            // Removing first keeps a repeated Init from leaving the handler attached twice.
            button.SelectEmoji.RemoveListener(OnSelectEmoji);
            button.SelectEmoji.AddListener(OnSelectEmoji);
        }
    }

    public void Open()
    {
        emojiButtonsParent.AnchoredPosition = new Vector2(0, outOfViewPosY);
        objGirlText.Object.ActiveSelf = imgBoyAnswerParent.Object.ActiveSelf = false;
        Object.ActiveSelf = true;
        SetInteractable(false);
        Tween.After(MessageDelay, () => objGirlText.PopUp(PopSeconds, new Vector3(-1, 1, 1)).Eased(Ease.OutBack), this);
        // The row sets off at 2 s, one second after her message, and answers unlock only when the
        // slide ends, at 2 s plus transitionDuration.
        Tween.After(
            RowDelay,
            () => emojiButtonsParent.SlideYTo(inViewPosY, transitionDuration).OnComplete(() => SetInteractable(true)),
            this
        );
    }

    private EmojiAnswerButton[] Buttons => [emojiButton1, emojiButton2];

    private void OnSelectEmoji(Texture? emoji, bool isCorrect)
    {
        // Locking both buttons first stops a second answer while the row slides away.
        SetInteractable(false);
        emojiButtonsParent.SlideYTo(outOfViewPosY, transitionDuration);
        imgAnswer.Texture = emoji;
        imgBoyAnswerParent.Color = isCorrect ? correctAnswerColor : wrongAnswerColor;
        imgBoyAnswerParent.Widget.PopUp(PopSeconds).Eased(Ease.OutBack);
        SentAnswer.Dispatch(isCorrect);
    }

    private void SetInteractable(bool interactable)
    {
        foreach (var button in Buttons)
            button.Interactable = interactable;
    }
}

namespace Runtime.Entity.Stages;

/// <summary>The sliding column of a conversation's answers. Its buttons react only while it is fully in view.</summary>
public sealed class AnswerPanel
{
    public required Template prefAnswerButton;
    public required Widget answerButtonsParent;
    public required float inViewYPos;
    public required float outOfViewYPos;
    public required float transitionDuration;

    private readonly List<DialogueAnswerButton> _currentAnswerButtons = [];
    private DialogueAnswerButton? _selectedButton;
    private Action<AnswerButtonValues>? picked;

    public void Init(Action<AnswerButtonValues> onPick)
    {
        picked = onPick;
        answerButtonsParent.AnchoredPosition = answerButtonsParent.AnchoredPosition with { Y = outOfViewYPos };
    }

    /// <summary>Replaces the buttons, and leaves the panel where it is.</summary>
    public void Offer(IDialog dialog)
    {
        foreach (var old in _currentAnswerButtons)
        {
            old.SelectAnswer -= OnSelectAnswer;
            old.Object.Destroy();
        }
        _currentAnswerButtons.Clear();
        foreach (var offer in dialog.Offers())
        {
            var button = prefAnswerButton.Instantiate(answerButtonsParent.Object).Require<DialogueAnswerButton>();
            button.SetAnswer(offer);
            button.SelectAnswer += OnSelectAnswer;
            _currentAnswerButtons.Add(button);
        }
    }

    public void SlideIn(float delay) =>
        answerButtonsParent
            .SlideYTo(inViewYPos, transitionDuration)
            .Delayed(delay)
            .OnComplete(() => _currentAnswerButtons.ForEach(button => button.EnableButton()));

    /// <summary>Colours the button that was tapped last and disables them all. Gives the slide out of view.</summary>
    public Tween Accept(float slideDelay)
    {
        _selectedButton?.SetAnswerColor();
        _currentAnswerButtons.ForEach(button => button.DisableButton());
        return answerButtonsParent.SlideYTo(outOfViewYPos, transitionDuration).Delayed(slideDelay);
    }

    private void OnSelectAnswer(DialogueAnswerButton button, AnswerButtonValues values)
    {
        _selectedButton = button;
        picked?.Invoke(values);
    }
}

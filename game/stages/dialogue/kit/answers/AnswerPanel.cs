namespace Runtime.Entity.Stages;

/// <summary>The sliding column of a conversation's answers. Its buttons react only while it is fully in view.</summary>
public sealed class AnswerPanel
{
    public required Template prefAnswerButton;

    /// <summary>The panel that the buttons are made under, with where it is shown and hidden, and how fast it slides.</summary>
    public required SlidingWidget answerButtonsParent;

    private readonly List<DialogueAnswerButton> _currentAnswerButtons = [];
    private DialogueAnswerButton? _selectedButton;
    private Action<AnswerButtonValues>? picked;

    public void Init(Action<AnswerButtonValues> onPick)
    {
        picked = onPick;
        answerButtonsParent.PutAway();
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
            .SlideIn()
            .Delayed(delay)
            .OnComplete(() => _currentAnswerButtons.ForEach(button => button.EnableButton()));

    /// <summary>Stops a slide in or out that is under way or waiting, wherever it has got to.</summary>
    public void StopSliding() => Tween.KillOn(answerButtonsParent.Widget);

    /// <summary>Colours the button that was tapped last and disables them all. Gives the slide out of view.</summary>
    public Tween Accept(float slideDelay)
    {
        _selectedButton?.SetAnswerColor();
        _currentAnswerButtons.ForEach(button => button.DisableButton());
        return answerButtonsParent.SlideOut().Delayed(slideDelay);
    }

    private void OnSelectAnswer(DialogueAnswerButton button, AnswerButtonValues values)
    {
        _selectedButton = button;
        picked?.Invoke(values);
    }
}

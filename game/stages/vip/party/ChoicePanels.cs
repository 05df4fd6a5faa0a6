/*
 * Shows the truth-or-dare buttons or a list of answers by sliding a panel in from its parked
 * height. Init must run first, to park both panels and switch the two fixed buttons off. Each
 * opening turns the buttons on when the slide ends, and each closing turns them off before its
 * slide starts, so a second tap on the way out does nothing.
 */
using Runtime.Entity.Stages.TruthDare;

namespace Runtime.Views.Stages.Vip;

/// <summary>The two panels at which a bonus level waits for the player. Their buttons react only while in view.</summary>
public sealed class ChoicePanels
{
    private const float SlideSeconds = 0.5f;

    /// <summary>From the tap on a listed answer to its consequence.</summary>
    private const float ConsequenceDelay = 1;

    public required Widget answerButtonsParent;
    public required Widget truthDareAnswerParent;
    public required float answerButtonParentInViewPosY;
    public required float answerButtonParentOutOfViewPosY;
    public required Template prefAnswerButton;
    public required Button btnTruth;
    public required Button btnDare;

    private readonly List<AnswerButton> _answerButtons = [];

    public void Init()
    {
        answerButtonsParent.AnchoredPosition = new Vector2(0, answerButtonParentOutOfViewPosY);
        // One pair of heights serves both panels.
        truthDareAnswerParent.AnchoredPosition = answerButtonsParent.AnchoredPosition;
        SetTruthAndDare(false);
    }

    public void OpenTruthOrDare() => Slide.In(truthDareAnswerParent).OnComplete(() => SetTruthAndDare(true));

    public void CloseTruthOrDare()
    {
        SetTruthAndDare(false);
        Slide.Out(truthDareAnswerParent);
    }

    /// <summary>Replaces the listed answers and slides them in. <paramref name="tapped"/> gets the index at once.</summary>
    public void OpenList(IEnumerable<string> terms, Action<int> tapped)
    {
        // The old buttons leave the scene and the list together, as SetAnswers goes over the whole
        // list.
        _answerButtons.ForEach(old => old.Object.Destroy());
        _answerButtons.Clear();
        foreach (var term in terms)
        {
            var button = prefAnswerButton.Instantiate(answerButtonsParent.Object).Require<AnswerButton>();
            // The count before adding is the index: two terms get the ids 0 and 1.
            button.Init(term, _answerButtons.Count);
            // The list stays open after a tap until CloseList is called.
            button.SelectedAnswer.AddListener(tapped);
            _answerButtons.Add(button);
        }
        Slide.In(answerButtonsParent).OnComplete(() => SetAnswers(true));
    }

    public void CloseList(Action consequence)
    {
        SetAnswers(false);
        Slide.Out(answerButtonsParent);
        Tween.After(ConsequenceDelay, consequence, answerButtonsParent);
    }

    /// <summary>
    /// Built afresh on each use, so it reads the heights as they are then.
    /// </summary>
    private Slide Slide => new(answerButtonParentInViewPosY, answerButtonParentOutOfViewPosY, SlideSeconds);

    private void SetTruthAndDare(bool active) => btnTruth.Interactable = btnDare.Interactable = active;

    private void SetAnswers(bool active) => _answerButtons.ForEach(button => button.SetButton(active));
}

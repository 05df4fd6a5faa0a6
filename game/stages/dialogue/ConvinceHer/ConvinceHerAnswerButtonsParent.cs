/*
 * Shows each of her questions with its answers and lights the marker for it. A dialog without
 * answers starts a two-second wait instead, after which ConvincedHer is dispatched and the stage
 * is won.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.ConvinceHer;

public sealed class ConvinceHerAnswerButtonsParentView : ReportAtTapView<Dialog>
{
    /// <summary>A marker for each of her questions, in their order.</summary>
    public required IReadOnlyList<ParticleEmitter> shiningParticleList;

    private int _currentDialogIndex;

    public override void StartDialog(Dialog dialog)
    {
        base.StartDialog(dialog);
        // Counts the dialogs started here: the first lights marker 0, the second marker 1.
        Shine(_currentDialogIndex++);
    }

    /// <summary>A question that has no marker lights none.</summary>
    public void Shine(int index)
    {
        // Stopping them all first means that at most one marker is left shining.
        foreach (var marker in shiningParticleList)
            marker.Stop();
        shiningParticleList.ElementAtOrDefault(index)?.Play();
    }
}

public sealed class ConvinceHerAnswerButtonsParentMediator
    : ReportAtTapMediator<ConvinceHerAnswerButtonsParentView, Dialog>
{
    private const float ClosingLineSeconds = 2;

    [Inject]
    public required ConvinceHer_Signals ConvinceHerSignals { get; set; }

    protected override void OnCreateDialog(Dialog dialog)
    {
        // The closing line goes round StartDialog, so it moves no marker on.
        if (dialog.Answers.Length > 0)
            view.StartDialog(dialog);
        else
            StartRoutine(HearHerOut());
    }

    private IEnumerator<Wait> HearHerOut()
    {
        yield return Wait.Seconds(ClosingLineSeconds);
        ConvinceHerSignals.ConvincedHer.Dispatch();
    }
}

namespace Runtime.Signals;

/// <summary>
/// What every conversation's hub has, for a stage whose questions are <typeparamref name="TDialog"/>: all that the
/// kit's commands need. A stage adds the signals of its own script.
/// </summary>
/// <typeparam name="TDialog">One question of the stage's asset.</typeparam>
public abstract class DialogueSignals<TDialog>
{
    public readonly Signal<TDialog> CreateDialog = new();
    public readonly Signal CorrectAnswerSelected = new();
    public readonly Signal WrongAnswerSelected = new();

    /// <summary>An advert has granted an answer that has a scene of its own.</summary>
    public readonly Signal RewardedAnswerSelected = new();

    /// <summary>The last question is behind him, in a stage that plays an ending.</summary>
    public readonly Signal LevelSuccess = new();
}

/// <inheritdoc/>
/// <typeparam name="TDialog">One question of the stage's asset.</typeparam>
/// <typeparam name="TAnswer">A button's flags; or, where no answer is rewarded, just whether it is correct.</typeparam>
public abstract class DialogueSignals<TDialog, TAnswer> : DialogueSignals<TDialog>
{
    public readonly Signal<TAnswer> SelectAnswer = new();
}

namespace Runtime.Model.Stage;

public interface IDialogueModel : IStageBaseModel
{
    /// <summary>Changes whenever a question is settled, so that a late advert can tell that its own is gone.</summary>
    int Turn { get; }

    void EndTurn();
}

public interface IDialogueModel<out TDialog> : IDialogueModel
{
    /// <summary>The dialogue on screen.</summary>
    TDialog GetNewDialog { get; }
    TDialog FirstDialog { get; }
    bool WasLastQuestion { get; }

    void IncreaseDialogIndex();
}

/// <summary>Walks through the dialogues of a stage's asset. Once it has failed it reports nothing further.</summary>
public abstract class DialogueModel<TDialog>(string stage, float secondsToSuccess, float secondsToFailure)
    : StageBaseModel,
        IDialogueModel<TDialog>
    where TDialog : IDialog
{
    private int _dialogIndex = -1;
    private bool hasFailed;

    public int Turn { get; private set; }
    public virtual TDialog GetNewDialog => Dialogs[_dialogIndex];
    public TDialog FirstDialog => Dialogs[0];
    public bool WasLastQuestion => Dialogs.Length == _dialogIndex + 1;

    /// <summary>The dialogues of the stage's asset, whichever stage it is: the kit walks every stage's alike.</summary>
    protected TDialog[] Dialogs { get; private set; } = [];

    /// <summary>The index of the dialogue on screen; -1 before the first.</summary>
    protected int DialogIndex => _dialogIndex;

    /// <summary>What the stage needs and <see cref="Dialogs"/> does not have, such as "a second dialogue".</summary>
    protected virtual string? Lack => null;

    [PostConstruct]
    public void LoadDialogs()
    {
        var path = DialogAsset.PathOf(stage);
        Dialogs =
            Assets.Load<DialogAsset<TDialog>>(path)?.Dialogs
            ?? throw new InvalidDataException($"{stage} has no dialogue asset of its type at \"{path}\".");
        if (Lack is { } lack)
            throw new InvalidDataException($"\"{path}\" is too short: {stage} needs {lack}.");
    }

    public override void Clear() =>
        (_dialogIndex, hasFailed, successDelay, failDelay) = (-1, false, secondsToSuccess, secondsToFailure);

    public virtual void IncreaseDialogIndex() => _dialogIndex++;

    public void EndTurn() => Turn++;

    public override void StageSuccess()
    {
        if (!hasFailed)
            base.StageSuccess();
    }

    public override void StageFail()
    {
        if (hasFailed)
            return;
        hasFailed = true;
        base.StageFail();
    }
}

/// <summary>For a stage that asks one question: only the answers of its first dialogue are read.</summary>
public abstract class OneQuestionModel<TDialog>(string stage, float secondsToSuccess, float secondsToFailure)
    : DialogueModel<TDialog>(stage, secondsToSuccess, secondsToFailure)
    where TDialog : IDialog
{
    public override TDialog GetNewDialog => FirstDialog;

    protected override string? Lack => Dialogs.Length == 0 ? "a dialogue" : null;
}

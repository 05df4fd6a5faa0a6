/*
 * Gives the funfair's dialogue model one second for success and three for failure, and reads the
 * term of her opening line from the stage's dialogue asset.
 */
using Runtime.Data.ValueObject.Stages.Funfair;

namespace Runtime.Stages.Funfair;

public interface IFunfairModel : IDialogueModel<Dialog>
{
    /// <summary>The term of her opening line.</summary>
    string GetStartText { get; }
}

public sealed class FunfairModel()
    : DialogueModel<Dialog>(Stage, secondsToSuccess: 1, secondsToFailure: 3),
        IFunfairModel
{
    /// <summary>
    /// A constant, so that the base constructor call can use it as well as the asset path.
    /// </summary>
    private const string Stage = "Funfair";

    public string GetStartText => Assets.Load<FunfairDialogSO>(DialogAsset.PathOf(Stage))!.startText;
}

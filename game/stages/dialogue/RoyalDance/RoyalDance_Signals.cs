using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Signals;

/// <summary>Bound across contexts, so that the stage's tutorial overlay hears the pole and the poses.</summary>
public sealed class RoyalDance_Signals : DialogueSignals<Dialog, AnswerButtonValues>
{
    /// <summary>She has reached the palace door.</summary>
    public readonly Signal ArrivedToPalace = new();
    public readonly Signal DarkenedScreen = new();
    public readonly Signal FocusedToInPalace = new();

    /// <summary>The answers have slid away after the king's question.</summary>
    public readonly Signal KingPrincessConversation = new();
    public readonly Signal FocusedToPole = new();
    public readonly Signal FinishedPoleDance = new();

    /// <summary>A pose other than the last is matched.</summary>
    public readonly Signal MadeAPose = new();

    /// <summary>The three of them have spoken, and the question is due.</summary>
    public readonly Signal DialogRequest = new();
}

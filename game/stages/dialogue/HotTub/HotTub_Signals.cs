using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Signals;

/// <summary>Into the tub, one question, and then the swimsuit that keeps bobbing up in the water.</summary>
public sealed class HotTub_Signals : DialogueSignals<Dialog, AnswerButtonValues>
{
    public readonly Signal EnteredJacuzzi = new();
    public readonly Signal FocusedToMiniGame = new();
    public readonly Signal SwamToFemale = new();
    public readonly Signal ShowedBikini = new();
    public readonly Signal FemaleLookedAtBikini = new();
    public readonly Signal ShowedBikiniBalloon = new();
    public readonly Signal CaughtBikini = new();

    /// <summary>It is diving: the hint goes.</summary>
    public readonly Signal HideBikini = new();

    /// <summary>It is up and can be caught: the hint comes.</summary>
    public readonly Signal CanClickBikini = new();
}

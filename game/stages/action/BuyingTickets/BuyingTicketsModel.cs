namespace Runtime.Stages.BuyingTickets;

public interface IBuyingTicketsModel : IStageBaseModel
{
    /// <summary>Whether the film that was picked last is the right one.</summary>
    bool IsCorrectMovie { get; set; }
}

public sealed class BuyingTicketsModel : StageBaseModel, IBuyingTicketsModel
{
    public bool IsCorrectMovie { get; set; }
}

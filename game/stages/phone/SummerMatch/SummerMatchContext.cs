namespace Runtime.Stages.SummerMatch;

public sealed class SummerMatchRoot : StageRoot<SummerMatchContext>;

/// <summary>A match on the beach, and one emoji in reply to her first message.</summary>
public sealed class SummerMatchContext : StageBaseContext<SummerMatch_Signals, ISummerMatchModel, SummerMatchModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Use<ISelfieModel, SelfieModel>();
        Mediate<SummerMatchCameraHandlerView, SummerMatchCameraHandlerMediator>();
        Mediate<SummerMatchPhoneUIView, SummerMatchPhoneUIMediator>();
        On(Hub.SentAnswer).To<SentAnswerCommand>();
    }
}

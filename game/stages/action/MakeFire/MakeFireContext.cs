namespace Runtime.Stages.MakeFire;

public sealed class MakeFireRoot : StageRoot<MakeFireContext>;

/// <summary>Logs dragged onto a fire pit, and a match to light them. It cannot be lost.</summary>
public sealed class MakeFireContext : StageBaseContext<MakeFire_Signals, IMakeFireModel, MakeFireModel>
{
    protected override bool ClearsBeforeLaunch => true;

    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<MakeFireHandlerView, MakeFireHandlerMediator>();
        On(Hub.MadeFire).To<MadeFireCommand>();
    }
}

public interface IMakeFireModel : IStageBaseModel;

public sealed class MakeFireModel : StageBaseModel, IMakeFireModel
{
    public override void Clear()
    {
        base.Clear();
        successDelay = 2;
    }
}

public sealed class MadeFireCommand : WinCommand<IMakeFireModel>;

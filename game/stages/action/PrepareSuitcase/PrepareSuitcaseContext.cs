namespace Runtime.Stages.PrepareSuitcase;

public sealed class PrepareSuitcaseRoot : StageRoot<PrepareSuitcaseContext>;

/// <summary>Items dragged into their places in an open suitcase, and a walk to the door. It cannot be lost.</summary>
public sealed class PrepareSuitcaseContext
    : StageBaseContext<PrepareSuitcase_Signals, IPrepareSuitcaseModel, PrepareSuitcaseModel>
{
    protected override bool ClearsBeforeLaunch => true;

    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<SuitcaseDragDropView, SuitcaseDragDropMediator>();
        Mediate<PrepareSuitcaseUIHandlerView, PrepareSuitcaseUIHandlerMediator>();
        Mediate<PrepareSuitcaseCameraHandlerView, PrepareSuitcaseCameraHandlerMediator>();
        Mediate<PrepareSuitcaseManView, PrepareSuitcaseManMediator>();
        On(Hub.DarkenedScreen).To<FinishedSuitcaseCommand>();
    }
}

public interface IPrepareSuitcaseModel : IStageBaseModel;

public sealed class PrepareSuitcaseModel : StageBaseModel, IPrepareSuitcaseModel
{
    public override void Clear()
    {
        base.Clear();
        successDelay = 3;
    }
}

/// <summary>Runs when the screen has gone black over the shut suitcase.</summary>
public sealed class FinishedSuitcaseCommand : WinCommand<IPrepareSuitcaseModel>;

/*
 * Loads a panel's template and announces it through AfterRetrievedPanel, on which
 * ScreenManagerMediator builds the panel. The command picks one of two processes by its flag: one
 * delivers as it starts, the other a frame later, and both end in PanelRetrieval.Deliver.
 */
using MVC.Base.Runtime.Abstract.Injectable.Process;

namespace MVC.Base.Runtime.Screens;

public sealed class RetrieveScreenPanelFromResourcesCommand : Command
{
    [Inject]
    public required IPanelVo ParamPanelVo { get; set; }

    [Inject]
    public required bool ParamSyncLoad { get; set; }

    [Inject]
    public required IProcessProvider ProcessProvider { get; set; }

    public override void Execute()
    {
        if (ParamSyncLoad)
        {
            var process = ProcessProvider.Get<RetrieveResourcesPanelSyncProcess>();
            // Has to be set before Start, because DoStart reads it.
            process.PanelVo = ParamPanelVo;
            process.Start();
        }
        else
        {
            // The routine does not call Return as the sync process does, so AutoReturn is switched
            // on here.
            var process = ProcessProvider.Get<RetrieveResourcesPanelProcess>();
            (process.PanelVo, process.AutoReturn) = (ParamPanelVo, true);
            process.Start();
        }
    }
}

public sealed class RetrieveResourcesPanelSyncProcess : ContinuousProcess
{
    [Inject]
    public required ScreenSignals ScreenSignals { get; set; }

    public required IPanelVo PanelVo { get; set; }

    protected override void DoStart()
    {
        PanelRetrieval.Deliver(PanelVo, ScreenSignals);
        ProcessProvider.Return(this);
    }
}

public sealed class RetrieveResourcesPanelProcess : RoutineProcess<RetrieveResourcesPanelProcess>
{
    [Inject]
    public required ScreenSignals ScreenSignals { get; set; }

    public required IPanelVo PanelVo { get; set; }

    protected override IEnumerator<Wait> Routine()
    {
        yield return Wait.Frame;
        PanelRetrieval.Deliver(PanelVo, ScreenSignals);
    }
}

file static class PanelRetrieval
{
    public static void Deliver(IPanelVo vo, ScreenSignals signals)
    {
        // The key "Home" loads "Screens/Home". If nothing is found no signal goes out, so the open
        // panels stay: they are removed in CreatePanel, which then does not run.
        if (Assets.Load<Template>($"Screens/{vo.Key}") is { } template)
            signals.AfterRetrievedPanel.Dispatch(vo, template);
        else
            Log.Error($"LoadFromResources! Panel not found!! {vo.Key}");
    }
}

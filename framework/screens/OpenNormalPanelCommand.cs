/*
 * Turns a short request for a panel into a full PanelVo and dispatches it on DisplayPanel.
 */
namespace MVC.Base.Runtime.Screens;

public sealed class OpenNormalPanelCommand : Command
{
    [Inject]
    public required ScreenSignals ScreenSignals { get; set; }

    [Inject]
    public required OpenNormalPanelArgs ParamArgs { get; set; }

    public override void Execute()
    {
        var (key, layer, ignoreHistory) = ParamArgs;
        Log.Message($"Opening Normal Panel {key}");
        // Name repeats the key because RemoveSamePanels searches the history by Name. RemoveLayer
        // and RemoveSamePanels keep their default, true.
        ScreenSignals.DisplayPanel.Dispatch(
            new PanelVo
            {
                Key = key,
                Name = key,
                LayerIndex = layer,
                IgnoreHistory = ignoreHistory,
            }
        );
    }
}

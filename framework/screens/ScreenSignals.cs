namespace MVC.Base.Runtime.Screens;

/// <summary>How any context opens and closes panels, without ever touching one.</summary>
public sealed class ScreenSignals
{
    public Signal<OpenNormalPanelArgs> OpenPanel { get; } = new();
    public Signal<IPanelVo> DisplayPanel { get; } = new();

    /// <summary>The flag says whether to load within the dispatch.</summary>
    public Signal<IPanelVo, bool> RetrievePanel { get; } = new();
    public Signal<int> ClearLayerPanel { get; } = new();
    public Signal<IPanelVo, Template> AfterRetrievedPanel { get; } = new();
    public Signal GoBackScreen { get; } = new();
    public Signal CloseSplashLayer { get; } = new();
}

/// <summary>Asks for the template "Screens/" + key, in place of whatever the layer holds.</summary>
public readonly record struct OpenNormalPanelArgs(string PanelKey, int LayerIndex, bool IgnoreHistory = false)
{
    public OpenNormalPanelArgs(string key, bool ignoreHistory)
        : this(key, 0, ignoreHistory) { }
}

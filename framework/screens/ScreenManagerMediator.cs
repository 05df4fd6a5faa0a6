/*
 * Opens and closes panels in the manager's layers in answer to ScreenSignals. Display checks the
 * request and dispatches RetrievePanel; the loaded template comes back through AfterRetrievedPanel
 * to CreatePanel, which clears what the vo displaces and then builds the panel. The model's
 * CurrentPanels and History are updated along the way, and GoBack replays an entry of the history
 * through DisplayPanel.
 */
namespace MVC.Base.Runtime.Screens;

public sealed class ScreenManagerMediator : Mediator
{
    [Inject]
    public required ScreenManager Manager { get; set; }

    [Inject]
    public required IScreenModel ScreenModel { get; set; }

    [Inject]
    public required ScreenSignals ScreenSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ScreenSignals.AfterRetrievedPanel, CreatePanel);
        Listen(ScreenSignals.DisplayPanel, Display);
        Listen(ScreenSignals.ClearLayerPanel, ClearLayer);
        Listen(ScreenSignals.GoBackScreen, GoBack);
        Listen(ScreenSignals.CloseSplashLayer, CloseSplash);
        Log.Message($"{GetType().Name} registered with context");
    }

    private void Display(IPanelVo vo)
    {
        if (vo.Key == null)
        {
            Log.Error("Panel is null");
            return;
        }
        Log.Message($"Displaying Panel {vo.Key}");
        // A null key or an unknown layer ends here, so CreatePanel uses both without checks of its
        // own.
        if (FindLayer(vo.LayerIndex) != null)
            ScreenSignals.RetrievePanel.Dispatch(vo, Manager.SyncLoad);
    }

    private void CreatePanel(IPanelVo vo, Template template)
    {
        Log.Message($"Creating Panel {vo.Key}");
        var (key, layer) = (vo.Key!, Manager.Layers[vo.LayerIndex]);
        // Removal comes before the new instance joins the layer, or it would be destroyed too.
        // Same panels go first: RemoveSamePanels skips doomed children, so after RemoveLayer their
        // history entries would stay.
        if (vo.RemoveSamePanels)
            RemoveSamePanels(key, layer);
        if (vo.RemoveLayer)
            RemoveLayer(layer);
        // Every panel is a child of a layer, so emptying every layer removes every panel; no list of them is kept.
        if (vo.RemoveAll)
            Array.ForEach(Manager.Layers, RemoveLayer);

        var instance = template.Build();
        instance.Name = key;
        layer.AddChild(instance);
        if (instance.Get<IPanel>() is not (MVCView view and IPanel panel))
        {
            Log.Error("This is not a view!");
            return;
        }
        Log.Message("Setting Panel Vo");
        panel.vo = vo;
        view.Initialize();
        instance.SetParent(layer, keepWorldPose: false);
        instance.LocalScale = Vector3.One;
        if (!vo.IgnoreHistory)
            ScreenModel.History.Add(vo);
        ScreenModel.CurrentPanels.Add(vo);
    }

    private void RemoveSamePanels(string key, SceneObject layer)
    {
        foreach (var child in layer.Children)
        {
            ScreenModel.CurrentPanels.RemoveAll(open => open.Key == key);
            if (child.IsDoomed || !child.Name.Contains(key))
                continue;
            child.Destroy();
            // Takes out one entry per closed child, the latest of exactly this name. With two
            // "Home" entries and one open "Home", the older entry stays.
            if (ScreenModel.History.FindLastIndex(shown => shown.Name == key) is >= 0 and var last)
                ScreenModel.History.RemoveAt(last);
        }
    }

    /// <summary>
    /// Leaves History alone, so GoBack can still return to a panel that was cleared away.
    /// </summary>
    private void RemoveLayer(SceneObject layer)
    {
        foreach (var child in layer.Children)
        {
            if (child.Get<IPanel>()?.vo is { } vo)
                ScreenModel.CurrentPanels.Remove(vo);
            child.Destroy();
        }
    }

    private void ClearLayer(int index)
    {
        if (FindLayer(index) is { } layer)
            RemoveLayer(layer);
    }

    private void GoBack()
    {
        var history = ScreenModel.History;
        // Fewer than two entries leave nothing to go back to. From [A, B, C], B and C are taken
        // out and B is displayed, which ends in [A, B].
        if (history is not [.., var previous, _])
            return;
        // Showing the previous panel records it again.
        history.RemoveRange(history.Count - 2, 2);
        ScreenSignals.DisplayPanel.Dispatch(previous);
    }

    private void CloseSplash()
    {
        // Stops listening once a splash screen was closed; a signal that finds none keeps the
        // listener.
        if (Manager.CloseSplashScreen())
            ScreenSignals.CloseSplashLayer.RemoveListener(CloseSplash);
    }

    private SceneObject? FindLayer(int index)
    {
        // A negative or too large index gives null here, not an exception.
        var layer = Manager.Layers.ElementAtOrDefault(index);
        if (layer == null)
            Log.Error($"There is no layer {index}");
        return layer;
    }
}

namespace Runtime.Constants;

/// <summary>The layers of the user interface, from the back. Each holds one panel at a time.</summary>
public enum ScreenLayer
{
    StageOverlay = 0,
    Tutorial = 1,
    FullScreen = 3,
    Popup = 4,
    RateUs = 5,
}

public static class ScreenLayers
{
    public const int Count = (int)ScreenLayer.RateUs + 1;

    /// <summary>Puts a panel on a layer, in place of what it held. No key empties the layer.</summary>
    public static void Open(this ScreenSignals screens, string? key, ScreenLayer layer)
    {
        if (string.IsNullOrEmpty(key))
            screens.Clear(layer);
        else
            screens.OpenPanel.Dispatch(new OpenNormalPanelArgs(key, (int)layer, false));
    }

    public static void Clear(this ScreenSignals screens, params ReadOnlySpan<ScreenLayer> layers)
    {
        foreach (var layer in layers)
            screens.ClearLayerPanel.Dispatch((int)layer);
    }
}

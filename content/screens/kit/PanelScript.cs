namespace Smitten.Content;

/// <summary>What lies over what on the screen, above a scene's own canvases.</summary>
public enum ScreenOrder
{
    Layers = 10,
    Cabins = 15,
    DebugButton = 20,
    Splash = 30,
    Breakdown = 35,
    DebugConsole = 40,
    Sheet = 50,
    Advert = 60,
    Notice = 70,
}

/// <summary>The layout of one <see cref="SystemPanel"/>, on a canvas of its own.</summary>
public abstract class PanelScript<T>(ScreenOrder order) : IAssetSource
    where T : SystemPanel
{
    public void AddTo(AssetLibrary library) =>
        library.Add(
            SystemPanel.PathOf<T>(),
            () =>
                new Template(() =>
                {
                    var canvas = Widgets.Screen(typeof(T).Name, (int)order);
                    return canvas.With(Build(canvas.Widget)).Object;
                })
        );

    protected abstract T Build(Widget panel);
}

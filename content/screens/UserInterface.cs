/*
 * Builds the object that carries the UIRoot, the save watch and the screen manager with its
 * layers. BootScene calls Build with a splash, while the library's template under UIRoot.Path
 * calls it with null and gets a root without one.
 */
namespace Smitten.Content;

/// <summary>The root that holds every screen for the whole run.</summary>
public sealed class UserInterface : IAssetSource
{
    public void AddTo(AssetLibrary library) => library.Add(UIRoot.Path, () => new Template(() => Build(splash: null)));

    public static SceneObject Build(Canvas? splash)
    {
        var root = new SceneObject(UIRoot.Path);
        root.Add(new UIRoot());
        root.Add(new SaveWatch());
        var canvas = Widgets.Screen("screens", (int)ScreenOrder.Layers).In(root);
        // Layers are made from index 0 upward, so a layer's place in the list matches the number
        // in its name, and higher ones lie over lower ones.
        canvas.With(
            new ScreenManager
            {
                SyncLoad = true,
                Layers =
                [
                    .. Enumerable
                        .Range(0, ScreenLayers.Count)
                        .Select(layer => Widgets.Layer($"layer {layer}").In(canvas).Object),
                ],
                SplashScreen = splash?.In(root).Object,
            }
        );
        if (DebugOptions.IsEnabled)
            DebugConsolePanel.Corner().In(root);
        return root;
    }
}

namespace Smitten.Content;

/// <summary>
/// The layout of one panel or overlay. A class named <c>DownloadAppTutorialScreen</c> builds the panel
/// "DownloadAppTutorial". Every such class is found; none needs to be listed.
/// </summary>
public abstract class ScreenScript : IAssetSource
{
    private const string Suffix = "Screen";

    protected virtual string Key => GetType().Name[..^Suffix.Length];

    public void AddTo(AssetLibrary library) =>
        library.Add(
            $"Screens/{Key}",
            () =>
                new Template(() =>
                {
                    var panel = Widgets.Layer(Key);
                    return panel.With(Build(panel)).Object;
                })
        );

    /// <summary>Fills a widget that covers the screen, and returns the view to go on it.</summary>
    protected abstract PanelView Build(Widget panel);
}

namespace Smitten.Content;

public static class Hints
{
    /// <summary>
    /// A hint for the rules to show and hide: the term as a header, and the hands that show the move, on a layer that
    /// is named for the term and starts hidden.
    /// </summary>
    public static SceneObject Hint(this Scene scene, string term, params Component[] hands) =>
        Widgets.Layer(term).Holding([Widgets.Header(term), .. hands]).Hidden().In(scene.Hud).Object;
}

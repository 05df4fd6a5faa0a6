/*
 * Builds the content that the shell tests play on: the game's own library with its level list
 * replaced and small scenes added. Library registers the scenes by name, and Stage makes each from
 * a root and two buttons. A press sets the delay on the shared PracticeModel and then reports
 * success or failure, which the game handles like any stage's outcome.
 */
using Smitten.Content;

namespace Smitten.Tests.Shell;

/// <summary>The smallest stages there can be: two buttons that report an outcome.</summary>
internal static class PracticeStages
{
    /// <summary>
    /// The same name serves in the level list, the asset path and the layer, so the three must
    /// change together.
    /// </summary>
    public const string Hint = "Hint";
    /// <summary>
    /// Long enough for a test to act between a press and its outcome.
    /// </summary>
    public const float SlowDelay = 2;

    /// <summary>
    /// Tests count on this shape: three levels before the list repeats, three stages in the second,
    /// and a hint in the first two.
    /// </summary>
    private const string Levels = """
        [
          [{ "scene": "A", "tutorial": "Hint" }],
          [{ "scene": "A", "overlay": "Hint" }, { "scene": "B" }, { "scene": "C" }],
          [{ "scene": "Slow" }]
        ]
        """;

    /// <summary>The game's own screens, rewards and bonus catalogue, over the given levels.</summary>
    public static AssetLibrary Library(string? levels = null)
    {
        var library = ContentLibrary
            .Create()
            .Add(CD_LevelList.Path, () => LevelCatalogue.Read(new DataFile("levels.json", levels ?? Levels)))
            .Add($"Screens/{Hint}", () => new Template(() => Widgets.Layer(Hint).With(new HintView()).Object))
            .AddScene("Slow", () => Stage(new PracticeRoot<PracticeContext>(), SlowDelay));
        foreach (var name in (string[])["A", "B", "C"])
            library.AddScene(name, () => Stage(new PracticeRoot<PracticeContext>(), delay: 0));
        // These take the places of the bonus scenes and so need the bonus context instead of the
        // ordinary one.
        foreach (var name in (string[])["TruthDare", "TruthDare2"])
            library.AddScene(name, () => Stage(new PracticeRoot<PracticeBonusContext>(), delay: 0));
        return library;
    }

    private static SceneObject Stage<T>(PracticeRoot<T> root, float delay)
        where T : MVCContext, new()
    {
        var scene = new SceneObject("practice");
        scene.Add(root);
        var hud = Widgets.Screen("hud").In(scene);
        // The model is looked up at the press, when the scene is running and its context exists,
        // not while the scene is being built.
        Widgets.Button("win", "").At(0, 700).In(hud).Clicked += () => root.Model.Delayed(delay).StageSuccess();
        Widgets.Button("lose", "").At(0, 500).In(hud).Clicked += () => root.Model.Delayed(delay).StageFail();
        return scene;
    }

    private sealed class HintView : TutorialView;

    private sealed class PracticeRoot<T> : StageRoot<T>
        where T : MVCContext, new()
    {
        // Shared, as the dream girl's model can be, so that whatever one stage leaves in it would trouble the next.
        public PracticeModel Model => typedContext.injectionBinder.BindCrossContextSingletonSafely<PracticeModel>();
    }

    private sealed class PracticeContext : StageBaseContext;

    private sealed class PracticeBonusContext : VipBaseContext;
}

internal sealed class PracticeModel : StageBaseModel
{
    public PracticeModel Delayed(float seconds)
    {
        // Both delays are set at each press, so the 2 seconds that a slow stage leaves in the
        // shared model do not reach the next stage, which sets 0.
        successDelay = failDelay = seconds;
        return this;
    }
}

namespace Runtime.Controller.Scene;

/// <summary>The one way in which the game changes its scene.</summary>
public sealed class SceneChange
{
    private long askedUntilFrame = -1;

    /// <summary>True from the request until the new scene is in place. No second change may begin meanwhile.</summary>
    public static bool IsUnderWay => SceneLoader.IsLoading || Clock.Frame <= State.askedUntilFrame;

    private static SceneChange State => World.Service<SceneChange>();

    /// <summary>Loads the first scene. Without it there is no game, and the player is told why.</summary>
    public static void First(string scene)
    {
        var watch = World.Add(new SceneObject("first scene")).Add(new FirstLoad(SceneLoader.Load(scene)));
        World.Persist(watch.Object);
    }

    /// <summary>A routine. One that runs in the old scene ends with it, and never reaches <paramref name="done"/>.</summary>
    public static IEnumerator<Wait> To(string scene, Action? done = null)
    {
        Tween.KillAll();
        State.askedUntilFrame = Clock.Frame + 1;
        yield return Wait.Frame;
        var load = SceneLoader.Load(scene);
        while (!load.IsDone)
        {
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            yield return Wait.Frame;
        }
        if (load.Problem == null)
            done?.Invoke();
        else
            Breakdown.Show(load.Problem, retry: () => To(scene, done));
    }
}

/// <summary>Watches the first load, which no scene is there to watch, and goes once it is over.</summary>
internal sealed class FirstLoad(SceneLoad load) : Component
{
    protected override void OnFrame()
    {
        if (!load.IsDone)
            return;
        if (load.Problem != null)
            Breakdown.Show(load.Problem);
        Object.Destroy();
    }
}

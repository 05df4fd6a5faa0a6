namespace Smitten.Engine;

/// <summary>Replaces the present scene by another. Loads are served in the order asked.</summary>
public static class SceneLoader
{
    /// <summary>The name of the scene in the world; empty before the first.</summary>
    public static string Current => State.Current;

    public static bool IsLoading => State.Loads.Count > 0;

    /// <summary>Whether the tree of a scene to load is being built, on the main thread, at this moment.</summary>
    internal static bool IsBuilding => World.IsRunning && State.IsBuilding;

    /// <summary>The scene whose tree is being built, or else the present one.</summary>
    internal static string InHand => State.IsBuilding ? State.Loads.Peek().Name : State.Current;

    private static Pending State => World.Service<Pending>();

    /// <summary>A scene that is unknown, or throws while it is built, logs an error and leaves the old one.</summary>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        State.Loads.Enqueue(load);
        return load;
    }

    /// <summary>Says which scene will probably be loaded next, so that its load may be short. Play is the same without.</summary>
    public static void Expect(string name)
    {
        if (World.Host.Assets.Scene(name) is { } build)
            World.Host.Renderer?.PrepareAhead(build);
    }

    internal static void Advance()
    {
        if (!State.Loads.TryPeek(out var load))
            return;
        if (load.Tree == null && !TryBuild(load))
        {
            Finish(load);
            return;
        }
        if (!load.Preparation.IsCompleted)
            return;
        load.Progress = SceneLoad.Ready;
        if (load.AllowActivation)
            Activate(load);
    }

    private static bool TryBuild(SceneLoad load)
    {
        try
        {
            var build = World.Host.Assets.Scene(load.Name) ?? throw new InvalidDataException("There is no such scene.");
            State.IsBuilding = true;
            try
            {
                load.Tree = build();
            }
            finally
            {
                State.IsBuilding = false;
            }
            load.Preparation = World.Host.Renderer?.Prepare(load.Tree) ?? Task.CompletedTask;
            return true;
        }
        catch (Exception exception)
        {
            var fault = $"The scene \"{load.Name}\" cannot be loaded";
            load.Problem = $"{fault}: {exception.Message}";
            Log.Error($"{fault}: {exception}");
            return false;
        }
    }

    private static void Activate(SceneLoad load)
    {
        if (load.Preparation.Exception is { } failure)
            Log.Error(failure);
        World.ClearScene();
        World.Host.Renderer?.SceneUnloaded();
        State.Current = load.Name;
        var tree = load.Tree!;
        Finish(load);
        World.Add(tree);
    }

    private static void Finish(SceneLoad load)
    {
        (load.Progress, load.Tree) = (1, null);
        State.Loads.Dequeue();
    }

    private sealed class Pending
    {
        public Queue<SceneLoad> Loads { get; } = new();
        public string Current { get; set; } = "";
        public bool IsBuilding { get; set; }
    }
}

using System.Runtime.InteropServices;

namespace Smitten.Engine;

/// <summary>The running game: its objects and its frame. One world runs at a time; a process may start many in turn.</summary>
public static class World
{
    private static Run? current;

    public static bool IsRunning => current != null;
    public static Host Host => Current.Host;

    /// <summary>The top objects of the scene, and the persistent ones.</summary>
    public static ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(Current.Roots);

    private static Run Current => current ?? throw new InvalidOperationException("No world is running.");

    public static void Start(Host host)
    {
        if (IsRunning)
            throw new InvalidOperationException("A world is already running.");
        current = new Run(host);
        SynchronizationContext.SetSynchronizationContext(Service<MainThread>());
    }

    /// <summary>Destroys every object, newest first, and forgets all services.</summary>
    public static void Stop()
    {
        var run = Current;
        while (run.Roots.Count > 0)
            run.Roots[^1].DestroyNow();
        foreach (var service in run.Services.Values.OfType<IDisposable>().ToArray())
            service.Dispose();
        SynchronizationContext.SetSynchronizationContext(run.OuterContext);
        current = null;
    }

    /// <summary>
    /// This run's one <typeparamref name="T"/>, made on first use. State kept here, and not in a static field, is gone
    /// when the world stops. A component is put on a persistent object, so that it gets its steps.
    /// </summary>
    public static T Service<T>()
        where T : class, new()
    {
        if (Current.Services.TryGetValue(typeof(T), out var known))
            return (T)known;
        var service = new T();
        Current.Services[typeof(T)] = service;
        if (service is Component component)
        {
            var carrier = Add(new SceneObject(typeof(T).Name));
            Persist(carrier);
            carrier.Add(component);
        }
        return service;
    }

    /// <summary>Puts a tree at the top of the present scene and runs its first steps.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.Parent != null || root.IsWorldRoot)
            throw new InvalidOperationException($"{root} already has a place.");
        Link(root);
        root.Refresh();
        return root;
    }

    /// <summary>Lifts an object to the top of the world, where it outlives scene loads.</summary>
    public static void Persist(SceneObject target)
    {
        if (target.Parent != null)
            target.SetParent(null);
        Current.Persistent.Add(target);
    }

    /// <summary>Every such component in the world, inactive ones too. It walks all objects: not for every frame.</summary>
    public static IEnumerable<T> All<T>() => Roots.ToArray().SelectMany(root => root.AllInTree<T>());

    /// <summary>Plays one frame of 1/60 s.</summary>
    public static void Step()
    {
        var schedule = Service<StepSchedule>();
        Clock.Advance();
        Pointer.Advance();
        SceneLoader.Advance();
        schedule.RunFrame(FramePhase.Input);
        while (Clock.TakePhysicsStep())
        {
            schedule.RunPhysicsStep();
            Current.AfterPhysicsStep?.Invoke();
        }
        schedule.RunFrame(FramePhase.Rules);
        Service<RoutineRunner>().Resume(atEndOfFrame: false);
        RealTime.FireDue();
        Service<MainThread>().RunPosted();
        for (var phase = FramePhase.Tweens; phase <= FramePhase.Rigs; phase++)
            schedule.RunFrame(phase);
        schedule.RunLateFrame();
        for (var phase = FramePhase.Cameras; phase <= FramePhase.Layout; phase++)
            schedule.RunFrame(phase);
        Service<RoutineRunner>().Resume(atEndOfFrame: true);
        CarryOutDestructions();
    }

    /// <summary>Lets the simulation step after every component has had its <c>OnPhysicsStep</c>.</summary>
    internal static void AfterEachPhysicsStep(Action simulate) => Current.AfterPhysicsStep += simulate;

    internal static void AtDestruction(Action destroy) => Current.Destructions.Enqueue(destroy);

    internal static void Link(SceneObject root)
    {
        root.IsWorldRoot = true;
        Current.Roots.Add(root);
    }

    internal static void Unlink(SceneObject root)
    {
        root.IsWorldRoot = false;
        Current.Roots.Remove(root);
        Current.Persistent.Remove(root);
    }

    internal static void ClearScene()
    {
        while (Current.Roots.Find(root => !Current.Persistent.Contains(root)) is { } leaving)
            leaving.DestroyNow();
        CarryOutDestructions();
    }

    private static void CarryOutDestructions()
    {
        while (Current.Destructions.TryDequeue(out var destroy))
            destroy();
    }

    private sealed class Run(Host host)
    {
        public Host Host => host;
        public SynchronizationContext? OuterContext { get; } = SynchronizationContext.Current;
        public Dictionary<Type, object> Services { get; } = [];
        public List<SceneObject> Roots { get; } = [];
        public HashSet<SceneObject> Persistent { get; } = [];
        public Queue<Action> Destructions { get; } = new();
        public Action? AfterPhysicsStep { get; set; }
    }
}

using MVC.Base.Runtime.Abstract.Injectable.Process;

namespace MVC.Base.Runtime.Concrete.Injectable.Provider;

/// <summary>A pool of injected processes, filed under the type that they are asked for by.</summary>
[CoreComponent]
public interface IProcessProvider
{
    /// <summary>The process that has waited longest, or a new one.</summary>
    T Get<T>()
        where T : Process;

    /// <summary>False, and no change, for a process that is not out under this type.</summary>
    bool Return<T>(T process)
        where T : Process;

    void ClearInactive();
}

public sealed class ProcessProvider : IProcessProvider
{
    private readonly HashSet<(Type, Process)> active = [];
    private readonly Dictionary<Type, Queue<Process>> inactive = [];

    [Inject]
    public required IInjectionBinder InjectionBinder { get; set; }

    public T Get<T>()
        where T : Process
    {
        var process = Waiting<T>().TryDequeue(out var rested) ? (T)rested : Create<T>();
        active.Add((typeof(T), process));
        process.OnGet();
        return process;
    }

    public bool Return<T>(T process)
        where T : Process
    {
        if (!active.Remove((typeof(T), process)))
            return false;
        Waiting<T>().Enqueue(process);
        process.OnReturn();
        return true;
    }

    public void ClearInactive() => inactive.Clear();

    private T Create<T>()
        where T : Process
    {
        var process = (T)InjectionBinder.injector.Inject(Activator.CreateInstance<T>());
        process.OnCreate();
        return process;
    }

    private Queue<Process> Waiting<T>() => inactive.GetValueOrDefault(typeof(T)) ?? (inactive[typeof(T)] = new());
}

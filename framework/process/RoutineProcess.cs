namespace MVC.Base.Runtime.Abstract.Injectable.Process;

/// <summary>A process that runs one routine on its context's update provider.</summary>
/// <typeparam name="T">The concrete class, under which it returns itself.</typeparam>
public abstract class RoutineProcess<T> : ContinuousProcess
    where T : RoutineProcess<T>
{
    [Inject]
    public required IUpdateProvider UpdateProvider { get; set; }

    /// <summary>Whether the process goes back to its provider when the routine ends.</summary>
    public bool AutoReturn { get; set; }

    protected abstract IEnumerator<Wait> Routine();

    protected override void DoStart() => UpdateProvider.StartRoutine(RunAndReturn());

    private IEnumerator<Wait> RunAndReturn()
    {
        yield return Wait.For(Routine());
        if (AutoReturn)
            Log.Message($"Return successful = {ProcessProvider.Return((T)this)}");
    }
}

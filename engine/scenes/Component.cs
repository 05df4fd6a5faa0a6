namespace Smitten.Engine;

/// <summary>
/// A behaviour of a <see cref="SceneObject"/>. Its steps run only once its object is in the world and active.
/// An exception in a step is logged and ends only that step.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool created;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>Whether it has been put on an object.</summary>
    public bool IsAttached => owner != null;

    /// <summary>False once this component, or its object, has been destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>True from <see cref="Destroy"/> on, although the component exists until the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    protected internal virtual FramePhase Phase => FramePhase.Rules;

    /// <summary>Runs a routine up to its first wait. It ends when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Service<RoutineRunner>().Start(this, steps);

    public void StopRoutines() => World.Service<RoutineRunner>().StopAll(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || !Exists)
            return;
        IsDoomed = true;
        World.AtDestruction(() =>
        {
            Retire();
            owner?.Detach(this);
        });
    }

    public override string ToString() => $"{owner?.Name} ({GetType().FullName})";

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Its object has a new parent. Unlike the steps, this also runs outside the world.</summary>
    internal virtual void OnReparented(bool keptWorldPose) { }

    /// <summary>
    /// It was put on its object, or it, its object or an object above was switched on or off. Unlike the steps, this
    /// also runs outside the world.
    /// </summary>
    internal virtual void OnActivity() { }

    internal void AttachTo(SceneObject target)
    {
        if (owner != null)
            throw new InvalidOperationException($"{this} is already on an object.");
        owner = target;
    }

    /// <summary>Runs whichever steps are due. Any of them may change the answer, so each is decided afresh.</summary>
    internal void Refresh()
    {
        OnActivity();
        if (!created && Exists && owner is { IsAwake: true })
        {
            created = true;
            Run(static component => component.OnCreate());
        }
        SetRunning(created && enabled && Exists && Object.IsAwake);
    }

    internal void Retire()
    {
        if (!Exists)
            return;
        SetRunning(false);
        if (created)
            Run(static component => component.OnDestroy());
        SetRunning(false);
        Exists = false;
    }

    internal void Run(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            World.Service<StepSchedule>().Enlist(this);
        Run(running ? static component => component.OnEnable() : static component => component.OnDisable());
    }
}

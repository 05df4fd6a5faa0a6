namespace MVC.Base.Runtime.Abstract.View;

/// <summary>
/// Registers with the nearest context root above its object, which gives it its mediators. Its callbacks are plain
/// signals. An override of any step must call the base step.
/// </summary>
public abstract class MVCView : Component, IView
{
    private const int MostParentsSearched = 100;

    /// <summary>Kept, since the view may be moved from under its root before it is disabled or destroyed.</summary>
    private IContext? context;

    public enum InititializationType
    {
        /// <summary>The context is searched for among the parents.</summary>
        Bubble = 0,

        /// <summary>The context is the first of the run.</summary>
        Singleton = 1,
    }

    public enum OperationType
    {
        Add = 0,
        Remove = 1,
        Enable = 2,
        Disable = 3,
    }

    /// <summary>Logs the search for the context.</summary>
    public bool ShowDebug { get; init; }

    public bool registeredWithContext => context != null;
    public bool shouldRegister => Enabled && Object.IsActive;

    /// <summary>A getter that panels override, rather than a flag that each scene would have to set.</summary>
    public virtual bool autoRegisterWithContext => true;
    public virtual bool isInjectable => false;
    public virtual InititializationType initType => InititializationType.Bubble;

    /// <summary>Registers a view that does not do so by itself.</summary>
    public void Initialize()
    {
        if (registeredWithContext)
            Log.Message("You are trying to register a view that has already been registered with context!");
        else
            StartContextOperation(this, OperationType.Add, finalTry: false);
    }

    protected override void OnCreate() => RegisterIfDue(finalTry: false);

    /// <summary>A second chance, for a view that was disabled at its creation or found no context then.</summary>
    protected override void OnFirstFrame() => RegisterIfDue(finalTry: true);

    protected override void OnEnable() => StartContextOperation(this, OperationType.Enable, finalTry: false);

    protected override void OnDisable() => StartContextOperation(this, OperationType.Disable, finalTry: false);

    protected override void OnDestroy() => StartContextOperation(this, OperationType.Remove, finalTry: false);

    /// <summary>
    /// Only <c>Add</c> searches for the context; the others go to the context that the view registered with, which
    /// it keeps. <paramref name="finalTry"/> marks the first frame's attempt, the last that a view makes by itself.
    /// </summary>
    protected virtual void StartContextOperation(IView view, OperationType operation, bool finalTry)
    {
        switch (operation)
        {
            case OperationType.Add:
                Register(view);
                break;
            case OperationType.Remove:
                context?.RemoveView(view);
                break;
            case OperationType.Enable:
                context?.EnableView(view);
                break;
            case OperationType.Disable:
                context?.DisableView(view);
                break;
        }
    }

    private void RegisterIfDue(bool finalTry)
    {
        if (autoRegisterWithContext && !registeredWithContext && shouldRegister)
            StartContextOperation(this, OperationType.Add, finalTry);
    }

    private void Register(IView view)
    {
        var found =
            initType == InititializationType.Bubble ? FindContextRecursively() : ViewOperationHandler.FirstMVCContext;
        if (found == null)
        {
            Log.Error($"Context cannot be found by {Object.Name}");
            return;
        }
        found.AddView(view);
        context = found;
    }

    private IContext? FindContextRecursively()
    {
        var parent = Object.Parent;
        for (var searched = 0; parent != null && searched < MostParentsSearched; searched++, parent = parent.Parent)
        {
            if (parent.Get<IMVCRoot>() is not { } root)
                continue;
            Trace($"Root found = {parent.Name}");
            if (root.context is not { } found)
                continue;
            Trace("Context found");
            return found;
        }
        return null;
    }

    private void Trace(string line)
    {
        if (ShowDebug)
            Log.Message(line);
    }
}

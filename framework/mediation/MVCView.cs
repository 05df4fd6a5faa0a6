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

    /// <summary>Logs the search for the context.</summary>
    public bool ShowDebug { get; init; }

    public bool registeredWithContext => context != null;
    public bool shouldRegister => Enabled && Object.IsActive;
    public virtual bool autoRegisterWithContext => true;
    public virtual bool isInjectable => false;
    public virtual InititializationType initType => InititializationType.Bubble;

    /// <summary>Registers a view that does not do so by itself.</summary>
    public void Initialize()
    {
        if (registeredWithContext)
            Log.Message("You are trying to register a view that has already been registered with context!");
        else
            Register();
    }

    protected override void OnCreate() => RegisterIfDue();

    /// <summary>A second chance, for a view that was disabled at its creation or found no context then.</summary>
    protected override void OnFirstFrame() => RegisterIfDue();

    protected override void OnEnable() => context?.EnableView(this);

    protected override void OnDisable() => context?.DisableView(this);

    protected override void OnDestroy() => context?.RemoveView(this);

    private void RegisterIfDue()
    {
        if (autoRegisterWithContext && !registeredWithContext && shouldRegister)
            Register();
    }

    private void Register()
    {
        var found =
            initType == InititializationType.Bubble ? FindContextRecursively() : ViewOperationHandler.FirstMVCContext;
        if (found == null)
        {
            Log.Error($"Context cannot be found by {Object.Name}");
            return;
        }
        found.AddView(this);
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

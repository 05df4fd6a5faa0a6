namespace halyard.extensions.context.impl;

/// <summary>The life of a context, and its place among the others: every later one joins the first of the run.</summary>
public abstract class Context : IContext
{
    public static IContext? firstContext
    {
        get => World.Service<Founder>().Context;
        private set => World.Service<Founder>().Context = value;
    }

    public SceneObject? contextView { get; private set; }

    public SceneObject? GetContextView() => contextView;

    public virtual void SetContextView(SceneObject view) => contextView = view;

    public virtual void Start()
    {
        mapBindings();
        postBindings();
    }

    public abstract void Launch();

    public abstract void OnRemove();

    public abstract void AddContext(IContext context);

    /// <summary>The first context is only forgotten: those that joined it may still be using what it bound.</summary>
    public virtual void RemoveContext(IContext context)
    {
        RemoveCrossContext(context);
        if (context == firstContext)
            firstContext = null;
        else
            context.OnRemove();
    }

    public abstract void AddView(IView view);

    public abstract void RemoveView(IView view);

    public abstract void EnableView(IView view);

    public abstract void DisableView(IView view);

    /// <summary>Where a context says what it binds. No view below its root has registered yet.</summary>
    protected virtual void mapBindings() { }

    protected abstract void postBindings();

    /// <summary>Takes a context that is going out of what the contexts share.</summary>
    public virtual void RemoveCrossContext(IContext context) { }

    private protected void Join(SceneObject root)
    {
        if (firstContext?.GetContextView() == null)
            firstContext = this;
        else
            firstContext.AddContext(this);
    }

    private sealed class Founder
    {
        public IContext? Context { get; set; }
    }
}

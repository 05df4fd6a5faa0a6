namespace MVC.Base.Runtime.Concrete.Root;

/// <summary>Gives its object a context for as long as it exists. Its own marked properties are filled from that context.</summary>
public abstract class MVCContextRoot : Component, IMVCRoot
{
    private IContext? created;

    public IContext? context
    {
        get
        {
            EnsureContext();
            return created;
        }
        protected set => created = value;
    }

    /// <summary>Must set <see cref="context"/> before starting it: a binding may create a view that asks for it.</summary>
    protected abstract void InitializeContext();

    protected override void OnCreate() => EnsureContext();

    protected override void OnDestroy()
    {
        // At quit the first context may have gone before this one.
        if (created != null)
            (CrossContext.firstContext ?? created).RemoveContext(created);
    }

    private void EnsureContext()
    {
        if (created == null)
            InitializeContext();
    }
}

/// <summary>Starts a <typeparamref name="T"/> when it is created, and launches it when its first frame begins.</summary>
public class MVCContextRoot<T> : MVCContextRoot
    where T : MVCContext, new()
{
    public T typedContext => (T)context!;

    protected override void InitializeContext()
    {
        BeforeCreateContext();
        context = new T();
        typedContext.Initialize(Object);
        AfterCreateBeforeStartContext();
        typedContext.Start();
        AfterStartBeforeLaunchContext();
    }

    protected override void OnFirstFrame()
    {
        typedContext.Launch();
        AfterLaunchContext();
    }

    protected virtual void BeforeCreateContext() { }

    protected virtual void AfterCreateBeforeStartContext() { }

    protected virtual void AfterStartBeforeLaunchContext() { }

    protected virtual void AfterLaunchContext() { }
}

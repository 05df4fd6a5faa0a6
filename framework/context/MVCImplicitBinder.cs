namespace MVC.Base.Runtime.Concrete.Injectable.Binder;

/// <summary>Every context binds one, but it has no work: all bindings are spelled out in <c>mapBindings</c>.</summary>
[CoreComponent]
public interface IImplicitBinder;

public sealed class MVCImplicitBinder : IImplicitBinder;

namespace MVC.Base.Runtime.Concrete.Context;

/// <summary>Knows the context for views that do not look for one among their parents.</summary>
public sealed class ViewOperationHandler
{
    private MVCContext? context;

    /// <summary>The first context that this run set up. Unlike <c>firstContext</c> it is never replaced.</summary>
    public static MVCContext? FirstMVCContext => World.Service<ViewOperationHandler>().context;

    internal static void Init(MVCContext context) => World.Service<ViewOperationHandler>().context ??= context;
}

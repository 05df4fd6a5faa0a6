namespace MVC.Base.Runtime.Abstract.Root;

/// <summary>A component with whose context the views below its object register.</summary>
public interface IMVCRoot
{
    /// <summary>Created and started at the first read, since a view may be created before its root.</summary>
    IContext? context { get; }
}

namespace MVC.Base.Runtime.Concrete.Root;

/// <summary>A user-interface root with the base bindings only. It launches as soon as it is created.</summary>
public sealed class DefaultUICanvasRoot : MVCContextRoot
{
    protected override void InitializeContext()
    {
        context = new BaseUIContext(Object);
        context.Start();
        context.Launch();
    }
}

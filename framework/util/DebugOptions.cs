namespace MVC.Base.Runtime.Utility;

/// <summary>The objects whose public members the debug console lists as options.</summary>
public static class DebugOptions
{
    public static bool IsEnabled => World.Host.Debug;
    public static IReadOnlyList<object> Containers => World.Service<Registered>();

    public static void AddOptionContainer(object container) => World.Service<Registered>().Add(container);

    private sealed class Registered : List<object>;
}

/// <summary>Hands a model to the debug console, in a run that has one.</summary>
public sealed class DebugOptionsRegisterCommand<T> : Command
    where T : class
{
    [Inject]
    public required T Model { get; set; }

    public override void Execute()
    {
        if (DebugOptions.IsEnabled)
            DebugOptions.AddOptionContainer(Model);
    }
}

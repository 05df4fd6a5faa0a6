namespace MVC.Base.Runtime.Backend;

public interface IBackendServiceListener;

/// <summary>Turns each response that a server sends unasked into an event that is named by its command and carries it.</summary>
public class BackendServiceListener : IBackendServiceListener
{
    private const string UnaskedGroup = "socketlisten";

    [Inject(ContextKeys.CONTEXT_DISPATCHER)]
    public required IEventDispatcher dispatcher { get; set; }

    [Inject]
    public required IBackendService backendService { get; set; }

    /// <summary>The class whose public constants name the commands.</summary>
    protected virtual Type Functions => typeof(BackendServiceFunctions);

    [PostConstruct]
    private void PostConstruct()
    {
        foreach (var constant in Functions.GetFields().Where(member => member.IsLiteral))
            if (constant.GetRawConstantValue() is string command && CommandName.GroupOf(command) == UnaskedGroup)
                backendService.Listen(command, () => dispatcher.Dispatch(command, command));
    }
}

/*
 * Adds each request's command, prefixed with "socket_", to the ClearList of its Service, which
 * must be set before Process runs; the promise is left uncompleted here.
 */
namespace MVC.Base.Runtime.Backend;

/// <summary>Records and logs a request, and sends nothing.</summary>
public sealed class DefaultProcessor : IRequestProcessor
{
    public IProcessorService Service { private get; set; } = null!;
    public string Command { get; private set; } = "default";

    public void Process(string command, string data)
    {
        Command = $"socket_{command}";
        Service.ClearList.Add(Command);
        Log.Message($"------>   command: {command} | data: {Payload.Describe(data)}");
    }
}

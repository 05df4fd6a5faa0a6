namespace MVC.Base.Runtime.Backend;

public delegate void ExtensionCallback();
public delegate void ProgressCallback(long progress);

/// <summary>The caller's side of talking to a game server. A command is named group, underscore, function.</summary>
public interface IBackendService
{
    string ServerUrl { get; }

    /// <summary>The first processor of a group, or of a whole command, stays.</summary>
    void AddProcessor(IRequestProcessor processor);

    /// <summary>Completes at the command's next response, or never if the command is requested again before that.</summary>
    Task Request(string command, string data = "{}");
    Task Request(string command, object data);
    void Send(string command, string data);
    void Send(string command, object data);

    /// <summary>Calls back at each response of the command's function. The first listener stays.</summary>
    void Listen(string command, ExtensionCallback callback);
    void RemoveListen(string command);

    /// <summary>Takes the latest response away, as JSON; empty when there is none.</summary>
    string GetData(string command);

    /// <summary>Takes the latest response away; a new <typeparamref name="T"/> when there is none.</summary>
    T GetData<T>(string command)
        where T : new();

    void AddProgressBarListener(string key, ProgressCallback callback);
    void RemoveProgressBarListener(string key);
}

public sealed class BackendServiceSignals
{
    /// <summary>Carries the command that has been answered.</summary>
    public Signal<string> ResponseHelper { get; } = new();
}

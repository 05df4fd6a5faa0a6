namespace MVC.Base.Runtime.Backend;

/// <summary>The service as a request processor sees it.</summary>
public interface IProcessorService
{
    List<string> ClearList { get; }
    Dictionary<string, TaskCompletionSource> PromiseMap { get; }
    Dictionary<string, string> ResponseMap { get; }
    Dictionary<string, ExtensionCallback> ExtensionMap { get; }
    string ServerUrl { get; }

    /// <summary>A secret: never log it.</summary>
    string? SessionId { get; set; }

    /// <summary>Stores a response and tells the listener, the pending request and the signal, in this order.</summary>
    void SetResponse(string command, object data);
    void UpdateProgressBar(string key, long progress);
}

/// <summary>Carries the requests of one group of commands, or of one command that has no group.</summary>
public interface IRequestProcessor
{
    IProcessorService Service { set; }
    string Command { get; }

    void Process(string command, string data);
}

/*
 * Matches responses to requests by command. Request picks a processor by the command's group,
 * files a promise in PromiseMap and passes the data on; the processor can answer through
 * SetResponse on the Service that AddProcessor gave it. SetResponse files the JSON in ResponseMap
 * before it wakes whoever waits, so that they can fetch it with GetData.
 */
namespace MVC.Base.Runtime.Backend;

/// <summary>Routes requests to processors and responses to whoever waits for them. The processors are the transport.</summary>
public sealed class BackendService : IBackendService, IProcessorService
{
    private readonly Dictionary<string, IRequestProcessor> processors = [];

    [Inject]
    public required BackendServiceSignals Signals { get; set; }

    public string ServerUrl => "http://localhost:8080";
    public string? SessionId { get; set; }
    public List<string> ClearList { get; } = [];
    public Dictionary<string, TaskCompletionSource> PromiseMap { get; } = [];
    public Dictionary<string, string> ResponseMap { get; } = [];
    public Dictionary<string, ExtensionCallback> ExtensionMap { get; } = [];
    public Dictionary<string, ProgressCallback> ProgressMap { get; } = [];

    public void AddProcessor(IRequestProcessor processor)
    {
        // The key is Command as it stands now: a processor that changes it later, as
        // DefaultProcessor does, stays under its first name. A refused processor is given no
        // Service.
        if (processors.TryAdd(processor.Command, processor))
            processor.Service = this;
        else
            Log.Warning($"Data Service already has proccessor for {processor.Command}");
    }

    public Task Request(string command, string data = "{}")
    {
        var group = CommandName.GroupOf(command);
        Log.Message($"Service.Request |> command: {command} | type: {group}  | data: {Payload.Describe(data)}");
        // "amazon-auth_login" looks for the processor "amazon-auth", while "ping", with no
        // underscore, looks for "ping". Only a grouped command fails without a processor; an
        // ungrouped one still gets a promise, which waits for SetResponse.
        var processor = processors.GetValueOrDefault(group == "" ? command : group);
        if (processor == null && group != "")
            return Task.FromException(new InvalidOperationException($"There is no processor for {group}."));
        // Filed before Process runs, because a processor that answers at once calls SetResponse,
        // which has to find the promise here.
        var promise = PromiseMap[command] = new TaskCompletionSource();
        processor?.Process(command, data);
        return promise.Task;
    }

    public Task Request(string command, object data) => Request(command, Payload.Write(data));

    public void Send(string command, string data) =>
        Log.Message($"{CommandName.FunctionOf(command)} - {Payload.Describe(data)}");

    public void Send(string command, object data) => Send(command, Payload.Write(data));

    public void Listen(string command, ExtensionCallback callback)
    {
        var function = CommandName.FunctionOf(command);
        if (!ExtensionMap.TryAdd(function, callback))
            Log.Message($"Already listening command: {function}");
    }

    public void RemoveListen(string command) => ExtensionMap.Remove(CommandName.FunctionOf(command));

    public void SetResponse(string command, object data)
    {
        ResponseMap[command] = Payload.Write(data);
        // Listen files callbacks by function, so "amazon-auth_login" is found under "login". An
        // entry under the whole command, which a processor can add to ExtensionMap itself, takes
        // precedence.
        var listener =
            ExtensionMap.GetValueOrDefault(command) ?? ExtensionMap.GetValueOrDefault(CommandName.FunctionOf(command));
        listener?.Invoke();
        // Removed before it is completed, since awaiting code may run inside SetResult and request
        // the same command again. A repeated response finds no promise and completes nothing
        // twice.
        if (PromiseMap.Remove(command, out var promise))
            promise.SetResult();
        Signals.ResponseHelper.Dispatch(command);
    }

    /// <summary>
    /// The first reader uses the response up: if the listener calls this, the awaiting caller gets
    /// "" afterwards, or a new T from the generic form.
    /// </summary>
    public string GetData(string command) => ResponseMap.Remove(command, out var json) ? json : "";

    public T GetData<T>(string command)
        where T : new() => Payload.Read<T>(GetData(command)) ?? new T();

    public void AddProgressBarListener(string key, ProgressCallback callback) => ProgressMap[key] = callback;

    public void RemoveProgressBarListener(string key) => ProgressMap.Remove(key);

    public void UpdateProgressBar(string key, long progress) => ProgressMap.GetValueOrDefault(key)?.Invoke(progress);
}

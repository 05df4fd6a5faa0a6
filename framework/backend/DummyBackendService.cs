/*
 * Request stores a serialised GenericResponseVo under the command, then has the MVCContextRoot on
 * RootObject run Answer, which completes the returned task after a delay. GetData reads the same
 * dictionary. Processors and listeners are ignored, so the task is what tells a caller of the
 * answer.
 */
namespace MVC.Base.Runtime.Backend;

/// <summary>For work offline: it answers every request with a fresh envelope, which reading does not take away.</summary>
public sealed class DummyBackendService
{
    private const float AnswerSeconds = 0.1f;

    private readonly Dictionary<string, string> responses = [];

    [Inject(ContextKeys.CONTEXT_VIEW)]
    public required SceneObject RootObject { get; set; }

    public void AddProcessor(IRequestProcessor processor) { }

    public void Listen(string command, ExtensionCallback callback) { }

    public void RemoveListen(string command) =>
        throw new NotImplementedException("The offline service has no listeners.");

    public Task Request(string command, string data = "{}")
    {
        Log.Message($"request {command}  {Payload.Describe(data)}");
        // An empty command only skips the storing. The promise below completes all the same, so
        // the caller is not left waiting, and GetData then returns "".
        if (string.IsNullOrEmpty(command))
            Log.Warning("Extension cmd missing!");
        else
            responses[command] = Payload.Write(new GenericResponseVo());
        var promise = new TaskCompletionSource();
        RootObject.Require<MVCContextRoot>().StartRoutine(Answer(promise));
        return promise.Task;
    }

    /// <summary>
    /// Text typed as string takes the other overload and is passed on as it is; only other data is
    /// serialised here.
    /// </summary>
    public Task Request(string command, object data) => Request(command, Payload.Write(data));

    public void Send(string command, string data) => Log.Message($"{command} - {Payload.Describe(data)}");

    public string GetData(string command) => responses.GetValueOrDefault(command, "");

    public T GetData<T>(string command)
        where T : new() => Payload.Read<T>(GetData(command)) ?? new T();

    private static IEnumerator<Wait> Answer(TaskCompletionSource promise)
    {
        yield return Wait.Seconds(AnswerSeconds);
        promise.SetResult();
    }
}

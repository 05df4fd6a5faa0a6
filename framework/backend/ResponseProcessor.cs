/*
 * Handles an event whose data is a command's name, such as BackendServiceListener dispatches.
 * Execute fetches that command's envelope from the backend service and keeps it in
 * genericResponse, where derived classes can read it once the base Execute has run.
 */
namespace MVC.Base.Runtime.Backend;

public interface IResponseProcessor
{
    string Command { get; set; }
}

/// <summary>Reads back the response of the command that its event carries, and reports one that is no success.</summary>
public class ResponseProcessor : EventCommand, IResponseProcessor
{
    [Inject]
    public required IBackendService backendService { get; set; }

    public string Command { get; set; } = "amazon";

    protected GenericResponseVo genericResponse { get; private set; } = new();

    public override void Execute()
    {
        try
        {
            Command = (string)EventData!;
            genericResponse = backendService.GetData<GenericResponseVo>(Command);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            throw;
        }
        if (!genericResponse.success)
            Log.Message(Complaint());
    }

    /// <summary>
    /// The code New marks an envelope that GetData made because the response was already taken, or
    /// one never given a result; "amazon-auth_login" is then reported as "LOGIN". Otherwise a copy
    /// is logged with the entity reduced to its length, and genericResponse keeps the full text.
    /// </summary>
    private string Complaint() =>
        genericResponse.responseCode == ResponseCode.New
            ? CommandName.FunctionOf(Command).ToUpperInvariant()
                + " request is overrided by a promise ( It is not a bug or problem, just reminder )"
            : Payload.Write(genericResponse with { entity = Payload.Describe(genericResponse.entity) });
}

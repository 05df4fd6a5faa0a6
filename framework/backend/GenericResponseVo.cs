namespace MVC.Base.Runtime.Backend;

public enum ResponseCode
{
    New = 1,
    Unknown = 100,
    Success = 101,
    Canceled = 102,
    DatabaseError = 103,
    NoInternet = 105,
}

/// <summary>The envelope of a response. Its members are named as they are in the JSON.</summary>
public sealed record GenericResponseVo
{
    public GenericResponseVo() => responseCode = ResponseCode.New;

    public GenericResponseVo(bool success)
    {
        this.success = success;
        if (success)
            responseCode = ResponseCode.Success;
    }

    public bool success { get; set; }
    public string errorMessage { get; set; } = "";
    public ResponseCode responseCode { get; set; }

    /// <summary>The payload, itself JSON text.</summary>
    public string entity { get; set; } = "";

    public void SetData(string json) => entity = json;

    public void SetData(object data) => entity = Payload.Write(data);

    public T? GetData<T>() => Payload.Read<T>(entity);
}

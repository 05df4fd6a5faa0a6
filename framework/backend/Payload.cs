using System.Text.Json;

namespace MVC.Base.Runtime.Backend;

/// <summary>The data of requests and responses, as JSON text.</summary>
internal static class Payload
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static string Write(object data) => JsonSerializer.Serialize(data, Format);

    public static T? Read<T>(string? json) =>
        string.IsNullOrEmpty(json) ? default : JsonSerializer.Deserialize<T>(json, Format);

    /// <summary>All that a log line may say of data, which can hold a password or a token.</summary>
    public static string Describe(string? json) => $"{json?.Length ?? 0} characters";
}

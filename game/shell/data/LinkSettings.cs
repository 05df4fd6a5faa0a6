namespace Runtime.Data.ValueObject;

/// <summary>The addresses that the game's buttons open. An empty one has not been set.</summary>
public sealed record LinkSettings(
    string Store = "",
    string Facebook = "",
    string Instagram = "",
    string Youtube = "",
    string Twitter = "",
    string Publisher = ""
)
{
    public const string Path = "Data/Links";
}

namespace Smitten.Engine;

public static class Links
{
    /// <summary>Opens an http or https address in the browser; false for any other text, or when that fails.</summary>
    public static bool Open(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link)
        && link.Scheme is "http" or "https"
        && World.Host.OpenLink(link);
}

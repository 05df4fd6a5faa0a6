namespace MVC.Base.Runtime.Bundles;

/// <summary>One request for a bundle and, once it has succeeded, the bundle.</summary>
public sealed class BundleLoadData : IDisposable
{
    public required string Name { get; init; }

    /// <summary>An https address, a plain http one on this machine, or a local file.</summary>
    public required string Path { get; init; }
    public uint Vers { get; init; }

    /// <summary>Whether all assets are read before the request is answered, and not each at its first use.</summary>
    public bool Load { get; init; }
    public Bundle? Bundle { get; internal set; }

    /// <summary>Forgets the bundle without unloading it.</summary>
    public void Dispose() => Bundle = null;
}

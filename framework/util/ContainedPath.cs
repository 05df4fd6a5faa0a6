namespace MVC.Base.Runtime.Utility;

/// <summary>Keeps names that come from callers, servers or archives inside the folder that they are meant for.</summary>
internal static class ContainedPath
{
    /// <summary>Judged by the separators of every system, so that a name is safe or not wherever it is read.</summary>
    public static bool StaysInside(string name) =>
        name is [not ('/' or '\\'), ..] && !name.Contains(':') && !name.Split('/', '\\').Contains("..");

    /// <exception cref="ArgumentException">The name would leave the folder.</exception>
    public static string Combine(string folder, string name) =>
        StaysInside(name)
            ? Path.Combine(folder, name)
            : throw new ArgumentException($"\"{name}\" would leave its folder.", nameof(name));
}

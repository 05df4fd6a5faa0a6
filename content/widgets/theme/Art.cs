using System.Collections.Concurrent;

namespace Smitten.Content;

/// <summary>The vector pictures of the art folder.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, SvgTexture> ByPath = new();

    public static SvgTexture Logo => Picture("brand/logo");

    /// <summary>The winged heart of the dating app.</summary>
    public static SvgTexture Mascot => Picture("brand/mascot");
    public static SvgTexture MascotKissing => Picture("brand/mascot-kissing");

    /// <summary>White rays, to turn behind a prize.</summary>
    public static SvgTexture Rays => Picture("widgets/rays");

    /// <summary>The one texture for a name such as "icons/heart". A wrong name fails here, also in a headless run.</summary>
    public static SvgTexture Picture(string name) =>
        ByPath.GetOrAdd(
            $"art/{name}.svg",
            static path =>
                ContentFiles.Exists(path)
                    ? new SvgTexture(() => ContentFiles.ReadText(path))
                    : throw new FileNotFoundException($"There is no picture \"{path}\".")
        );
}

namespace Smitten.Playtest;

/// <summary>How a <see cref="GameRun"/> is set up. The defaults are a headless first start with an empty save.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>When null, a temporary folder that goes with the run.</summary>
    public string? DataFolder { get; init; }
    public Platform Platform { get; init; } = Platform.Android;
    public bool Debug { get; init; }

    /// <summary>When null, the game's own content.</summary>
    public AssetLibrary? Assets { get; init; }
    public IRenderer? Renderer { get; init; }

    /// <summary>Gets each log line as it is written.</summary>
    public Action<LogLine>? Echo { get; init; }

    /// <summary>Runs in the new world before the first scene loads: the place to write a save.</summary>
    public Action? Arrange { get; init; }
}

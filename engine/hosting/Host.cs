namespace Smitten.Engine;

public enum Platform
{
    Android,
    IPhone,
}

/// <summary>Everything one run takes from outside: the window program, a playtest or a test supplies it.</summary>
public sealed record Host
{
    public required Action<LogLevel, string> WriteLog { get; init; }

    /// <summary>The folder of the save file and of everything else that the game keeps.</summary>
    public required string DataFolder { get; init; }

    public AssetLibrary Assets { get; init; } = new();

    /// <summary>What the save file may hold; a save that holds anything else is damaged.</summary>
    public SaveShape SaveShape { get; init; } = SaveShape.Any;
    public int Seed { get; init; }
    public Platform Platform { get; init; } = Platform.Android;

    /// <summary>Whether the debug console is offered.</summary>
    public bool Debug { get; init; }

    /// <summary>The calendar clock, in local time.</summary>
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;

    /// <summary>Opens a web address in the player's browser and says whether that worked.</summary>
    public Func<Uri, bool> OpenLink { get; init; } = _ => false;

    /// <summary>Null in a headless run, which then never builds a mesh or a picture.</summary>
    public IRenderer? Renderer { get; init; }
}

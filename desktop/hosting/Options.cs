/*
 * Turns the arguments into one immutable record, from left to right. Parse takes each option off a
 * queue and lets Value take the word after it where one is needed; whatever does not fit ends in a
 * StartupException, whose message the program prints before it exits with 2.
 */
namespace Smitten.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    public const string Usage = """
        Smitten, a romantic comedy for one finger.

        Options:
          --data-dir DIR               keep the save file and the logs in DIR
          --debug                      enable the debug console
          --platform android|iphone    the phone that the game believes it is on (android)
          --help                       show this text
        """;

    /// <summary>Null is the per-user folder.</summary>
    public string? DataFolder { get; init; }
    public bool Debug { get; init; }
    public Platform Platform { get; init; } = Platform.Android;
    public bool WantsHelp { get; init; }

    /// <exception cref="StartupException">An option is unknown, or lacks its value.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var (options, rest) = (new Options(), new Queue<string>(arguments));
        // Each option copies the record with one change, so the last of a repeated option wins.
        // Asking for help does not end the loop: a wrong option after --help still throws.
        while (rest.TryDequeue(out var option))
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Value(rest) ?? throw Bad("--data-dir needs a folder") },
                "--platform" => options with { Platform = PlatformNamed(Value(rest)) },
                "--debug" => options with { Debug = true },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw Bad($"\"{option}\" is not an option"),
            };
        return options;
    }

    /// <summary>
    /// Null if the next word is missing, empty or another option, so "--data-dir --debug" is
    /// refused rather than taken as a folder named "--debug". The word is off the queue even then,
    /// which does not matter, since both uses throw on null.
    /// </summary>
    private static string? Value(Queue<string> rest) =>
        rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--") ? value : null;

    /// <summary>
    /// Matches exactly, so "iPhone" is refused; a missing value arrives as null and falls to the
    /// last case too.
    /// </summary>
    private static Platform PlatformNamed(string? name) =>
        name switch
        {
            "android" => Platform.Android,
            "iphone" => Platform.IPhone,
            _ => throw Bad("--platform needs android or iphone"),
        };

    /// <summary>
    /// Returns the exception rather than throwing it, so that callers can write a throw expression
    /// inside a switch or after ??.
    /// </summary>
    private static StartupException Bad(string fault) => new($"{fault}, so please see --help.");
}

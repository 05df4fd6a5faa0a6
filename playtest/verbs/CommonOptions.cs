/*
 * Holds the option objects that verbs share; a verb must add the same instance to its command that
 * it later reads the value from.
 */
using System.CommandLine;

namespace Smitten.Playtest;

/// <summary>The options that several verbs take.</summary>
internal static class CommonOptions
{
    public static Option<int?> Seed { get; } = new("--seed") { Description = "Seeds the game's random source." };

    public static Option<DirectoryInfo> Shots { get; } =
        new("--shots") { Description = "A folder for a picture of every second, and a contact sheet." };

    public static Option<DirectoryInfo> DataFolder { get; } =
        new("--data-dir") { Description = "The folder of the save; a temporary one by default." };

    public static Argument<string?> AnyScene { get; } =
        new("SCENE") { Description = "A name from `list`; all scenes by default.", Arity = ArgumentArity.ZeroOrOne };

    /// <summary>
    /// Without a scene the argument is null and all bots are returned. The verb must have added
    /// AnyScene to its command.
    /// </summary>
    public static IEnumerable<StageBot> BotsOf(ParseResult given) =>
        given.GetValue(AnyScene) is { } scene ? [StageBot.For(scene)] : StageBot.All;
}

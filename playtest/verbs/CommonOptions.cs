using System.CommandLine;

namespace Smitten.Playtest;

/// <summary>The options that several verbs take.</summary>
internal static class CommonOptions
{
    public static Option<int> Seed { get; } =
        new("--seed") { Description = "Seeds the game's random source.", DefaultValueFactory = _ => 1 };

    public static Option<DirectoryInfo> Shots { get; } =
        new("--shots") { Description = "A folder for a picture of every second, and a contact sheet." };
}

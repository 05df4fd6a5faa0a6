/*
 * Defines the verb that benchmarks one scene or all of them, printing a line of JSON for each as
 * soon as it is measured.
 */
using System.CommandLine;
using System.Text.Json;
using Smitten.Desktop;

namespace Smitten.Playtest;

/// <summary><c>./dev bench [SCENE]</c></summary>
internal static class BenchCommand
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    public static Command Create()
    {
        var command = new Command(
            "bench",
            "Measures each scene's winning run, in one process and in the story's order."
        )
        {
            CommonOptions.AnyScene,
        };
        command.SetAction(given =>
        {
            var bots = CommonOptions.BotsOf(given);
            // One display serves all the scenes and is disposed after the last, so its creation
            // falls outside the measurements.
            using var display = new OffscreenDisplay(Photographer.Width, Photographer.Height);
            foreach (var bot in bots)
                Console.WriteLine(JsonSerializer.Serialize(Benchmark.Of(bot, display), Format));
        });
        return command;
    }
}

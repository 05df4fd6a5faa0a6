/*
 * Defines the verb that prints a line for each bot, with level, scene and endings.
 */
using System.CommandLine;

namespace Smitten.Playtest;

/// <summary><c>./dev list</c></summary>
internal static class ListCommand
{
    public static Command Create()
    {
        var command = new Command("list", "Lists the scenes, their levels, and the endings that their bots can play.");
        command.SetAction(_ =>
        {
            foreach (var bot in StageBot.All)
            {
                // Several routes may share an ending, so each is named once, in the order of the
                // enum's values.
                var endings = bot.Routes.Select(route => route.Ending).Distinct().Order();
                var level = Catalogue.LevelOf(bot.Scene)?.ToString() ?? "-";
                Console.WriteLine($"{level} {bot.Scene} {string.Join(' ', endings).ToLowerInvariant()}");
            }
        });
        return command;
    }
}
